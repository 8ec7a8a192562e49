namespace Wildrest.Game.Texts;

public static class LocalizedWidgets
{
    /// <summary>Takes a label's text, a button's caption or a dialog's title as a key, and follows the language.</summary>
    public static T Localized<T>(this T widget)
        where T : Widget
    {
        var label = widget switch
        {
            Label text => text,
            Button button => button.Caption,
            Dialog dialog => dialog.Title,
            _ => throw new ArgumentException($"{widget} has no text of its own.", nameof(widget)),
        };
        label.Add(new LocalizationStaticText());
        return widget;
    }

    /// <summary>Shows what <paramref name="text"/> makes, now and again after every change of language.</summary>
    /// <remarks>
    /// The text is made again long after the call, when the panel may show nothing, so it reads values taken at the
    /// call, not fields: a pet panel's animal was gone by the time the language changed.
    /// </remarks>
    public static void ShowLocalized(this Label label, Func<string> text) =>
        (label.Get<LanguageFollower>() ?? AddFollower(label)).Show(text);

    /// <inheritdoc cref="ShowLocalized(Label, Func{string})"/>
    public static void ShowLocalized(this Button button, Func<string> text) => button.Caption.ShowLocalized(text);

    private static LanguageFollower AddFollower(Label label)
    {
        var follower = new LanguageFollower();
        label.Add(follower);
        return follower;
    }
}

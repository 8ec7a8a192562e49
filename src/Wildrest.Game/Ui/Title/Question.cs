/*
 * Builds the title screen's confirmation dialogs through one helper, which lays out a question
 * above a no and a yes button. The buttons only run the callbacks they are given, so the caller's
 * callbacks must hide the dialog again.
 */
namespace Wildrest.Game.Ui.Title;

/// <summary>The title screen's yes-or-no dialogs, hidden until they are asked.</summary>
internal static class Question
{
    public static Dialog Overwrite(Action yes, Action no) =>
        Ask("#Title_NewGame", "#Title_OverwriteQuestion", ButtonStyle.Danger, yes, no);

    public static Dialog Tutorial(Action yes, Action no) =>
        Ask("#Title_Tutorial", "#Title_TutorialQuestion", ButtonStyle.Go, yes, no);

    public static Dialog Cloud(Action yes, Action no) =>
        Ask("#Title_Cloud", "#Title_CloudQuestion", ButtonStyle.Go, yes, no);

    private static Dialog Ask(string title, string text, ButtonStyle yesStyle, Action yes, Action no)
    {
        // The no button copies the yes button's style and swaps only the two colours, so the pair
        // keeps its other settings in common.
        var noStyle = yesStyle with { Fill = Theme.Raised, Ink = Theme.Ink };
        var content = new Column(Theme.Pad)
        {
            new Label(text).Localized(),
            new Row
            {
                new Button("#Title_No", noStyle, no) { Name = "No", Grow = 1 }.Localized(),
                new Button("#Title_Yes", yesStyle, yes) { Name = "Yes", Grow = 1 }.Localized(),
            },
        };
        return new Dialog(title, content) { Active = false }.Localized();
    }
}

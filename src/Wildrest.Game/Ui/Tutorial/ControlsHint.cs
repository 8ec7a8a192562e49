/*
 * Shows a card of the first controls above the bottom edge, then fades it out by itself. AddTo
 * builds the card inactive and attaches the component to it; the caller keeps the returned hint
 * and calls Show when the card should appear. Both the end of the fade and the close button lead
 * to Hide.
 */
using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Ui.Tutorial;

/// <summary>Names the first controls that a new player needs, and fades.</summary>
public sealed class ControlsHint : Component
{
    private const float ShownSeconds = 15;
    private const float FadeSeconds = 2;

    // Over the quick bar, clear of the pet's buttons.
    private const float Bottom = 112;

    /// <summary>
    /// The component must sit on a Widget, as AddTo arranges, or this cast throws.
    /// </summary>
    private Widget Card => (Widget)Entity;

    public static ControlsHint AddTo(Widget parent)
    {
        // The component is made before its card, since the close button needs its Hide.
        var hint = new ControlsHint();
        var close = Dialog.NewCloseButton(hint.Hide);
        (close.Name, close.Size) = ("CloseHint", new Vector2(28));
        var card = new Box(Theme.Glass, padding: Theme.Pad)
        {
            Anchor = Anchor.Bottom,
            Margin = new(Bottom: Bottom),
            Active = false,
        };
        card.With(
            new Row(28)
            {
                Entry(
                    "#Hint_Move",
                    new KeyCap("forward"),
                    new KeyCap("left"),
                    new KeyCap("backward"),
                    new KeyCap("right")
                ),
                Entry("#Hint_Look", new Label("#Hint_LookHow", Theme.Strong with { Size = 14 }).Localized()),
                Entry(
                    "#Hint_Gather",
                    new KeyCap("action"),
                    new Label("#Hint_GatherHow", Theme.Strong with { Size = 14 }).Localized()
                ),
                Entry("#Hint_Craft", new KeyCap("craft")),
                close,
            }
        );
        parent.Add(card.With(hint));
        return hint;
    }

    public void Show()
    {
        (Card.Active, Card.Alpha) = (true, 1);
        // The card stays opaque for 15 seconds and fades over 2, so it is hidden about 17 seconds
        // after Show unless it is closed sooner.
        Card.TweenAlpha(0, FadeSeconds).Delayed(ShownSeconds).OnComplete(Hide);
    }

    /// <summary>
    /// A column with the action's name above a row of its keys or words; the row's fixed height
    /// keeps the entries level, whichever they hold.
    /// </summary>
    private static Column Entry(string verbKey, params IEnumerable<Widget> how) =>
        new Column(6) { Align = Align.Centre }.With(
            new Label(verbKey, Theme.Strong with { Colour = Theme.Accent, Size = 18 }).Localized(),
            new Row(4) { Height = 20 }.With(how)
        );

    private void Hide()
    {
        // On an early close the fade is still pending; stopping it keeps it from dimming or hiding
        // the card after a later Show.
        Card.KillTweens();
        Card.Active = false;
    }
}

/*
 * Keeps one button for whichever altar was offered last. Offer stores the altar and shows the
 * button, a click activates the stored altar, and Withdraw hides the button again.
 */
using Wildrest.Game.World.Places;

namespace Wildrest.Game.Ui.Hud;

/// <summary>The button that works the altar at which the player stands.</summary>
public sealed class AltarControl
{
    private readonly Button _button;
    private AltarController? _altar;

    /// <summary>
    /// The altar is read at the click, so one button serves them all.
    /// </summary>
    public AltarControl(Widget parent) =>
        _button = parent.Add(
            new Button("#Altar_Touch", ButtonStyle.Accent, () => _altar?.ActivateButton())
            {
                Name = "TouchAltar",
                Icon = Icons.Star,
                Shortcut = "action",
                Width = 240,
                Anchor = Anchor.Centre,
                Offset = new(250, 20),
                Active = false,
            }.Localized()
        );

    public void Offer(AltarController altar) => (_altar, _button.Active) = (altar, true);

    public void Withdraw(AltarController altar)
    {
        // If altar B is offered before A withdraws, A's late call changes nothing and B keeps the
        // button.
        if (_altar == altar)
            (_altar, _button.Active) = (null, false);
    }
}

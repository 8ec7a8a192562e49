/*
 * Builds the riding controls, attack, dismount, climb and descend, at the positions and sizes
 * ActionsView defines for the on-foot buttons. AddTo gives them to a new PanelInteractionRide,
 * connects the presses to its methods and puts everything in one inactive widget. The returned
 * panel is what PetButtonsView later uses to hook up the dismount click.
 */
using static Wildrest.Game.Ui.Hud.ActionsView;

namespace Wildrest.Game.Ui.Hud;

/// <summary>A rider's buttons, where their like are on foot.</summary>
internal static class RidingView
{
    public static PanelInteractionRide AddTo(HudLayout hud, ActionSign sign)
    {
        // The names shift by one here: the pet's attack takes the place of the on-foot action, and
        // dismount takes that of the on-foot attack.
        var attack = BigButton("attack", ActionAt, ActionSize);
        (attack.Button.Name, attack.Caption.Text) = ("petAttack", "#HudAttack");
        attack.Caption.Localized();
        var dismount = BigButton("saddle", AttackAt, AttackSize);
        (dismount.Button.Name, dismount.Icon.Sprite) = ("dismount", Icons.Saddle);
        dismount.Caption.Text = "#HudDismount";
        dismount.Caption.Localized();
        var climb = SwimButton(Icons.Up, "climb", "jump", JumpAt);
        var descend = SwimButton(Icons.Down, "descend", "roll", RollAt);
        var panel = new PanelInteractionRide
        {
            btnAction = attack.Button,
            imgAction = attack.Icon,
            imgActionCD = attack.Cooldown,
            btnUnSaddle = dismount.Button,
            btnMoveUp = climb,
            btnMoveDown = descend,
        };
        // These come after the panel is made because the handlers are its methods. Climb and
        // descend share one release handler, and dismount has no hold at all, only a click.
        OnHold(attack.Button, panel.BtnActionDown, panel.BtnActionUp);
        OnHold(climb, panel.BtnMoveUpPointerDown, panel.BtnMovePointerUp);
        OnHold(descend, panel.BtnMoveDownPointerDown, panel.BtnMovePointerUp);
        var riding = new Widget("Riding") { Active = false }
            .With(attack.Button, dismount.Button, climb, descend)
            .With(panel);
        sign.Hear(panel);
        hud.Actions.Add(riding);
        return panel;
    }
}

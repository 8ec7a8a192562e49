/*
 * Builds the pet's saddle, behaviour and feed buttons and wires them to a new
 * PanelInteractionTame. AddTo reads root.panelInteraction and root.panelInteractionRide, so both
 * must be set before the call, and it fills in root.panelInteractionTame and root.dinoButtons
 * itself. The column of buttons goes into the HUD inactive.
 */
namespace Wildrest.Game.Ui.Hud;

/// <summary>The buttons beside the vitals that show while the pet is near.</summary>
internal static class PetButtonsView
{
    private const float Size = 46;

    public static void AddTo(HudLayout hud, SceneController root)
    {
        var onFoot = root.panelInteraction;
        var panel = root.panelInteractionTame = new PanelInteractionTame(onFoot);
        panel.btnSaddle = HudLayout.MenuButton(Icons.Saddle, "saddle", panel.BtnSaddleClick);
        panel.btnNursePet = new Button(Icons.Meat, ButtonStyle.Hud, panel.AddPetHPButton) { Name = "FeedPet" };
        panel.btnSwichPetType = new Button(Icons.Shield, ButtonStyle.Hud, panel.BtnSwithPetTypeClick)
        {
            Name = "PetBehaviour",
            Silent = true,
        };
        // Starts empty and is not localized like the other captions, because its text depends on
        // the pet's current behaviour.
        panel.txtPetType = Caption("");
        var saddle = Line(panel.btnSaddle, Caption("#Pet_Ride").Localized());
        // Lists the whole saddle line rather than the button, so that its caption is covered too.
        panel.objPlayer = [onFoot.Entity, saddle];
        // The spread copies the entries present now; later additions to SwimmingActive do not
        // reach this list.
        panel.objPlayerSwim = [.. onFoot.SwimmingActive];
        panel.objRide = [root.panelInteractionRide.Entity];
        // The dismount button belongs to the riding controls, but its click is answered by this
        // panel.
        root.panelInteractionRide.btnUnSaddle.Clicked += panel.BtnUnSaddleClick;

        root.dinoButtons = hud.Pet.Add(
            new Column { Active = false, Align = Align.Start }.With(
                saddle,
                Line(panel.btnSwichPetType, panel.txtPetType),
                Line(panel.btnNursePet, Caption("#Pet_Feed").Localized())
            )
        );
        onFoot.joystick.BtnPet.Add(root.dinoButtons);
        hud.Add(panel);
    }

    private static Label Caption(string text) => new(text, Theme.Strong with { Size = 13 }) { Wraps = false };

    private static Row Line(Button button, Label caption)
    {
        button.Size = new Vector2(Size);
        // The plate ignores the pointer, so only the round button beside it takes a press.
        var plate = new Box(Theme.Glass, Theme.Round)
        {
            Height = 22,
            Padding = (9, 0),
            IgnoresPointer = true,
        };
        return new Row(6) { button, plate.With(caption) };
    }
}

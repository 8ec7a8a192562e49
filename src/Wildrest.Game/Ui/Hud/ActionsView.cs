/*
 * Lays out the round on-foot and swimming buttons and wires them to a new PanelInteraction and
 * JoystickController. AddTo creates the buttons, hands the panel the pieces it drives, connects
 * presses and releases, and then places everything in the display. The action sign listens to the
 * panel, and an ActionHints component keeps the captions and prompt current. The size, placement
 * and wiring helpers are public for use by other button clusters.
 */
namespace Wildrest.Game.Ui.Hud;

/// <summary>The cluster of round buttons for a player on foot or swimming.</summary>
internal static class ActionsView
{
    public const float ActionSize = 104;
    public const float AttackSize = 72;
    private const float MoveSize = 46;
    /// <summary>
    /// The icon takes this share of its button: 104 * 0.66 makes it about 69 wide on the action
    /// button.
    /// </summary>
    private const float IconShare = 0.66f;

    public static readonly TextStyle CaptionStyle = Theme.Strong with { Size = 13 };

    // How far a caption may reach past each side of its button.
    private const float PlateSpill = 22;

    // From the cluster's bottom right corner to that of each button.
    public static readonly Vector2 ActionAt = new(10, 24);
    public static readonly Vector2 AttackAt = new(134, 24);
    /// <summary>
    /// Jump and rise share this spot, as roll and sink share the next, so only one button of each
    /// pair may be active at a time.
    /// </summary>
    public static readonly Vector2 JumpAt = new(138, 128);
    public static readonly Vector2 RollAt = new(74, 158);
    private static readonly Vector2 RunAt = new(6, 158);

    public static PanelInteraction AddTo(HudLayout hud, ActionSign sign)
    {
        var joystick = new JoystickController { goAim = hud.Overlays.Add(AimCircle()) };
        var action = BigButton("action", ActionAt, ActionSize);
        var attack = BigButton("attack", AttackAt, AttackSize);
        var jump = MoveButton(Icons.Jump, "jump", JumpAt, JoystickController.JumpButtonClick);
        var roll = MoveButton(Icons.Roll, "roll", RollAt, JoystickController.DiveRollButtonClick);
        var run = MoveButton(Icons.Run, "run", RunAt, JoystickController.SpeedButtonSwith);
        // The swim buttons answer to the jump and roll keys but keep names of their own, so the
        // two sets stay distinct.
        var rise = SwimButton(Icons.SwimUp, "rise", "jump", JumpAt);
        var sink = SwimButton(Icons.SwimDown, "sink", "roll", RollAt);
        // The panel gets the icons and cooldown rings themselves, and the ground and swimming
        // buttons as two groups.
        var panel = new PanelInteraction
        {
            joystick = joystick,
            btnAction = action.Button,
            imgAction = action.Icon,
            imgActionCD = action.Cooldown,
            imgAttack = attack.Icon,
            imgAttackCD = attack.Cooldown,
            GroundAvtive = [jump, roll],
            SwimmingActive = [rise, sink],
        };
        // Press and release are wired separately, because the panel needs to know how long a
        // button is held.
        OnHold(action.Button, panel.BtnActionDown, panel.BtnActionUp);
        action.Button.Refused += panel.ActionRefused;
        OnHold(attack.Button, panel.BtnAttackDown, panel.BtnAttackUp);
        // Rise and sink differ only in the press; both releases go to the same handler.
        OnHold(rise, panel.BtnMoveUpPointerDown, panel.BtnMovePointerUp);
        OnHold(sink, panel.BtnMoveDownPointerDown, panel.BtnMovePointerUp);
        run.Add(new RunIndicator(run));

        var buttons = new Widget("Buttons").With(action.Button, attack.Button, jump, roll, run, rise, sink);
        // The panel is a source of signals for the sign, which shows the text of each key it
        // raises.
        sign.Hear(panel);
        // The hints sit among the buttons, so when the cluster is disabled their OnDisable also
        // hides the prompt, which hangs in hud.Prompt.
        buttons.Add(Hints(hud, panel, action.Caption, attack.Caption, sign.Sign));
        joystick.BtnMove.Add(buttons);
        hud.Actions.Add(new Widget("OnFoot") { buttons, panel });
        // The admin button exists only in debug builds.
        if (BuildSettings.isDebug)
            hud.Balances.Add(SmallButton(Icons.Gear, "admin", JoystickController.ShowPanelAdmin));
        hud.Balances.Add(CameraButton());
        hud.Balances.Add(SmallButton(Icons.Camera, "Screenshot", JoystickController.TakeScreenShot));
        hud.Add(joystick);
        return panel;
    }

    /// <summary>The caption under a round button.</summary>
    /// <summary>A caption under a button, which may be wider than the button so that a long word keeps its size.</summary>
    public static Widget Plate(Label caption)
    {
        // This changes the caller's label. The text must stay on one line, since the negative side
        // margins below let the plate reach 22 past each side: up to 116 over a button of 72.
        caption.Wraps = false;
        return new Box(Theme.Glass, Theme.Round)
        {
            Floats = true,
            Anchor = Anchor.Bottom,
            Margin = (-PlateSpill, 0),
            Padding = (9, 1),
            Offset = new(0, 37),
        }.With(caption);
    }

    private static ActionHints Hints(HudLayout hud, PanelInteraction panel, Label action, Label attack, Widget sign)
    {
        var (verb, name) = (new Label(Theme.Strong with { Colour = Theme.Accent }), new Label(Theme.Strong));
        var prompt = new Box(Theme.Glass, Theme.Round)
        {
            Anchor = Anchor.Left,
            Padding = (14, 7),
            Active = false,
        };
        // Starts on the action key; ActionHints switches it to the attack key while an animal is
        // selected.
        var key = new KeyCap("action");
        hud.Prompt.Add(prompt.With(new Row(8) { key, verb, name }));
        return new ActionHints(panel, action, attack, prompt, sign, key, verb, name);
    }

    /// <summary>
    /// Returns the inner pieces beside the button, because the panel changes the icon and cooldown
    /// while the hints write the caption.
    /// </summary>
    public static (Button Button, Picture Icon, Shape Cooldown, Label Caption) BigButton(
        string action,
        Vector2 at,
        float size
    )
    {
        // The shortcut lets the key press the button itself, unlike the move buttons, which only
        // display their key.
        var button = Place(new Button(ButtonStyle.Hud) { Shortcut = action }, action, at, size);
        var icon = new Picture(size: size * IconShare);
        // The ring lies over the icon and starts with a radial fill of 0, so nothing of it shows
        // until a cooldown fills it.
        var cooldown = Box.Frame(Theme.Accent, Theme.Round, stroke: 5);
        (cooldown.FillMode, cooldown.Fill) = (FillMode.Radial, 0);
        var caption = new Label(CaptionStyle);
        return (button.With(icon, cooldown, Plate(caption)), icon, cooldown, caption);
    }

    // The player's control reads these keys itself, so the button only shows them.
    private static Button MoveButton(Sprite icon, string action, Vector2 at, Action clicked) =>
        Place(new Button(icon, ButtonStyle.Hud, clicked) { KeyCap = { Action = action } }, action, at, MoveSize);

    /// <summary>
    /// Starts inactive, because the matching ground button holds the same place until the player
    /// swims.
    /// </summary>
    public static Button SwimButton(Sprite icon, string name, string action, Vector2 at) =>
        Place(new Button(icon, ButtonStyle.Hud) { Shortcut = action, Active = false }, name, at, MoveSize);

    /// <summary>
    /// Measures from the bottom right corner: a size of 72 at (134, 24) covers 134 to 206 from the
    /// right and 24 to 96 from the bottom. The action button ends at 114, which leaves a gap of 20.
    /// </summary>
    public static Button Place(Button button, string name, Vector2 at, float size)
    {
        (button.Name, button.Silent) = (name, true);
        (button.Anchor, button.Size) = (Anchor.BottomRight, new Vector2(size));
        button.Margin = new(Right: at.X, Bottom: at.Y);
        return button;
    }

    /// <summary>
    /// Handlers are added to those already there, so wiring a button twice would run them twice.
    /// </summary>
    public static void OnHold(Button button, Action pressed, Action released)
    {
        button.Pressed += pressed;
        button.Released += released;
    }

    /// <summary>
    /// The menu button is resized to the height of the balances it sits among, with its key shown
    /// on the left.
    /// </summary>
    private static Button CameraButton()
    {
        var button = HudLayout.MenuButton(Icons.Eye, "camera", JoystickController.CameraSwith);
        button.Size = new(HudLayout.BalanceHeight);
        button.KeyAt = Anchor.Left;
        return button;
    }

    private static Button SmallButton(Sprite icon, string name, Action clicked) =>
        new(icon, ButtonStyle.Hud, clicked) { Name = name, Size = new(HudLayout.BalanceHeight) };

    /// <summary>
    /// Starts hidden; the joystick holds it as goAim.
    /// </summary>
    private static Picture AimCircle() => new(MyLoad.sprite("hud/aim"), size: 44) { Name = "Aim", Active = false };
}

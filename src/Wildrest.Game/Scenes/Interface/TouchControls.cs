using Wildrest.Game.Ui.Hud;

namespace Wildrest.Game.Scenes.Interface;

/// <summary>The look surface and the movement stick, which lie behind the rest of the interface.</summary>
internal static class TouchControls
{
    private const float HintSize = 140;

    public static void AddTo(HudLayout hud, SceneController root)
    {
        root.panelOnPointerEvent = new PanelOnPointerEvent();
        root.panelJoystick = new PanelJoystick(root.panelOnPointerEvent);
        hud.Look.Add(new PointerArea { Name = "LookArea" }.With(root.panelOnPointerEvent));

        var stick = new Stick(followsPointer: false) { Name = "Stick", Size = new(180) };
        stick.Add(Hint()).SiblingIndex = 0;
        hud.Movement.Add(stick.With(root.panelJoystick));
    }

    // The stick shows only while it is held; this marks its place and names its keys.
    private static Widget Hint() =>
        new Box(Theme.Glass.WithAlpha(0.3f), Theme.Round, padding: Theme.Pad)
        {
            Size = new(HintSize),
            IgnoresPointer = true,
        }.With(
            new KeyCap("forward") { Anchor = Anchor.Top },
            new KeyCap("backward") { Anchor = Anchor.Bottom },
            new KeyCap("left") { Anchor = Anchor.Left },
            new KeyCap("right") { Anchor = Anchor.Right }
        );
}

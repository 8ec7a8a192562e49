namespace Wildrest.Game.Scenes.Interface;

/// <summary>The look surface and the movement stick, which lie behind the rest of the interface.</summary>
internal static class TouchControls
{
    private const float HintSize = 140;

    public static void AddTo(Canvas canvas, SceneController root)
    {
        root.panelOnPointerEvent = new PanelOnPointerEvent();
        root.panelJoystick = new PanelJoystick(root.panelOnPointerEvent);
        canvas.Add(new PointerArea { Name = "LookArea" }.With(root.panelOnPointerEvent));

        var stick = new Stick(followsPointer: false)
        {
            Name = "Stick",
            Anchor = Anchor.BottomLeft,
            Margin = Theme.Pad,
        };
        stick.Add(Hint()).SiblingIndex = 0;
        canvas.Add(stick.With(root.panelJoystick));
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

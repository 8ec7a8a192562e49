namespace Wildrest.Game.Frame.Overlays;

/// <summary>A line of debugging text over everything else.</summary>
public class DrawOnGUI : Component
{
    private Label? _label;

    /// <summary>The height of the line, as a share of the screen's.</summary>
    public float size { get; init; } = 0.1f;

    /// <summary>Its top left corner, in pixels.</summary>
    public Vector2 Position { get; init; }
    public Colour textColor { get; init; } = new(1, 1, 0.5f);
    public Anchor textAnchor { get; init; } = Anchor.TopLeft;

    /// <summary>Shows the text until the next call.</summary>
    public void DrowOnGUI(string text) => _label?.Text = text;

    protected override void OnStart()
    {
        var pixels = Runtime.Current.ScreenSize * new Vector2(1, size);
        _label = new Label(new TextStyle(MathF.Truncate(pixels.Y) / Canvas.Scale, textColor))
        {
            Anchor = Anchor.TopLeft,
            Offset = Position / Canvas.Scale,
            Size = pixels / Canvas.Scale,
            TextAnchor = textAnchor,
            Wraps = false,
        };
        Entity.Add(new Canvas(GetType().Name, CanvasOrder.Debug) { _label });
    }
}

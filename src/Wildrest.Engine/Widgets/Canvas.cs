namespace Wildrest.Engine.Widgets;

/// <summary>
/// The root of a screen. It covers the window: 1280 by 720 units at 16:9, wider or taller for other shapes. A canvas
/// inside a widget is a root too, and only follows that widget's activity and lock.
/// </summary>
public class Canvas : Widget
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    // A list that makes its cells while it is laid out needs another pass.
    private const int MostLayoutPasses = 4;

    private bool _layingOut;

    /// <param name="order">A higher order is in front; of equals, the one made later.</param>
    public Canvas(string name = nameof(Canvas), int order = 0)
        : base(name)
    {
        Order = order;
        Serial = Screens.Current.NextSerial();
        Add(new Presence(shown => Screens.Current.SetShown(this, shown)));
    }

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale
    {
        get
        {
            var ratio = Runtime.Current.ScreenSize / DesignSize;
            return MathF.Max(0.01f, MathF.Min(ratio.X, ratio.Y));
        }
    }

    public int Order { get; set; }

    internal int Serial { get; }

    /// <summary>Draws every active canvas, back to front.</summary>
    public static void PaintAll(ISurface surface)
    {
        Screens.Current.LayOut();
        var screen = new Rect(Vector2.Zero, Runtime.Current.ScreenSize);
        foreach (var canvas in Screens.Current.Canvases)
            canvas.PaintTree(surface, Matrix3x2.CreateScale(Scale), 1, screen);
    }

    /// <summary>The frontmost widget that blocks the pointer at this pixel.</summary>
    public static Widget? WidgetAt(Vector2 pixel)
    {
        Screens.Current.LayOut();
        var canvases = Screens.Current.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].HitTest(pixel / Scale) is { } hit)
                return hit;
        return null;
    }

    internal void LayOut()
    {
        if (_layingOut)
            return;
        _layingOut = true;
        try
        {
            for (var pass = 0; pass == 0 || (NeedsLayout && pass < MostLayoutPasses); pass++)
                Arrange(new Rect(Vector2.Zero, Runtime.Current.ScreenSize / Scale));
        }
        finally
        {
            _layingOut = false;
        }
    }
}

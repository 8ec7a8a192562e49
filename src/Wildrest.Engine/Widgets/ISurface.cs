namespace Wildrest.Engine.Widgets;

/// <summary>What the host draws widgets on. Rectangles and sizes are in the units of the widget being drawn.</summary>
public interface ISurface
{
    /// <summary>Starts a widget; <paramref name="clip"/> is in pixels.</summary>
    void Begin(Matrix3x2 toScreen, float alpha, Rect clip);

    /// <summary>Until the next widget, draws only this much of <paramref name="whole"/>.</summary>
    void Reveal(Rect whole, FillMode mode, float amount);

    /// <param name="stroke">Above 0, only an outline of this width is drawn, inside the rectangle.</param>
    void Box(Rect rect, float radius, Colour colour, float stroke = 0);

    void Picture(Rect rect, Sprite sprite, Colour tint, PictureFit fit = PictureFit.Contain, float slice = 0);

    /// <summary>One line, placed by the middle of its left end.</summary>
    void Text(Vector2 start, string text, float size, bool bold, Colour colour);
}

namespace Wildrest.Engine.Widgets;

/// <summary>A rounded rectangle, pill or disc, with children laid over it. It blocks the pointer.</summary>
public class Box : Shape
{
    /// <param name="colour">Left out, that of a card.</param>
    public Box(Colour? colour = null, float radius = Theme.Radius, float padding = 0)
    {
        Colour = colour ?? Theme.Card;
        Radius = radius;
        Padding = padding;
        BlocksPointer = true;
    }

    public float Radius { get; set; }

    /// <summary>Above 0 it is only an outline of this width: a frame or a ring.</summary>
    public float Stroke { get; set; }

    public static Box Disc(Colour colour, float diameter) => new(colour, Theme.Round) { Size = new(diameter) };

    /// <summary>An outline around its parent that lets the pointer through.</summary>
    public static Box Frame(Colour colour, float radius = Theme.Radius, float stroke = 3) =>
        new(colour, radius)
        {
            Stroke = stroke,
            Floats = true,
            BlocksPointer = false,
        };

    protected override void Paint(ISurface surface)
    {
        surface.Reveal(Area, FillMode, Fill);
        surface.Box(Area, Radius, Colour, Stroke);
    }
}

namespace Wildrest.Engine.Widgets;

/// <summary>A meter: a dark track, always filled from the left as far as <see cref="Shape.Fill"/>.</summary>
public class Bar : Shape
{
    public Bar(Colour? colour = null, float height = 12)
    {
        Colour = colour ?? Theme.Accent;
        Height = height;
    }

    internal static void Paint(ISurface surface, Rect track, float fill, Colour colour)
    {
        surface.Box(track, Theme.Round, Theme.Track);
        if (fill > 0)
            surface.Box(
                track with
                {
                    Size = new(MathF.Max(track.Size.X * fill, track.Size.Y), track.Size.Y),
                },
                Theme.Round,
                colour
            );
    }

    protected override void Paint(ISurface surface) => Paint(surface, Area, Fill, Colour);
}

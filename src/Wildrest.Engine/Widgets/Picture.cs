namespace Wildrest.Engine.Widgets;

public enum PictureFit
{
    /// <summary>All of it shows, in its own proportions.</summary>
    Contain,

    /// <summary>It covers the widget in its own proportions, and the rest is cut off.</summary>
    Cover,
    Stretch,
}

/// <summary>Shows a sprite, tinted by its colour; without one it shows nothing.</summary>
public class Picture : Shape
{
    /// <param name="size">Both width and height; left out, it fills its room.</param>
    public Picture(Sprite? sprite = null, float? size = null, Colour? tint = null)
    {
        Sprite = sprite;
        Width = Height = size;
        Colour = tint ?? Colour.White;
    }

    public Sprite? Sprite { get; set; }
    public PictureFit Fit { get; set; }

    /// <summary>Above 0, this share of the sprite on each side is a border that is not stretched.</summary>
    public float Slice { get; set; }

    public PictureMaterial? Material { get; set; }

    protected override void Paint(ISurface surface)
    {
        if (Sprite is null)
            return;
        surface.Reveal(Area, FillMode, Fill);
        var area = Area.Inset(Padding);
        if (Material is { } effect)
            surface.Picture(area with { Min = area.Min + effect.Drop }, Sprite, effect.Shadow * Colour, Fit, Slice);
        surface.Picture(area, Sprite, Colour, Fit, Slice);
    }
}

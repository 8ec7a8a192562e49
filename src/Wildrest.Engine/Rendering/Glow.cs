namespace Wildrest.Engine.Rendering;

/// <summary>The faces of a mesh are never see-through, so the alpha of their colour says how much they need light.</summary>
public static class Glow
{
    /// <summary>A face colour that shines by itself: at 1 it looks the same in a dark cave as at noon.</summary>
    public static Colour Glowing(this Colour colour, float amount = 1) => colour.WithAlpha(1 - amount);
}

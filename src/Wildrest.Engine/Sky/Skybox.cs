using Wildrest.Engine.Rendering;

namespace Wildrest.Engine.Sky;

/// <summary>A cast over the sky's own colours: two sets of front, back, left, right, up and down, and a blend of them.</summary>
public sealed class Skybox
{
    private const int Faces = 6;

    public Colour[] First { get; } = [.. Enumerable.Repeat(Colour.White, Faces)];
    public Colour[] Second { get; } = [.. Enumerable.Repeat(Colour.White, Faces)];

    /// <summary>From 0, the first set, to 1.</summary>
    public float Blend { get; set; }

    /// <summary>The four sides colour the horizon, the top the zenith, and the bottom the light from below.</summary>
    public Lighting Tint(Lighting lighting)
    {
        var sides = Colour.Lerp(Colour.Lerp(Face(0), Face(1), 0.5f), Colour.Lerp(Face(2), Face(3), 0.5f), 0.5f);
        return lighting with
        {
            Horizon = lighting.Horizon * sides,
            Zenith = lighting.Zenith * Face(4),
            GroundFill = lighting.GroundFill * Face(5),
        };
    }

    private Colour Face(int index) => Colour.Lerp(First[index], Second[index], Blend);
}

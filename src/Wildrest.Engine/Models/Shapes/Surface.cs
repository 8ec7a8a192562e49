using Wildrest.Engine.Rendering;

namespace Wildrest.Engine.Models.Shapes;

/// <summary>A corner of a shape, and the station that it moves with.</summary>
internal readonly record struct Spot(Vector3 Position, int Station = 0)
{
    public static implicit operator Spot(Vector3 position) => new(position);
}

/// <summary>Takes the faces of one copy of a shape: roughens, shades, places and skins them.</summary>
internal sealed class Surface(
    MeshBuilder mesh,
    Entry part,
    Palette palette,
    Matrix4x4 transform,
    BoneWeight[] weights,
    int seed
)
{
    // How steeply a solid's face must look up or down to count as its top or its belly.
    private const float Facing = 0.45f;

    private readonly bool _mirrored = transform.GetDeterminant() < 0;
    private readonly float _jitter = part["jitter"]?.Number ?? 0;
    private readonly float _mottle = part["mottle"]?.Number ?? 0;
    private readonly bool _glows = part["glow"]?.Flag ?? false;
    private readonly Dice _shades = new(seed);

    public Colour Main { get; } =
        palette.Resolve(part["colour"] ?? part["colours"]?.Items.FirstOrDefault() ?? part.Need("colour"));
    public Colour? Belly { get; } = part["belly"] is { } belly ? palette.Resolve(belly) : null;
    private Colour? Top { get; } = part["top"] is { } top ? palette.Resolve(top) : null;

    public Colour? ColourOf(string key) => part[key] is { } entry ? palette.Resolve(entry) : null;

    public Colour[]? ColoursOf(string key) => part[key]?.Items.Select(palette.Resolve).ToArray();

    public BoneWeight WeightOf(int station) => weights[station];

    /// <summary>The colour of a solid's face that looks in this direction.</summary>
    public Colour Towards(Vector3 normal) =>
        (
            normal.Y > Facing ? Top
            : normal.Y < -Facing ? Belly
            : null
        ) ?? Main;

    /// <summary>A convex face, wound as <see cref="MeshBuilder.Triangle"/> wants it.</summary>
    public void Face(Colour colour, params ReadOnlySpan<Spot> spots)
    {
        if (_mottle > 0)
            colour = colour.Shade(1 + _shades.Range(-_mottle, _mottle));
        if (_glows)
            colour = colour.Glowing();
        var (first, previous) = (Place(spots[0]), Place(spots[1]));
        foreach (var spot in spots[2..])
        {
            var corner = Place(spot);
            mesh.Triangle(first, _mirrored ? corner : previous, _mirrored ? previous : corner, colour);
            previous = corner;
        }
    }

    private Corner Place(Spot spot) =>
        new(Vector3.Transform(spot.Position + Jitter(spot.Position), transform), weights[spot.Station]);

    // Seeded by the place, so that faces which share a corner move it alike and no crack opens.
    private Vector3 Jitter(Vector3 at)
    {
        if (_jitter == 0)
            return default;
        var cell = Vector3.Round(at * 4096);
        return new Dice(
                seed ^ (int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791
            ).InsideUnitSphere() * _jitter;
    }
}

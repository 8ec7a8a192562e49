/*
 * Builds a six-sided solid from two rings of four corners, the upper one scaled by the taper, with
 * each face wound to look outwards.
 */
namespace Wildrest.Engine.Models.Shapes;

/// <summary>A box about its centre, whose top may be smaller than its base.</summary>
internal sealed class Box : Shape
{
    private readonly Vector2 _taper;

    public Box(Entry part)
    {
        var half = part.Need("box").Size / 2;
        Bounds = new Bounds(-half, half);
        // A pair scales the top in x and z separately, a single number both alike; 0.5 gives a top
        // half as wide and deep as the base.
        _taper =
            part["taper"] is not { } taper ? Vector2.One
            : taper.IsList ? taper.Pair
            : new Vector2(taper.Number);
    }

    public override void Build(Surface surface, Detail detail)
    {
        var (top, bottom) = (Level(_taper, 1), Level(Vector2.One, -1));
        surface.Face(surface.Towards(Vector3.UnitY), top);
        surface.Face(surface.Towards(-Vector3.UnitY), bottom[3], bottom[2], bottom[1], bottom[0]);
        for (var i = 0; i < 4; i++)
            surface.Face(surface.Main, bottom[i], bottom[(i + 1) % 4], top[(i + 1) % 4], top[i]);
    }

    /// <summary>
    /// Runs anticlockwise seen from above, so the underside must take it backwards.
    /// </summary>
    private Spot[] Level(Vector2 size, float y) =>
        [
            Bounds.Max * new Vector3(-size.X, y, -size.Y),
            Bounds.Max * new Vector3(-size.X, y, size.Y),
            Bounds.Max * new Vector3(size.X, y, size.Y),
            Bounds.Max * new Vector3(size.X, y, -size.Y),
        ];
}

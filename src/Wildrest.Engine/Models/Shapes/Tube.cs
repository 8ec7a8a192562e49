namespace Wildrest.Engine.Models.Shapes;

/// <summary>Rings lofted through stations, each square to the line through its neighbours.</summary>
internal sealed class Tube : Shape
{
    private const int UsualSides = 6;

    // How far round the ring, as the cosine from its top, the stripes reach and the belly begins.
    private const float StripeEdge = 0.3f;
    private const float BellyEdge = -0.45f;

    // An end ring this much smaller than the next is drawn as a point, which halves its triangles.
    private const float PointedEnd = 0.12f;

    private readonly Vector2[] _radii;
    private readonly (Vector3 Side, Vector3 Up)[] _frames;
    private readonly int _sides;
    private readonly bool _flat;
    private readonly bool _open;

    public Tube(Entry part)
    {
        var rows = Array.ConvertAll(part.Need("stations").Items, ReadStation);
        if (rows.DistinctBy(row => row.At).Count() < 2)
            throw part.Fault("a tube needs two stations that lie apart");
        if (part["colours"]?.Items.Length is { } bands && bands != rows.Length - 1)
            throw part.Fault("'colours' needs one colour for each gap between stations");
        Stations = Array.ConvertAll(rows, row => row.At);
        _radii = Array.ConvertAll(rows, row => row.Radii);
        _sides = part["sides"]?.Whole(3, 32) ?? UsualSides;
        _flat = part["flat"]?.Flag ?? false;
        _open = part["open"]?.Flag ?? false;
        _frames = Frames(Stations);
        Bounds = Bounds.Around([.. Stations.SelectMany((_, i) => Ring(i, 4)).Select(spot => spot.Position)]);
        foreach (var (end, next) in new[] { (0, 1), (rows.Length - 1, rows.Length - 2) })
            if (_radii[end].X < _radii[next].X * PointedEnd && _radii[end].Y < _radii[next].Y * PointedEnd)
                _radii[end] = default;
    }

    public override void Build(Surface surface, Detail detail)
    {
        var thin = _radii.Max(radii => radii.Length()) < detail.Tolerance;
        var sides = Math.Min(
            _sides,
            detail.Level == 0 ? _sides
                : thin ? 3
                : detail.Level == 1 ? Math.Max(4, _sides * 2 / 3)
                : 4
        );
        var (stripe, bands) = (surface.ColourOf("stripe"), surface.ColoursOf("colours"));
        var kept = Keep(surface, detail, bands);
        var rings = kept.ConvertAll(station => Ring(station, sides));
        for (var i = 0; i + 1 < rings.Count; i++)
        for (var k = 0; k < sides; k++)
        {
            var height = MathF.Cos(Angle(k + 0.5f, sides));
            var marking =
                height < BellyEdge ? surface.Belly
                : height > StripeEdge && i % 2 == 1 ? stripe
                : null;
            var (near, far, next) = (rings[i], rings[i + 1], (k + 1) % sides);
            surface.Face(marking ?? bands?[kept[i]] ?? surface.Main, near[k], far[k], far[next], near[next]);
        }
        if (_open)
            return;
        surface.Face(bands?[0] ?? surface.Main, rings[0]);
        surface.Face(bands?[^1] ?? surface.Main, [.. Enumerable.Reverse(rings[^1])]);
    }

    private static (Vector3 At, Vector2 Radii) ReadStation(Entry station) =>
        station.Numbers switch
        {
            [var x, var y, var z, var radius] => (new(x, y, z), new(radius)),
            [var x, var y, var z, var width, var height] => (new(x, y, z), new(width, height)),
            _ => throw station.Fault("a station is [x, y, z, radius] or [x, y, z, half width, half height]"),
        };

    // Each ring's width lies as near as it can to that of the ring before, so the tube never twists.
    private static (Vector3 Side, Vector3 Up)[] Frames(Vector3[] stations)
    {
        var frames = new (Vector3 Side, Vector3 Up)[stations.Length];
        var along = (stations.First(at => at != stations[0]) - stations[0]).Normalized();
        var side = MathF.Abs(along.X) > 0.85f ? Vector3.UnitZ : Vector3.UnitX;
        for (var i = 0; i < stations.Length; i++)
        {
            var line = (stations[Math.Min(i + 1, stations.Length - 1)] - stations[Math.Max(i - 1, 0)]).Normalized();
            var turned = line == default ? along : line;
            side = Rotations.FromTo(along, turned).Rotate(side).OnPlane(turned).Normalized();
            along = turned;
            frames[i] = (side, Vector3.Cross(along, side));
        }
        return frames.Sum(frame => frame.Up.Y) < 0 ? Array.ConvertAll(frames, f => (-f.Side, -f.Up)) : frames;
    }

    private float Angle(float corner, int sides) => (corner + (_flat ? 0.5f : 0)) * MathF.Tau / sides;

    private Spot[] Ring(int station, int sides)
    {
        // A flat tube measures to its faces. Any other grows as it loses sides, so that it keeps its bulk.
        var radii =
            _radii[station] * (_flat ? 1 / MathF.Cos(MathF.PI / sides) : MathF.Sqrt(Area(_sides) / Area(sides)));
        var (side, up) = _frames[station];
        var ring = new Spot[sides];
        for (var k = 0; k < sides; k++)
        {
            var (sin, cos) = MathF.SinCos(Angle(k, sides));
            ring[k] = new Spot(Stations[station] + side * (sin * radii.X) + up * (cos * radii.Y), station);
        }
        return ring;

        static float Area(int corners) => corners * MathF.Sin(MathF.Tau / corners);
    }

    // Drops the stations that matter least, but never a change of colour, nor a joint before the last level.
    private List<int> Keep(Surface surface, Detail detail, Colour[]? bands)
    {
        var kept = Enumerable.Range(0, Stations.Length).ToList();
        while (detail.Level > 0 && kept.Count > 2)
        {
            var least = Enumerable.Range(1, kept.Count - 2).MinBy(Cost);
            if (Cost(least) > detail.Tolerance)
                break;
            kept.RemoveAt(least);
        }
        return kept;

        float Cost(int i)
        {
            var (before, at, after) = (kept[i - 1], kept[i], kept[i + 1]);
            if (bands?[at - 1] != bands?[at] || (detail.Level == 1 && surface.WeightOf(at).Blend > 0))
                return float.MaxValue;
            var lead = Vector3.Distance(Stations[before], Stations[at]);
            var share = Scalar.InverseLerp(0, lead + Vector3.Distance(Stations[at], Stations[after]), lead);
            var radii = Vector2.Lerp(_radii[before], _radii[after], share);
            // The widest ring of a short, fat shape is all its bulk, however small it is.
            if (radii.Length() < _radii[at].Length() / 2)
                return float.MaxValue;
            return Vector3.Distance(Vector3.Lerp(Stations[before], Stations[after], share), Stations[at])
                + Vector2.Distance(radii, _radii[at]);
        }
    }
}

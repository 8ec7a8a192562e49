/*
 * Cuts a flat outline into triangles once, when it is read, and draws them at two depths with a
 * rim between. The constructor first makes the outline run anticlockwise, which both CutEar and
 * the winding in Build rely on. Build then only replays the stored triangles and walks the outline
 * for the rim.
 */
namespace Wildrest.Engine.Models.Shapes;

/// <summary>An outline in x and y, which may be concave, given a depth about z = 0: a blade, a gable, a hide.</summary>
internal sealed class Slab : Shape
{
    private readonly Vector2[] _outline;
    private readonly List<(Vector2 A, Vector2 B, Vector2 C)> _triangles = [];

    public Slab(Entry part)
    {
        _outline = Array.ConvertAll(part.Need("outline").Items, point => point.Pair);
        if (_outline.Length < 3)
            throw part.Fault("an outline needs three points");
        // The sum is twice the signed area, negative for a clockwise outline: (0,0), (0,1), (1,0)
        // gives -1 and is reversed.
        if (_outline.Select((point, i) => Turn(default, point, _outline[(i + 1) % _outline.Length])).Sum() < 0)
            Array.Reverse(_outline);
        var half = part.Need("depth").Number / 2;
        Bounds = Bounds.Around([
            .. _outline.SelectMany(point => new Vector3[] { new(point, -half), new(point, half) }),
        ]);
        // Works on a copy, as the rim needs the whole outline. Each cut takes one point away, so
        // the loop ends after n - 2 triangles or at a fault.
        for (var left = _outline.ToList(); left.Count > 2; )
            if (!CutEar(left))
                throw part.Fault("the outline crosses itself");
    }

    public override void Build(Surface surface, Detail detail)
    {
        foreach (var (a, b, c) in _triangles)
        {
            surface.Face(surface.Main, Front(a), Front(b), Front(c));
            surface.Face(surface.Belly ?? surface.Main, Back(a), Back(c), Back(b));
        }
        var rim = surface.ColourOf("rim") ?? surface.Main;
        foreach (var (i, a) in _outline.Index())
        {
            var b = _outline[(i + 1) % _outline.Length];
            surface.Face(rim, Back(a), Back(b), Front(b), Front(a));
        }
    }

    /// <summary>
    /// Twice the triangle's signed area: positive if c lies left of the line from a to b, 0 if all
    /// three are in line.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private bool CutEar(List<Vector2> left)
    {
        for (var i = 0; i < left.Count; i++)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var others = left.Where(p => p != a && p != b && p != c);
            // Passes over a corner that bends inwards or whose triangle holds another point, even
            // on its edge. The small tolerance lets a point on a straight run be cut.
            if (
                Turn(a, b, c) < -1e-7f
                || others.Any(p => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
            )
                continue;
            _triangles.Add((a, b, c));
            left.RemoveAt(i);
            return true;
        }
        return false;
    }

    private Vector3 Front(Vector2 point) => new(point, Bounds.Max.Z);

    private Vector3 Back(Vector2 point) => new(point, Bounds.Min.Z);
}

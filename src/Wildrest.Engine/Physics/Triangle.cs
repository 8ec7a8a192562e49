/*
 * Measures gaps and casts against one triangle, with Covers deciding whether a point lies over the
 * face. Over it, the plane gives the answer; beside it, the nearest of the three edges does. Cast
 * tries the plane first and leaves edges and corners to Convex.Cast, which calls back into GapTo.
 */
namespace Wildrest.Engine.Physics;

/// <summary>A piece of ground, wound so that its normal points up.</summary>
internal readonly struct Triangle(Vector3 a, Vector3 b, Vector3 c) : IConvex
{
    // Rays along a shared edge must not slip between two triangles.
    private const float Seam = 1e-3f;

    private readonly Vector3 _normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));

    public Gap GapTo(Vector3 point)
    {
        if (Covers(point, 0))
            return new Gap(MathF.Abs(Vector3.Dot(point - a, _normal)), _normal, _normal.Y);
        var away = Shorter(FromEdge(point, a, b), Shorter(FromEdge(point, b, c), FromEdge(point, c, a)));
        var normal = away.Normalized();
        return new Gap(away.Length(), normal, normal.Y);
    }

    /// <summary>Hits only from above.</summary>
    public bool Cast(in Ray ray, float radius, float length, out float distance, out Vector3 normal)
    {
        normal = _normal;
        var above = Vector3.Dot(ray.Origin - a, _normal);
        var closing = -Vector3.Dot(ray.Direction, _normal);
        // The way until the centre is one radius above the plane: 2 above, radius 0.5 and closing
        // 0.5 give 3. A closing of zero is sorted out by the next test.
        distance = (above - radius) / closing;
        if (above > radius && (closing <= 0 || distance > length))
            return false;
        if (above > radius && Covers(ray.At(distance), Seam))
            return true;
        // A sphere that misses the face may still brush an edge; a bare ray cannot.
        if (radius == 0 || !Convex.Cast(this, ray, radius, length, out distance, out var gap))
            return false;
        normal = gap.Normal;
        return true;
    }

    private static Vector3 Shorter(Vector3 u, Vector3 v) => u.LengthSquared() <= v.LengthSquared() ? u : v;

    private static Vector3 FromEdge(Vector3 point, Vector3 from, Vector3 to)
    {
        var (edge, offset) = (to - from, point - from);
        return offset - edge * Scalar.Clamp01(Vector3.Dot(offset, edge) / edge.LengthSquared());
    }

    private bool Covers(Vector3 point, float margin) =>
        Inward(point, a, b) >= -margin && Inward(point, b, c) >= -margin && Inward(point, c, a) >= -margin;

    /// <summary>
    /// Grows with the edge's length, so a margin of 0.001 lets a point lie 0.0005 beyond an edge of
    /// length 2.
    /// </summary>
    private float Inward(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), _normal);
}

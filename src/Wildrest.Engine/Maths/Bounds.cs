namespace Wildrest.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        var bounds = new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = new Bounds(Vector3.Min(bounds.Min, point), Vector3.Max(bounds.Max, point));
        return bounds;
    }

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>Whether the line between the two points runs through the box.</summary>
    public bool Crosses(Vector3 from, Vector3 to) => Entry(from, to) is not null;

    /// <summary>How far along the line between the two points it enters the box, from 0 to 1; 0 if it starts inside.</summary>
    public float? Entry(Vector3 from, Vector3 to)
    {
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, way) = (from[axis], to[axis] - from[axis]);
            if (MathF.Abs(way) < 1e-6f)
            {
                if (start < Min[axis] || start > Max[axis])
                    return null;
                continue;
            }
            var (near, far) = ((Min[axis] - start) / way, (Max[axis] - start) / way);
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
            if (enter > leave)
                return null;
        }
        return enter;
    }

    /// <summary>Whether a ball reaches into the box.</summary>
    public bool Touches(Vector3 centre, float radius) =>
        Vector3.DistanceSquared(Vector3.Clamp(centre, Min, Max), centre) <= radius * radius;
}

namespace Wildrest.Engine.Physics;

/// <summary>The ground, solid all the way down. It lies where its field does, whatever its entity's pose.</summary>
public sealed class TerrainCollider(HeightField ground) : Collider
{
    protected override void OnEnable() => PhysicsWorld.Current.Colliders.Terrains.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Colliders.Terrains.Remove(this);

    internal override bool Cast(in Ray ray, float radius, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (length, default);
        if (GapTo(ray.Origin, 0, radius).Distance < radius)
            return false;
        var (start, end) = Clip(ray, radius, length);
        var stride = MathF.Max(ground.CellSize, radius) / MathF.Max(ray.Direction.Flat().Length(), 1e-4f);
        var found = false;
        for (var near = start; near <= MathF.Min(end, distance); near += stride)
        {
            var stretch = Bounds.Around([ray.At(near), ray.At(MathF.Min(near + stride, end))]);
            foreach (var triangle in new TerrainPatch(ground, stretch.Grown(radius + 0.01f)))
                if (triangle.Cast(ray, radius, distance, out var at, out var facing))
                    (found, distance, normal) = (true, at, facing);
        }
        return found;
    }

    // A box is tried at its corners and at the ground under its middle, so a peak may slip in between them.
    internal override bool Overlaps(in RoundedBox shape)
    {
        for (var i = 0; i < 8; i++)
        {
            var side = new Vector3(i & 1, (i >> 1) & 1, i >> 2) * 2 - Vector3.One;
            var corner = shape.Centre + shape.Rotation.Rotate(shape.Half * side);
            if (GapTo(corner, 0, shape.Radius).Distance < shape.Radius)
                return true;
        }
        var under = shape.Centre with { Y = ground.HeightAt(shape.Centre.X, shape.Centre.Z) };
        return Covers(under) && shape.GapTo(under).Distance < 0;
    }

    // Ground has no overhangs, so the foot of an upright line is always its nearest point.
    internal override Gap GapTo(Vector3 bottom, float height, float reach)
    {
        var above = bottom.Y - ground.HeightAt(bottom.X, bottom.Z);
        if (above < 0 && Covers(bottom))
            return new Gap(above, Vector3.UnitY, 1);
        var nearest = Gap.None;
        foreach (var triangle in new TerrainPatch(ground, new Bounds(bottom, bottom).Grown(reach)))
            if (triangle.GapTo(bottom) is var gap && gap.Distance < nearest.Distance)
                nearest = gap;
        return nearest;
    }

    private bool Covers(Vector3 point) => ground.Bounds.Contains(point with { Y = ground.Bounds.Min.Y });

    /// <summary>The stretch of a cast that can touch the ground at all.</summary>
    private (float Start, float End) Clip(in Ray ray, float radius, float length)
    {
        var box = ground.Bounds.Grown(radius + 1);
        var (toMin, toMax) = ((box.Min - ray.Origin) / ray.Direction, (box.Max - ray.Origin) / ray.Direction);
        var (enter, leave) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        return (
            MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0)),
            MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, length))
        );
    }
}

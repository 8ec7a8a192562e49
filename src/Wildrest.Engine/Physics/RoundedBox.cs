/*
 * Answers distance, bounds and overlap for spheres, capsules and boxes alike. GapTo for a point
 * works in the box's own frame, measures to the bare box and subtracts the radius; the version for
 * a line searches along it with the first. Overlaps uses GapTo when either shape is a sphere and
 * otherwise hands both to Jitter2, which asks SupportMap and GetCenter.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Wildrest.Engine.Physics;

/// <summary>A box grown by a radius, in world space. A sphere has no box, and a capsule's box is a line.</summary>
internal readonly record struct RoundedBox(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius)
    : IConvex,
        ISupportMappable
{
    private const int Bisections = 10;

    public Bounds Bounds
    {
        get
        {
            // Each turned axis adds its share: halves of 1 in X and Z, turned 45 degrees about Y,
            // reach 1.414 along X.
            var reach =
                Vector3.Abs(Rotation.Rotate(Vector3.UnitX)) * Half.X
                + Vector3.Abs(Rotation.Rotate(Vector3.UnitY)) * Half.Y
                + Vector3.Abs(Rotation.Rotate(Vector3.UnitZ)) * Half.Z
                + new Vector3(Radius);
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    private bool IsSphere => Half == Vector3.Zero;

    public static RoundedBox Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, default, radius);

    public Gap GapTo(Vector3 point)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var local = toLocal.Rotate(point - Centre);
        var beyond = Vector3.Abs(local) - Half;
        var outside = Vector3.Max(beyond, Vector3.Zero);
        var distance = outside.Length();
        if (distance < 1e-9f)
        {
            // Inside the box the shallowest face decides, Y first on a tie: with halves of 1, a
            // point at X 0.9 gives -0.1 and the X face.
            distance = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
            outside =
                distance == beyond.Y ? Vector3.UnitY
                : distance == beyond.X ? Vector3.UnitX
                : Vector3.UnitZ;
        }
        var away = Vector3.CopySign(Vector3.Normalize(outside), local);
        var normal = Rotation.Rotate(away);
        if (Radius > 0)
            return new Gap(distance - Radius, normal, normal.Y);

        // At a sharp edge the normal blends two faces and hides the tread. For an upright box and
        // a way out of (0.8, 0.6, 0), the normal's Y is 0.6 but the rise is 1.
        var up = toLocal.Rotate(Vector3.UnitY);
        var rise = MathF.Max(
            MathF.Sign(away.X) * up.X,
            MathF.Max(MathF.Sign(away.Y) * up.Y, MathF.Sign(away.Z) * up.Z)
        );
        return new Gap(distance, normal, MathF.Max(rise, normal.Y));
    }

    /// <summary>The gap to the nearest point of an upright line.</summary>
    public Gap GapTo(Vector3 bottom, float height)
    {
        const float level = 1e-4f;
        var gap = GapTo(bottom);
        if (gap.Normal.Y >= -level)
            return gap;
        gap = GapTo(bottom with { Y = bottom.Y + height });
        var (low, high) = (0f, height);
        if (gap.Normal.Y <= level)
            return gap;
        // Neither end is nearest, so the level spot lies between; a normal pointing down means it
        // is further up. Ten halvings narrow a height of 1 to about 0.001.
        for (var i = 0; i < Bisections && MathF.Abs(gap.Normal.Y) > level; i++)
        {
            var middle = (low + high) / 2;
            gap = GapTo(bottom with { Y = bottom.Y + middle });
            (low, high) = gap.Normal.Y < 0 ? (middle, high) : (low, middle);
        }
        // A slab that the line runs through is left upwards, or the pushes would take turns.
        return gap.Normal.Y < -0.5f ? new Gap(gap.Distance, -gap.Normal, -gap.Normal.Y) : gap;
    }

    public bool Overlaps(in RoundedBox other)
    {
        if (IsSphere)
            return other.GapTo(Centre).Distance < Radius;
        if (other.IsSphere)
            return GapTo(other.Centre).Distance < other.Radius;
        // Both shapes answer around a centre of zero, so the offset between the centres is passed
        // separately.
        return NarrowPhase.Overlap(this, other, Rotation, other.Rotation, JVector.Zero, other.Centre - Centre);
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Half, direction) + ((Vector3)direction).Normalized() * Radius;

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

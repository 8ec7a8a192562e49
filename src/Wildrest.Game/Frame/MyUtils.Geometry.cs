namespace Wildrest.Game.Frame;

public static partial class MyUtils
{
    /// <summary>The <b>squared</b> horizontal distance.</summary>
    public static float getDistanceXZ(Entity t1, Entity t2) => getDistanceXZ(t1.Position, t2.Position);

    /// <inheritdoc cref="getDistanceXZ(Entity, Entity)"/>
    public static float getDistanceXZ(Vector3 v1, Vector3 v2) => getDistanceXZ(v1 - v2);

    /// <summary>The <b>squared</b> horizontal length.</summary>
    public static float getDistanceXZ(Vector3 v) => v.X * v.X + v.Z * v.Z;

    /// <summary>The signed turn about the axis from one direction to the other, in degrees.</summary>
    public static float AngleAroundAxis(Vector3 dirA, Vector3 dirB, Vector3 axis)
    {
        var normal = axis.Normalized();
        var (from, to) = (dirA.OnPlane(normal), dirB.OnPlane(normal));
        return Vectors.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);
    }

    /// <summary>The signed turn about the vertical; to the right is positive.</summary>
    public static float AngleAroundAxisZ(Vector3 dirA, Vector3 dirB) => AngleAroundAxis(dirA, dirB, Vector3.UnitY);

    /// <summary>The first of the nearest points, or zero when there is none.</summary>
    public static Vector3 GetNear(Vector3 position, IReadOnlyList<Vector3> list) =>
        list.Count == 0 ? Vector3.Zero : list.MinBy(point => Vector3.DistanceSquared(position, point));

    /// <summary>A horizontal offset of a length between the two radii. Its x is at least the smaller one.</summary>
    public static Vector3 GetRandomPoint(float minR, float MaxR)
    {
        var radius = Chance.Range(minR, MaxR);
        var x = Chance.Range(minR, radius);
        // Rounding can leave x a hair above the radius.
        return new Vector3(x, 0, MathF.Sqrt(MathF.Max(0, radius * radius - x * x)));
    }

    /// <summary>The even-odd test, seen from above.</summary>
    public static bool PointInPoligon(Vector3 point, IReadOnlyList<Vector3> poligon)
    {
        var inside = false;
        for (int i = 0, j = poligon.Count - 1; i < poligon.Count; j = i++)
        {
            var (a, b) = (poligon[i], poligon[j]);
            if (a.Z <= point.Z != b.Z <= point.Z && point.X > a.X + (point.Z - a.Z) * (b.X - a.X) / (b.Z - a.Z))
                inside = !inside;
        }
        return inside;
    }
}

namespace Wildrest.Engine.Maths;

public static class Vectors
{
    /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-10f ? Vector2.Normalize(v) : default;

    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    /// <summary>The heading of a direction in degrees, from -180 to 180.</summary>
    public static float Yaw(this Vector3 v) => float.RadiansToDegrees(MathF.Atan2(v.X, v.Z));

    public static Vector3 OnPlane(this Vector3 v, Vector3 normal) => v - normal * Vector3.Dot(v, normal);

    /// <summary>Degrees from 0 to 180; 0 when either has no direction.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step ? to : Vector3.Lerp(from, to, step / distance);
    }
}

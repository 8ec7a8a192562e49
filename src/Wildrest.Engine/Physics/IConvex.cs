namespace Wildrest.Engine.Physics;

internal interface IConvex
{
    Gap GapTo(Vector3 point);
}

internal static class Convex
{
    private const float Touching = 5e-4f;
    private const int MostAdvances = 24;

    /// <summary>
    /// Casts a sphere, or a ray with radius 0; one that starts inside misses. Nothing of a convex shape lies before
    /// the plane through its nearest point, so advancing to that plane never overshoots and settles in a few rounds.
    /// </summary>
    public static bool Cast<T>(in T shape, in Ray ray, float radius, float length, out float distance, out Gap gap)
        where T : struct, IConvex
    {
        distance = 0;
        gap = shape.GapTo(ray.Origin);
        if (gap.Distance <= radius)
            return false;
        for (var i = 0; i < MostAdvances; i++)
        {
            var closing = -Vector3.Dot(gap.Normal, ray.Direction);
            if (closing < 1e-6f)
                return false;
            distance += (gap.Distance - radius) / closing;
            if (distance > length)
                return false;
            var next = shape.GapTo(ray.At(distance));
            var touches = next.Distance - radius < Touching;
            // A ray can land a hair beyond a sheet, where the normal is that of the far side.
            if (!touches || Vector3.Dot(next.Normal, ray.Direction) < 0)
                gap = next;
            if (touches)
                return true;
        }
        return false;
    }
}

namespace Wildrest.Engine.Physics;

/// <summary>
/// Questions about the colliders as they stand at this moment. A cast ignores colliders that it starts inside, and
/// its length may be infinite. Lists are cleared and filled: hits nearest first, overlaps in order of creation.
/// </summary>
public static class Collisions
{
    private const float LongestCast = 10_000;

    // Up to this length, the box around a ray holds fewer colliders than the endless line through it.
    private const float ShortRay = 30;

    private static readonly PerGame<List<Hit>> Scratch = new(() => new List<Hit>(16));

    public static bool CastRay(Ray ray, float length, out Hit hit, QueryFilter filter = default) =>
        CastSphere(ray, 0, length, out hit, filter);

    public static void CastRayAll(Ray ray, float length, List<Hit> hits, QueryFilter filter = default) =>
        CastSphereAll(ray, 0, length, hits, filter);

    public static bool CastSphere(Ray ray, float radius, float length, out Hit hit, QueryFilter filter = default)
    {
        var hits = Scratch.Value;
        CastSphereAll(ray, radius, length, hits, filter);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    public static void CastSphereAll(Ray ray, float radius, float length, List<Hit> hits, QueryFilter filter = default)
    {
        hits.Clear();
        if (ray.Direction == Vector3.Zero)
            return;
        length = MathF.Min(length, LongestCast);
        var colliders = PhysicsWorld.Current.Colliders;
        var candidates =
            radius == 0 && length > ShortRay
                ? colliders.Along(ray)
                : colliders.Within(Bounds.Around([ray.Origin, ray.At(length)]).Grown(radius));
        foreach (var collider in candidates)
            if (filter.Accepts(collider) && collider.Cast(ray, radius, length, out var distance, out var normal))
                hits.Add(new Hit(collider, ray.At(distance) - normal * radius, normal, distance));
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Order).CompareTo((b.Distance, b.Collider.Order)));
    }

    public static void OverlapBox(
        Vector3 centre,
        Vector3 halfSize,
        Quaternion rotation,
        List<Collider> found,
        QueryFilter filter = default
    ) => Overlap(new RoundedBox(centre, rotation, halfSize, 0), found, filter);

    public static void OverlapSphere(
        Vector3 centre,
        float radius,
        List<Collider> found,
        QueryFilter filter = default
    ) => Overlap(RoundedBox.Sphere(centre, radius), found, filter);

    /// <summary>Whether things on the two layers stop each other and set off each other's triggers. At first all do.</summary>
    public static void SetLayersMeet(int a, int b, bool meet) => PhysicsWorld.Current.SetLayersMeet(a, b, meet);

    private static void Overlap(in RoundedBox shape, List<Collider> found, QueryFilter filter)
    {
        found.Clear();
        foreach (var collider in PhysicsWorld.Current.Colliders.Within(shape.Bounds))
            if (filter.Accepts(collider) && collider.Overlaps(shape))
                found.Add(collider);
    }
}

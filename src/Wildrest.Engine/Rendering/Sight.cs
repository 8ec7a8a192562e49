namespace Wildrest.Engine.Rendering;

/// <summary>Decides what is worth drawing in one picture, and in how much detail.</summary>
/// <param name="Eye">Where distances are measured from.</param>
/// <param name="Far">Nothing shows beyond it.</param>
public readonly record struct Sight(Camera Camera, Vector3 Eye, Frustum Frustum, float Far, int FinestLevel = 0)
{
    // Distances as multiples of a thing's radius, with a floor so that small things keep their detail up close.
    private const float RadiiToSimpler = 8;
    private const float NearestSimpler = 14;
    private const float LevelSpacing = 2.5f;
    private const float RadiiToSpeck = 70;
    private const float NearestSpeck = 45;
    private const float ShrinkShare = 0.1f;

    public static float SpeckDistance(float radius) => MathF.Max(radius * RadiiToSpeck, NearestSpeck);

    /// <summary>Falls from 1 to 0 on the last stretch before the reach, so that things grow into view without a pop.</summary>
    public static float Presence(float distance, float reach) => Scalar.Clamp01((1 - distance / reach) / ShrinkShare);

    public float Reach(int layer) =>
        !Camera.Layers.Contains(layer) ? 0
        : Camera.CullDistances[layer] is > 0 and var limit ? MathF.Min(limit, Far)
        : Far;

    public float DistanceTo(in Bounds box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));

    public Mesh Pick(Mesh[] levels, float distance, float radius)
    {
        var level = 0;
        var limit = MathF.Max(radius * RadiiToSimpler, NearestSimpler);
        for (; distance > limit && level < levels.Length; limit *= LevelSpacing)
            level++;
        return levels[Math.Min(Math.Max(level, FinestLevel), levels.Length - 1)];
    }
}

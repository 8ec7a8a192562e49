/*
 * Measures as a bare point with a radius, multiplied by the largest scale axis so that it stays
 * round.
 */
namespace Wildrest.Engine.Physics;

public sealed class SphereCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

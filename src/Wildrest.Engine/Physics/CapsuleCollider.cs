/*
 * Describes a capsule to its base class as an upright line thickened by a radius.
 */
namespace Wildrest.Engine.Physics;

/// <summary>A capsule along its entity's up axis.</summary>
public class CapsuleCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 give a half line of 0.5; a height below the diameter gives a
        // sphere.
        return (new Vector3(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}

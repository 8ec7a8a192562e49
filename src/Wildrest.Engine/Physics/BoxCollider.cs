/*
 * Describes a box to its base class as scaled half sizes with no rounding.
 */
namespace Wildrest.Engine.Physics;

public class BoxCollider : ConvexCollider
{
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    private protected override (Vector3 Half, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}

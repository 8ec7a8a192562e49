/*
 * Turns an entity's pose and a subclass's Measure into a world-space rounded box, and answers
 * casts, overlaps and gaps from it. Changes of size or pose only invalidate the proxy; queries
 * read the placement through Shape, as of the last refresh. Place works the box out afresh from
 * the present pose, for callers that cannot wait for that.
 */
namespace Wildrest.Engine.Physics;

/// <summary>A collider that follows its entity's pose and scale. Sizes are in the entity's own space.</summary>
public abstract class ConvexCollider : Collider
{
    private ColliderProxy? _proxy;

    public Vector3 Centre
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>Where it stood when the colliders were last brought up to date.</summary>
    internal RoundedBox Shape => _proxy!.Shape;

    protected override void OnEnable()
    {
        // Made on the first enabling and then kept, so Shape must not be read earlier.
        _proxy ??= new ColliderProxy(this, PhysicsWorld.Current.Colliders);
        _proxy.Invalidate();
        if (IsTrigger)
            PhysicsWorld.Current.Triggers.Watch(this);
    }

    protected override void OnDisable() => _proxy?.Invalidate();

    private protected void Resize<T>(ref T stored, T value)
    {
        stored = value;
        OnMoved();
    }

    private protected abstract (Vector3 Half, float Radius) Measure(Vector3 scale);

    internal override void OnMoved() => _proxy?.Invalidate();

    internal RoundedBox Place()
    {
        // A mirrored entity measures like an unmirrored one: scale -2 counts as 2, and no half
        // size turns negative.
        var (half, radius) = Measure(Vector3.Abs(Entity.WorldScale));
        return new RoundedBox(Entity.ToWorld(Centre), Entity.Rotation, half, radius);
    }

    internal override bool Cast(in Ray ray, float radius, float length, out float distance, out Vector3 normal)
    {
        var found = Convex.Cast(Shape, ray, radius, length, out distance, out var gap);
        normal = gap.Normal;
        return found;
    }

    internal override bool Overlaps(in RoundedBox shape) => Shape.Overlaps(shape);

    internal override Gap GapTo(Vector3 bottom, float height, float reach) => Shape.GapTo(bottom, height);
}

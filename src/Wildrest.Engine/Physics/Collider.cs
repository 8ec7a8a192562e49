namespace Wildrest.Engine.Physics;

public enum ColliderKind
{
    Solid,

    /// <summary>Stops nothing, but queries find it unless they ask for solids only.</summary>
    Trigger,

    /// <summary>A trigger that only listens: no query and no other trigger finds it.</summary>
    Sensor,
}

/// <summary>Something that queries find and bodies bump into. Its layer and tag are its entity's.</summary>
public abstract class Collider : Component
{
    public ColliderKind Kind { get; init; }
    public bool IsTrigger => Kind != ColliderKind.Solid;

    /// <summary>The layers whose entities set it off, if it is a trigger. A wide one is much cheaper with few.</summary>
    public LayerMask Notices { get; init; } = LayerMask.All;

    /// <summary>Its place in the order of creation, which settles every tie.</summary>
    internal int Order { get; private set; }

    protected override void OnCreate() => Order = PhysicsWorld.Current.Colliders.NextOrder();

    internal abstract bool Cast(in Ray ray, float radius, float length, out float distance, out Vector3 normal);

    internal abstract bool Overlaps(in RoundedBox shape);

    /// <summary>The gap to an upright line; one wider than <paramref name="reach"/> need not be exact.</summary>
    internal abstract Gap GapTo(Vector3 bottom, float height, float reach);
}

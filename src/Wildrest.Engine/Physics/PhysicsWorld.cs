/*
 * Ties colliders, triggers, bodies and smoothed positions to three phases of the runtime. Input
 * puts smoothed entities back where they truly are, Physics runs Step, and Interpolation shows
 * them between steps. It also keeps which layers ignore each other.
 */
namespace Wildrest.Engine.Physics;

/// <summary>The running game's colliders and bodies, and their work in a frame.</summary>
internal sealed class PhysicsWorld
{
    private static readonly PerGame<PhysicsWorld> Instance = new(() => new PhysicsWorld());

    private readonly uint[] _ignoredLayers = new uint[LayerMask.LayerCount];

    private PhysicsWorld()
    {
        Triggers = new TriggerSet(this);
        Runtime.Current.On(Phase.Input, () => Smoothed.ForEach(static position => position.Restore()));
        Runtime.Current.On(Phase.Physics, Step);
        Runtime.Current.On(Phase.Interpolation, () => Smoothed.ForEach(static position => position.Show()));
    }

    public static PhysicsWorld Current => Instance.Value;

    public ColliderSet Colliders { get; } = new();
    public TriggerSet Triggers { get; }
    public List<Body> Bodies { get; } = [];
    public List<SmoothedPosition> Smoothed { get; } = [];

    public bool LayersMeet(Entity a, Entity b) => (_ignoredLayers[a.Layer] & (1u << b.Layer)) == 0;

    public void SetLayersMeet(int a, int b, bool meet)
    {
        // LayersMeet looks from one side only, so both entries change: parting 2 and 5 sets bit 5
        // of entry 2 and bit 2 of entry 5.
        _ignoredLayers[a] = meet ? _ignoredLayers[a] & ~(1u << b) : _ignoredLayers[a] | (1u << b);
        _ignoredLayers[b] = meet ? _ignoredLayers[b] & ~(1u << a) : _ignoredLayers[b] | (1u << a);
    }

    private void Step()
    {
        foreach (var body in Bodies)
            body.Step();
        foreach (var position in Smoothed)
            position.EndStep();
        // Comes after the bodies have moved and before the triggers, which test against the
        // refreshed shapes.
        Colliders.Refresh();
        Triggers.Step();
    }
}

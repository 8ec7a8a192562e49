namespace Wildrest.Engine.Physics;

/// <summary>
/// A component that hears, at the end of each fixed step, which entities touch a trigger or sensor on its own entity.
/// An entity counts once however many colliders it has; the terrain does not count. Every entry is followed by one
/// exit, also when either side is switched off or the other is destroyed, unless the listener itself is destroyed.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Entity other) { }

    /// <summary>In each step after the one of the entry.</summary>
    void OnTriggerStay(Entity other) { }

    void OnTriggerExit(Entity other) { }
}

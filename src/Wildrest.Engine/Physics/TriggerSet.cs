/*
 * Compares who touches each watched trigger now with who did in the step before. Watch enrols a
 * trigger, and Step goes through them: Report has FindTouching fill _touching, tells the listeners
 * the differences through Tell, and keeps the result as the new Inside list. Colliders must have
 * been refreshed before Step.
 */
namespace Wildrest.Engine.Physics;

/// <summary>Keeps track of who is inside each trigger, and tells the listeners.</summary>
internal sealed class TriggerSet(PhysicsWorld world)
{
    private readonly List<(ConvexCollider Trigger, List<Entity> Inside)> _watched = [];
    private readonly HashSet<ConvexCollider> _known = [];
    /// <summary>
    /// Shared by all triggers and refilled for each, so its content holds only during one Report.
    /// </summary>
    private readonly List<Entity> _touching = new(32);

    public void Watch(ConvexCollider trigger)
    {
        // Triggers call this at every enabling, and a second entry would report everything twice.
        if (_known.Add(trigger))
            _watched.Add((trigger, []));
    }

    public void Step()
    {
        // Triggers that a listener switches on are added behind these, and wait for the next step.
        var (kept, count) = (0, _watched.Count);
        for (var i = 0; i < count; i++)
        {
            var (trigger, inside) = _watched[i];
            // Comes before the removal below, so that a destroyed trigger can still send its
            // exits.
            if (trigger.Entity.Get<ITriggerListener>() is not null)
                Report(trigger, inside);
            if (trigger.IsDestroyed)
                _known.Remove(trigger);
            else
                _watched[kept++] = (trigger, inside);
        }
        // Closes only the gap left by destroyed triggers. With three watched, one destroyed and
        // one added meanwhile, it removes index 2 and the new one moves up.
        _watched.RemoveRange(kept, count - kept);
    }

    private static void Tell(Entity owner, Entity other, Action<(ITriggerListener Listener, Entity Other)> call)
    {
        for (var i = 0; i < owner.Components.Count; i++)
            if (owner.Components[i] is ITriggerListener listener and Component { IsDestroyed: false })
                Log.Guard(call, (listener, other));
    }

    private void Report(ConvexCollider trigger, List<Entity> inside)
    {
        FindTouching(trigger);
        foreach (var other in inside)
            if (!_touching.Contains(other))
                Tell(trigger.Entity, other, static call => call.Listener.OnTriggerExit(call.Other));
        foreach (var other in _touching)
        {
            if (inside.Contains(other))
                Tell(trigger.Entity, other, static call => call.Listener.OnTriggerStay(call.Other));
            else
                Tell(trigger.Entity, other, static call => call.Listener.OnTriggerEnter(call.Other));
        }
        inside.Clear();
        inside.AddRange(_touching);
    }

    private void FindTouching(ConvexCollider trigger)
    {
        _touching.Clear();
        // An empty result makes Report send an exit for everyone still inside.
        if (!trigger.IsRunning)
            return;
        var shape = trigger.Place();
        foreach (var collider in world.Colliders.Within(shape.Bounds))
        {
            var other = collider.Entity;
            if (collider is TerrainCollider || other == trigger.Entity || !world.LayersMeet(trigger.Entity, other))
                continue;
            // The list check keeps an entity with several colliders from entering twice, and
            // spares it further overlap tests.
            if (trigger.Notices.Contains(other.Layer) && !_touching.Contains(other) && collider.Overlaps(shape))
                _touching.Add(other);
        }
    }
}

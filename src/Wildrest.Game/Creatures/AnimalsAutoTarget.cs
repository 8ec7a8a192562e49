using Wildrest.Engine.Physics;
using Wildrest.Game.Player;

namespace Wildrest.Game.Creatures;

/// <summary>An animal's senses: who of interest is near.</summary>
public sealed class AnimalsAutoTarget : Component, ITriggerListener
{
    private const float ForgottenDistanceSqr = 4000;

    /// <summary>In the order in which they came near.</summary>
    public List<Entity> Resources { get; } = [];

    /// <summary>The tags that it looks for.</summary>
    public string[] Targets { get; set; } = [Tags.Player];

    public void SetRadius(float r) => Entity.Get<SphereCollider>()?.Radius = r;

    /// <summary>The nearest that is alive; of equals, the first to come.</summary>
    public Entity? GetTaret()
    {
        Resources.RemoveAll(static entry =>
            !entry.IsActiveInScene || entry.Get<AnimalComponentManager>()?.Controller.isDie == true
        );
        var (nearest, best) = (default(Entity), float.MaxValue);
        foreach (var entry in Resources)
            if (DistanceSqr(entry) is var distance && distance < best && !IsDownedPlayer(entry))
                (nearest, best) = (entry, distance);
        return nearest;
    }

    public void Remove(Entity? entry)
    {
        if (entry is not null)
            Resources.Remove(entry);
    }

    public void OnTriggerEnter(Entity other)
    {
        if (Targets.Contains(other.Tag) && !Resources.Contains(other))
            Resources.Add(other);
    }

    public void OnTriggerExit(Entity other) => Remove(other);

    protected override void OnStart() =>
        Events.instance.AddListener<EventPlayerTeleport>(
            _ => Resources.RemoveAll(entry => entry.IsDestroyed || DistanceSqr(entry) > ForgottenDistanceSqr),
            this
        );

    // He stays on the list, since he may rise where he lies; until then bites would only wear out his armour.
    private static bool IsDownedPlayer(Entity entry) => entry.Tag == Tags.Player && MyPlayer.instance.IsDown;

    private float DistanceSqr(Entity entry) => Vector3.DistanceSquared(entry.Position, Entity.Position);
}

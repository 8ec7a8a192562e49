/*
 * On each fixed update, hands its position and the distance limit to the controller of each active
 * animal in the current island's registry, which does the switching. Without an island or a
 * registry it does nothing.
 */
using Wildrest.Game.Creatures.Wild;

namespace Wildrest.Game.World.ViewDistance;

/// <summary>Switches off the wild animals that are far from its entity.</summary>
public sealed class DistanceToAnimals : Component
{
    public float MaxDistanse { get; init; } = 50;

    protected override void OnFixedUpdate() => UpdateIndicator();

    private void UpdateIndicator()
    {
        if (Singleton<SceneIsland>.Current?.spawnAnimalController is not { } registry)
            return;
        var here = Entity.Position;
        // Animals in another state are passed over, so distance has no say over them.
        foreach (var animal in registry.objects)
            if (!animal.IsDestroyed && animal.thisState == UniqueObject.ResourceState.ACTIVE)
                animal.Entity.Get<NPCAnimalController>()?.SetActiveByDistance(here, MaxDistanse);
    }
}

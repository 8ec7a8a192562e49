/*
 * Connects the resource spawn and despawn events to the object list of the base class, with the
 * player's resource manager as the record of which nodes are gone. An event carries only an id,
 * which the base class resolves to a listed object before acting on it. The periodic check hands
 * the player's current time to the manager.
 */
using Wildrest.Game.Player;

namespace Wildrest.Game.World.Spawning;

/// <summary>The registry of a region's resource nodes.</summary>
public sealed class SpawnResourceController : SpawnController
{
    /// <summary>
    /// This type is compared with that of each cell event, so only cells of type Unique change this
    /// list.
    /// </summary>
    public SpawnResourceController() => spawnControllerType = UniqueObjectType.Unique;

    private static ResourceManager Manager => MyPlayer.instance.resources;

    public override void AddListener() => Listen(true);

    public override void RemoveListener() => Listen(false);

    private void Listen(bool heard)
    {
        Events.instance.Listen<EventResourceSpawn>(OnSpawn, heard);
        Events.instance.Listen<EventResourceDespawn>(OnDespawn, heard);
    }

    public override void CheckSpawn() => Manager.CheckResources(MyPlayer.instance.statistic.time);

    public override void Load() => Manager.GetDespawed().ForEach(record => HideStatickObject(record.id));

    public override void ShowDespawed() => Manager.GetDespawed().ForEach(record => ShowStatickObject(record.id));

    /// <summary>
    /// AddObjects asks this for each node of a loaded cell, and hides those that are still gone.
    /// </summary>
    public override bool isDespawned(int objectUniqueId) => !Manager.isNotDespawned(objectUniqueId);

    public void FillObjects() => Fill(Tags.Resources);

    private void OnSpawn(EventResourceSpawn raised) => SpawnStatickObject(raised.objectUniqueId);

    private void OnDespawn(EventResourceDespawn raised) => DespawnStatickObject(GetObjectsById(raised.objectUniqueId));
}

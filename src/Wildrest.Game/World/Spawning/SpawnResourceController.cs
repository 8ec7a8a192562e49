namespace Wildrest.Game.World.Spawning;

/// <summary>The registry of a region's resource nodes.</summary>
public sealed class SpawnResourceController : SpawnController
{
    public SpawnResourceController() => spawnControllerType = UniqueObjectType.Unique;

    public override void AddListener()
    {
        Events.instance.AddListener<EventResourceSpawn>(OnSpawn);
        Events.instance.AddListener<EventResourceDespawn>(OnDespawn);
    }

    public override void RemoveListener()
    {
        Events.instance.RemoveListener<EventResourceSpawn>(OnSpawn);
        Events.instance.RemoveListener<EventResourceDespawn>(OnDespawn);
    }

    public void FillObjects() => Fill(Tags.Resources);

    private void OnSpawn(EventResourceSpawn raised) => SpawnStatickObject(raised.objectUniqueId);

    private void OnDespawn(EventResourceDespawn raised) => DespawnStatickObject(GetObjectsById(raised.objectUniqueId));
}

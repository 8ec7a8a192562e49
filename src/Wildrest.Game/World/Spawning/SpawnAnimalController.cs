namespace Wildrest.Game.World.Spawning;

/// <summary>The registry of a region's wild animals.</summary>
public sealed class SpawnAnimalController : SpawnController
{
    public SpawnAnimalController() => spawnControllerType = UniqueObjectType.Animal;

    public override void AddListener()
    {
        Events.instance.AddListener<EventAnimalSpawn>(OnSpawn);
        Events.instance.AddListener<EventAnimalDespawn>(OnDespawn);
    }

    public override void RemoveListener()
    {
        Events.instance.RemoveListener<EventAnimalSpawn>(OnSpawn);
        Events.instance.RemoveListener<EventAnimalDespawn>(OnDespawn);
    }

    public void FillObjects() => Fill(Tags.Animals);

    private void OnSpawn(EventAnimalSpawn raised) => SpawnStatickObject(raised.objectUniqueId);

    private void OnDespawn(EventAnimalDespawn raised) => DespawnStatickObject(GetObjectsById(raised.objectUniqueId));
}

/*
 * Connects the animal spawn and despawn events to the id-based object list of the base class, and
 * answers from the player's animal manager which animals are gone. The base class drives it: its
 * creation step subscribes through AddListener, its polling loop runs CheckSpawn, and AddObjects
 * asks isDespawned.
 */
using Wildrest.Game.Creatures.Wild;
using Wildrest.Game.Player;

namespace Wildrest.Game.World.Spawning;

/// <summary>The registry of a region's wild animals.</summary>
public sealed class SpawnAnimalController : SpawnController
{
    public SpawnAnimalController() => spawnControllerType = UniqueObjectType.Animal;

    private static AnimalsManager Manager => MyPlayer.instance.animals;

    public override void AddListener() => Listen(true);

    public override void RemoveListener() => Listen(false);

    /// <summary>
    /// Subscribing and unsubscribing share this list of events, so an event added here is also let
    /// go on destruction.
    /// </summary>
    private void Listen(bool heard)
    {
        Events.instance.Listen<EventAnimalSpawn>(OnSpawn, heard);
        Events.instance.Listen<EventAnimalDespawn>(OnDespawn, heard);
    }

    public override void CheckSpawn() => Manager.CheckSpawn(MyPlayer.instance.statistic.time);

    public override void Load() => Manager.GetDespawed().ForEach(record => HideStatickObject(record.id));

    public override void ShowDespawed() => Manager.GetDespawed().ForEach(record => ShowStatickObject(record.id));

    public override bool isDespawned(int objectUniqueId) => !Manager.isNotDespawned(objectUniqueId);

    public void FillObjects() => Fill(Tags.Animals);

    private void OnSpawn(EventAnimalSpawn raised) => SpawnStatickObject(raised.objectUniqueId);

    /// <summary>
    /// An animal that is not in this registry is looked up as null, and the despawn then does
    /// nothing.
    /// </summary>
    private void OnDespawn(EventAnimalDespawn raised) => DespawnStatickObject(GetObjectsById(raised.objectUniqueId));
}

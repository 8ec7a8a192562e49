/*
 * Takes an animal through its life in the world. OnStart finds its template and hands it to the
 * controller; DespawnObject starts its death and a timer that ends in Despawn, and SpawnObject
 * brings it back, or hides it if CheckOnBuilding says so.
 */
using Wildrest.Game.Creatures.Wild;
using Wildrest.Game.World;

namespace Wildrest.Game.Creatures;

/// <summary>An animal as its region's registry knows it: killed, hidden and brought back.</summary>
public sealed class AnimalObject : UniqueObject
{
    private const float DefaultDespawnDelay = 1;

    /// <summary>
    /// Null until OnStart, and afterwards too if the catalogue lacks the typeId.
    /// </summary>
    public NPCTemplate? template { get; private set; }
    /// <summary>
    /// Changes when the animal is tamed or set wild, so it should not be kept.
    /// </summary>
    public AnimalController animalController => Parts.Controller;

    private AnimalComponentManager Parts => field ??= Entity.Require<AnimalComponentManager>();

    /// <summary>
    /// Cancelling comes first, or a Despawn pending from the last death would switch off the
    /// revived animal.
    /// </summary>
    public override void SpawnObject()
    {
        // A carcass may still lie there, and only deactivation takes the animator out of its death.
        CancelDelayedCalls();
        Entity.Active = false;
        (animalController as NPCAnimalController)?.ReturnHomeIfAdrift();
        if (CheckOnBuilding())
        {
            Hide();
            return;
        }
        thisState = ResourceState.ACTIVE;
        base.SpawnObject();
        SetCollider(true);
        animalController.SetIdle();
    }

    public override void Show() => SpawnObject();

    public override void DespawnObject()
    {
        SetCollider(false);
        animalController.SetDie();
        DespawnObjectAfter(template?.properties.despawn_delay ?? DefaultDespawnDelay);
    }

    /// <summary>
    /// A later call replaces the earlier timer: 10 seconds, then a call with 2, ends 2 seconds
    /// after the second call.
    /// </summary>
    public override void DespawnObjectAfter(float time)
    {
        CancelDelayedCalls();
        Entity.Get<Wounds>()?.CrumbleBy(time);
        After(time, Despawn);
    }

    public void Despawn() => Entity.Active = false;

    protected override void OnStart()
    {
        template = ParseObjects.instance.npcs.GetTemplateById(typeId);
        if (template is not null)
        {
            animalController.SetTemplate(template);
            return;
        }
        Log.Error($"{typeId} {Entity.Name}");
        Hide();
    }
}

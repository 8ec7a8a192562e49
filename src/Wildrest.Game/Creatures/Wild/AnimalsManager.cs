using Wildrest.Game.Player;
using Wildrest.Game.World;

namespace Wildrest.Game.Creatures.Wild;

/// <summary>The health of one wild animal.</summary>
public sealed class AttackAnimal(NPCTemplate template)
{
    public readonly NPCTemplate template = template;

    /// <summary>The missiles that have hit it.</summary>
    public readonly List<ResourceAddItem> additem = [];

    /// <summary>It can go below 0.</summary>
    public int hp = template.stats.max_hp;
}

/// <summary>One game's account of the wild animals: their wounds, which are dead and when they return.</summary>
public sealed class AnimalsManager
{
    // Not saved: a wounded animal is whole again after a load.
    private readonly Dictionary<int, AttackAnimal> attackedAnimals = [];

    private List<ResourceDespawed> despawnResource = [];

    /// <summary>The loot of one kill.</summary>
    public static RouletteAwards AddItem(NPCTemplate template)
    {
        var loot = new RouletteAwards();
        foreach (var list in template.list)
            loot.AddAward(list.GetReward());
        loot.AddAward(template.GetReward());
        return loot;
    }

    /// <summary>The missiles that come back with a kill.</summary>
    public static RouletteAwards AddItem(AttackAnimal animal)
    {
        var loot = new RouletteAwards();
        foreach (var (name, count) in animal.additem)
            loot.AddItem(name, count);
        return loot;
    }

    /// <summary>Whether the hit killed. Fractions of a point are lost.</summary>
    public static bool Attack(AttackAnimal? animal, float damage, string itemName)
    {
        if (animal is null)
            return false;
        if (itemName.Length > 0)
            animal.additem.Add(new(itemName, 1));
        animal.hp -= (int)damage;
        return animal.hp <= 0;
    }

    /// <summary>Null for an animal that waits to come back.</summary>
    public AttackAnimal? GetAnimal(int objectUniqueId, int templateId)
    {
        if (attackedAnimals.TryGetValue(objectUniqueId, out var known))
            return known;
        return isNotDespawned(objectUniqueId) && ParseObjects.instance.npcs.GetTemplateById(templateId) is { } template
            ? attackedAnimals[objectUniqueId] = new AttackAnimal(template)
            : null;
    }

    public bool isNotDespawned(int objectUniqueId) => !despawnResource.Exists(record => record.id == objectUniqueId);

    /// <summary>The kill.</summary>
    public void Remove(int objectUniqueId)
    {
        if (!attackedAnimals.Remove(objectUniqueId, out var animal))
            return;
        var due = MyPlayer.instance.statistic.time + animal.template.properties.respawn_time;
        despawnResource.Add(new ResourceDespawed { id = objectUniqueId, time = due });
        Events.instance.Raise(new EventAnimalDespawn(objectUniqueId));
    }

    /// <summary>Brings back the animals that are due at this second of play.</summary>
    public void CheckSpawn(long time)
    {
        for (var i = despawnResource.Count - 1; i >= 0; i--)
        {
            var record = despawnResource[i];
            if (record.time > time)
                continue;
            despawnResource.RemoveAt(i);
            Events.instance.Raise(new EventAnimalSpawn(record.id));
        }
    }

    public List<ResourceDespawed> GetDespawed() => despawnResource;

    public void SetDespawed(List<ResourceDespawed> despawed)
    {
        despawnResource = despawed;
        attackedAnimals.Clear();
    }
}

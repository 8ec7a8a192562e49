using System.Diagnostics.CodeAnalysis;
using Wildrest.Game.Player;

namespace Wildrest.Game.World;

/// <summary>What is left of a node that is being gathered.</summary>
public sealed class ResourcesTemplateAction(int yield)
{
    public readonly int count_max = yield;

    /// <summary>It can go below 0.</summary>
    public int count = yield;
}

public readonly record struct ResourceAddItem(string name, int count);

/// <summary>One game's account of the region's nodes: what is left of each, which are gone and when they return.</summary>
public sealed class ResourceManager
{
    private const int IdsPerType = 1000;
    private const int TypeBackAtLoad = 8;
    private const long Never = 0;
    private const float Percent = 100;

    private static readonly DespawnResourcesNameComparer ById = new();

    // Not saved: a half-gathered node is whole again after a load.
    private readonly Dictionary<int, ResourcesTemplateAction> resourceAction = [];

    public List<ResourceDespawed> despawnResource { get; private set; } = [];

    /// <summary>The loot of one hit.</summary>
    public static RouletteAwards AddItem(ResourcesTemplate resourcesTemplate, float attack)
    {
        var loot = new RouletteAwards();
        foreach (var list in resourcesTemplate.list)
            loot.AddAward(CorrectAmount(list.GetReward(), resourcesTemplate.baseValue, attack));
        loot.AddAward(CorrectAmount(resourcesTemplate.GetReward(), resourcesTemplate.baseValue, attack));
        return loot;
    }

    /// <param name="chance">In per cent.</param>
    public static int GetCountWithChance(int count, float chance) => chance >= Chance.Range(0, Percent) ? count : 0;

    /// <summary>Null for a node that is gone.</summary>
    public ResourcesTemplateAction? GetResourceCount(int objectUniqueId, ResourcesTemplate resourcesTemplate)
    {
        if (resourceAction.TryGetValue(objectUniqueId, out var known))
            return known;
        // Every save brings back the stored records that are due, though their nodes stand again.
        var now = MyPlayer.instance.statistic.time;
        if (despawnResource.Exists(record => record.id == objectUniqueId && !IsDue(record, now)))
            return null;
        var yield = Chance.Range(resourcesTemplate.count_min, resourcesTemplate.count_max);
        return resourceAction[objectUniqueId] = new ResourcesTemplateAction(yield);
    }

    /// <summary>Whether the hit counted.</summary>
    public bool DoAction([NotNullWhen(true)] ResourcesTemplateAction? action, string tag, float damage)
    {
        if (action is null)
            return false;
        action.count -= (int)damage;
        WorldEvents.AttackObjectPanel(Localization.GetText("#" + tag), action.count, action.count_max);
        WorldEvents.AttackResource();
        return true;
    }

    /// <summary>Takes an exhausted node away, and says whether it did.</summary>
    public bool CheckDespawn(int objectUniqueId, ResourcesTemplateAction action, ResourcesTemplate resourcesTemplate)
    {
        if (action.count > 0 || !resourcesTemplate.despawn)
            return false;
        Events.instance.Raise(new EventResourceDespawn(objectUniqueId));
        resourceAction.Remove(objectUniqueId);

        // A save may just have brought back its last record, which is due and would return the node at once.
        despawnResource.RemoveAll(record => record.id == objectUniqueId);
        var due = resourcesTemplate.respawn == 0 ? Never : MyPlayer.instance.statistic.time + resourcesTemplate.respawn;
        despawnResource.Add(new ResourceDespawed { id = objectUniqueId, time = due });
        return true;
    }

    public bool isNotDespawned(int objectUniqueId)
    {
        foreach (var record in despawnResource)
            if (record.id == objectUniqueId)
                return false;
        return true;
    }

    /// <summary>Brings back the nodes that are due at this second of play.</summary>
    public void CheckResources(long time)
    {
        var records = GetDespawed();
        for (var i = records.Count - 1; i >= 0; i--)
        {
            if (!IsDue(records[i], time))
                Events.instance.Raise(new EventResourceDespawn(records[i].id));
            else
            {
                Events.instance.Raise(new EventResourceSpawn(records[i].id));
                records.RemoveAt(i);
            }
        }
    }

    /// <summary>Its own records, followed by those of the region's document for any other node.</summary>
    public List<ResourceDespawed> GetDespawed() =>
        despawnResource = [
            .. despawnResource.Union<ResourceDespawed>(ParseObjects.instance.DespawnedResources.despawnResource, ById),
        ];

    public void SetDespawed(List<ResourceDespawed> despawed)
    {
        despawed.RemoveAll(record => record.id / IdsPerType == TypeBackAtLoad);
        despawnResource = despawed;
        resourceAction.Clear();
    }

    private static bool IsDue(ResourceDespawed record, long time) => record.time != Never && record.time <= time;

    private static RouletteAwards CorrectAmount(RouletteAwards loot, float baseValue, float attack)
    {
        if (baseValue <= 0)
            return loot;
        foreach (var line in loot.items.Where(line => line.amount <= 0))
            line.amount = GetItemCount(baseValue, attack);
        foreach (var line in loot.moneys.Where(line => line.amount <= 0))
            line.amount = GetItemCount(baseValue, attack);
        return loot;
    }

    // One for each whole base value in the blow, the remainder as a chance, and a little more for a strong blow.
    private static int GetItemCount(float baseValue, float attack) =>
        (int)MathF.Floor(attack / Percent)
        + (int)MathF.Floor(attack / baseValue)
        + GetCountWithChance(1, attack % baseValue / baseValue * Percent)
        + GetCountWithChance(1, attack % Percent - baseValue)
        + GetCountWithChance(1, baseValue * attack / Percent);
}

namespace Wildrest.Game.Player;

/// <summary>The player's lifetime counters.</summary>
public sealed class PlayerStatistic : LifetimeCounters
{
    /// <summary>Kills by animal type id.</summary>
    public XmlSerializableDictionary<int, int> KillsDict = [];

    /// <summary>Acquisitions by item name.</summary>
    public XmlSerializableDictionary<string, int> CreateDict = [];

    /// <summary>Exhausted nodes by resource type id.</summary>
    public XmlSerializableDictionary<int, int> ResourcesDict = [];

    public void AddDay() => daysCount++;

    public void AddTime(long seconds) => time += seconds;

    public void AddDamage(float amount) => GetDamage += amount;

    public void AddDeads()
    {
        Deads++;
        GetDamage = 0;
    }

    public void AddKills(int typeId)
    {
        Kills++;
        CountOne(KillsDict, typeId);
    }

    public void AddResources(int typeId) => CountOne(ResourcesDict, typeId);

    public void AddBuilds() => Builds++;

    public void AddShoot() => ShootCount++;

    public void AddCraftItem(int count) => CraftItem += count;

    /// <summary>Counts the occasion, however many units it brought.</summary>
    public void AddCreateDict(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            CountOne(CreateDict, name);
    }

    private static void CountOne<TKey>(Dictionary<TKey, int> table, TKey key)
        where TKey : notnull => table[key] = table.GetValueOrDefault(key) + 1;
}

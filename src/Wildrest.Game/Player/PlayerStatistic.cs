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
}

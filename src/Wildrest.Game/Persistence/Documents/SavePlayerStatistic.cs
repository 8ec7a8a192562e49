using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Player;

namespace Wildrest.Save;

/// <summary>The lifetime counters and the difficulty.</summary>
[XmlRoot("statistics")]
public sealed class SavePlayerStatistic : LifetimeCounters
{
    [XmlElement("difficult")]
    public GameDifficult? Difficult;

    [XmlElement("kills_dict")]
    public XmlSerializableDictionary<int, int> KillsDict = [];

    [XmlElement("create_dict")]
    public XmlSerializableDictionary<string, int> CreateDict = [];

    [XmlElement("resources_dict")]
    public XmlSerializableDictionary<int, int> ResourcesDict = [];

    public SavePlayerStatistic() { }

    /// <summary>Copies the counters and shares the maps.</summary>
    public SavePlayerStatistic(PlayerStatistic statistic, GameDifficult? difficult)
    {
        statistic.CopyCountersTo(this);
        (KillsDict, CreateDict, ResourcesDict) = (statistic.KillsDict, statistic.CreateDict, statistic.ResourcesDict);
        Difficult = difficult;
    }

    private static string BasePath => SaveFolder.InMode("statistics");

    /// <summary>Unlike the other documents, it writes no default.</summary>
    public static SavePlayerStatistic LoadFromPersistentData() =>
        LoadSaveHelper.LoadOrCreate(BasePath, _ => new SavePlayerStatistic());

    public static void SaveCurrentStatistic(SavePlayerStatistic document) =>
        LoadSaveHelper.SaveWithBackup(document, BasePath);

    public static void DeleteStatistic() => SaveFolder.Delete("data/statistics.xml", "data/statisticsOld.xml");

    /// <summary>Copies the counters and shares the maps.</summary>
    public PlayerStatistic GetStatistic()
    {
        var statistic = new PlayerStatistic
        {
            KillsDict = KillsDict,
            CreateDict = CreateDict,
            ResourcesDict = ResourcesDict,
        };
        CopyCountersTo(statistic);

        // The world grows back by this clock, so a damaged one must still run forwards.
        statistic.time = Math.Clamp(time, 0, long.MaxValue / 2);
        statistic.GetDamage = float.IsFinite(GetDamage) ? GetDamage : 0;
        return statistic;
    }
}

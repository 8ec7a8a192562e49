/*
 * Maps the quest catalogue to and from XML: a root with time thresholds and named lists, each of
 * which holds its quests. LoadFromTextAsset reads it, and NewTestCollections writes a sample with
 * one quest. The start pass walks the lists in their order and treats each as a unit, since a
 * running weighted quest holds up its own list alone.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Incendent;

/// <summary>The quest catalogue. Its objects are live: starting a quest changes it.</summary>
[XmlRoot("incindent_collections")]
public sealed class IncendentConfigCollection
{
    /// <summary>With fewer seconds left, a timer calls for attention.</summary>
    [XmlElement("attention_time")]
    public float AttentionTime { get; set; }

    [XmlElement("critical_time")]
    public float CriticalTime { get; set; }

    [XmlElement("incindent_lists")]
    public IncendentList[] Incindents
    {
        get;
        // A null becomes an empty array, so the start pass can loop without a check.
        set => field = value ?? [];
    } = [];

    /// <summary>
    /// The result can be null, so a caller must check it before it reads the lists.
    /// </summary>
    public static IncendentConfigCollection? LoadFromTextAsset(string path) =>
        TextAsset.Xml<IncendentConfigCollection>(path);

    /// <summary>Writes a sample for authors beside the data folder, under that folder's name with an "s" added.</summary>
    /// <param name="path">Such as "data/incendent.xml".</param>
    public static void NewTestCollections(string path)
    {
        // Priced to show growth: the first extra run costs 10 and the next 20, and the first extra
        // 30 seconds cost 5 and the next 10. Repeats has no Count, so its purchases have no limit.
        var sample = new Incendent
        {
            Name = "Sample",
            Weight = 1,
            Properties = new()
            {
                Repeats = new()
                {
                    Repeats = 2,
                    Cost = 10,
                    Ratio = 2,
                },
                Timer = new()
                {
                    Timer = 60,
                    Cost = 5,
                    Ratio = 2,
                    Count = 30,
                },
            },
            Starts = [new() { Actions = [new Time { Amount = 10 }] }],
            Completes =
            [
                new() { Actions = [new Get { Amount = 5, Whats = [new ActionEntityWhatItem { Name = "Wood" }] }] },
            ],
        };
        // Trimmed first, or the "s" would land behind the separator: "game/data/" must give
        // "game/datas", not "game/data/s".
        var folder = Path.TrimEndingDirectorySeparator(Runtime.Current.Setup.DataFolder) + "s";
        Directory.CreateDirectory(folder + "data");
        new XmlFormat<IncendentConfigCollection>(encipher: false).Write(
            folder + path,
            new() { Incindents = [new() { Name = "Sample", Incindents = [sample] }] }
        );
    }
}

public sealed class IncendentList
{
    [XmlAttribute("name")]
    public string Name { get; set; } = "";

    [XmlAttribute("down_time_min")]
    public float DownTimeMin { get; set; }

    [XmlAttribute("down_time_max")]
    public float DownTimeMax { get; set; }

    [XmlAttribute("next_start")]
    public DateTime NextStart { get; set; }

    [XmlElement("incendent")]
    public Incendent[] Incindents
    {
        get;
        set => field = value ?? [];
    } = [];
}

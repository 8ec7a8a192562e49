using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Incendent;

/// <summary>What the player has done, for each save slot, oldest first.</summary>
[XmlRoot("atomic_actions_log")]
public sealed class AtomicActionsLog
{
    private static readonly PlainFile<AtomicActionsLog> Stored = new(
        "data/atomicActionsLog",
        new XmlFormat<AtomicActionsLog>(encipher: false)
    );

    [XmlIgnore]
    public List<AtomicAction>[] AtomicActionsSlot { get; private set; } = PerSlot.Filled<List<AtomicAction>>();

    [XmlArray("actions"), XmlArrayItem("ArrayOfAtomicAction"), XmlArrayItem(nameof(AtomicAction), NestingLevel = 1)]
    public KindElement<AtomicAction>[][] SlotElements
    {
        get => Array.ConvertAll(AtomicActionsSlot, records => KindElement<AtomicAction>.OfAll(records)!);
        set =>
            AtomicActionsSlot = PerSlot.Filled(
                value?.Select(slot => KindElement<AtomicAction>.Values(slot)?.ToList()).ToArray()
            );
    }

    public static AtomicActionsLog LoadFromPersistentData() => Stored.Load();

    /// <summary>Time records are dropped, from the log itself too.</summary>
    public static void SaveCurrentIncendents(AtomicActionsLog log)
    {
        foreach (var records in log.AtomicActionsSlot)
            records.RemoveAll(record => record is AtomicTime);
        Stored.Save(log);
    }

    public static void DeleteCurrentLog() => Stored.Delete();
}

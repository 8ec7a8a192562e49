using System.Text;
using System.Xml;
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Incendent;

/// <summary>What the player has done, for each save slot, oldest first.</summary>
[XmlRoot("atomic_actions_log")]
public sealed class AtomicActionsLog
{
    private const string BasePath = "data/atomicActionsLog";

    private static readonly XmlFormat<AtomicActionsLog> Format = new(encipher: false);
    private static readonly PlainFile<AtomicActionsLog> Stored = new(BasePath, Format);
    private static readonly XmlWriterSettings Plain = new()
    {
        OmitXmlDeclaration = true,
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
    };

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

    /// <summary>
    /// Time records are dropped, from the log itself too. A long log takes long to write, so the main thread only
    /// copies the lists, and the writer's thread lays them down, with the save set that is open or as one of its own.
    /// </summary>
    public static void SaveCurrentIncendents(AtomicActionsLog log)
    {
        foreach (var records in log.AtomicActionsSlot)
            records.RemoveAll(record => record is AtomicTime);
        var copy = log.Copy();
        var check = new WrittenBytes(Format);
        SaveSet.Add(
            new(
                SaveRotation.Of(BasePath, Format.Extension, keepsBackup: false),
                () => check.Written = Contents(copy),
                check
            )
        );
    }

    public static void DeleteCurrentLog() => Stored.Delete();

    // Straight to the bytes of the file, which is plain text. Built as a string first, a long log would lie in many
    // pieces that each pause of the collector moves, and those pauses stop the main thread too.
    private static byte[] Contents(AtomicActionsLog log)
    {
        var bytes = new MemoryStream();
        using (var writer = XmlWriter.Create(bytes, Plain))
            XmlOf<AtomicActionsLog>.Write(writer, log);
        return bytes.ToArray();
    }

    // A record is not changed once it is logged, so the copy may share them.
    private AtomicActionsLog Copy() =>
        new() { AtomicActionsSlot = Array.ConvertAll(AtomicActionsSlot, list => list.ToList()) };
}

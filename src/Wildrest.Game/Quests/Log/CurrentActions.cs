/*
 * Loads, saves and deletes a list of records whose type is chosen by T. The file belongs to the
 * closed generic type, so two record types never share one.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Incendent;

/// <summary>A document of records of one kind.</summary>
[XmlRoot("current_actions")]
public sealed class CurrentActions<T>
    where T : AtomicAction
{
    /// <summary>
    /// For AtomicTime the path is data/currentAtomicTimes. Renaming a record class therefore moves
    /// its file.
    /// </summary>
    private static readonly PlainFile<CurrentActions<T>> Stored = new(
        $"data/current{typeof(T).Name}s",
        new XmlFormat<CurrentActions<T>>(encipher: false)
    );

    [XmlElement("actions")]
    public List<T> Actions { get; set; } = [];

    public static CurrentActions<T> LoadFromPersistentData() => Stored.Load();

    public static void SaveCurrentActions(CurrentActions<T> doc) => Stored.Save(doc);

    public static void DeleteCurrentActions() => Stored.Delete();
}

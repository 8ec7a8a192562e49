/*
 * Stores the player's stats as one XML document that maps each StatEnum key to a number.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Save;

/// <summary>The value of each of the player's stats.</summary>
[XmlRoot("stats")]
public sealed class SaveStats
{
    /// <summary>
    /// Empty in a new document, so a reader must expect a stat to have no entry.
    /// </summary>
    [XmlElement("list")]
    public XmlSerializableDictionary<StatEnum, float> playerStats = [];

    private static string BasePath => SaveFolder.InMode("stats");

    public static SaveStats LoadFromPersistentData() => LoadSaveHelper.LoadOrCreate(BasePath, NewTestCollections);

    public static void SaveCurrentStats(SaveStats document) => LoadSaveHelper.SaveWithBackup(document, BasePath);

    public static SaveStats NewTestCollections(string path) => LoadSaveHelper.Save(path, new SaveStats());
}

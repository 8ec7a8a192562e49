/*
 * Keeps chest contents in one XML document, apart from the buildings, whose ids are its keys.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.World;

namespace Wildrest.Save;

/// <summary>What is in the storage chests of all regions, by each chest's building id.</summary>
[XmlRoot("chests")]
public sealed class SaveChest
{
    [XmlElement("boxes")]
    public XmlSerializableDictionary<int, DropBox> boxes = [];

    /// <summary>
    /// The path goes by mode and not by region, because this one map serves the chests of all
    /// regions.
    /// </summary>
    private static string BasePath => SaveFolder.InMode("chests");

    public static SaveChest LoadFromPersistentData() => LoadSaveHelper.LoadOrCreate(BasePath, NewTestCollections);

    public static void SaveCurrentChest(SaveChest document) => LoadSaveHelper.SaveWithBackup(document, BasePath);

    public static SaveChest NewTestCollections(string path) => LoadSaveHelper.Save(path, new SaveChest());

    /// <summary>
    /// Removes the chest file, not the pets, under both folders, whichever of them BasePath points
    /// to now.
    /// </summary>
    public static void DeletePetsData() => SaveFolder.Delete("data/chests.xml", "data-Low/chests.xml");
}

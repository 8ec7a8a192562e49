/*
 * Holds one region's placed buildings and dropped boxes in two maps that are loaded and saved
 * together as one XML document.
 */
using System.Xml.Serialization;
using Wildrest.Building;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.World;

namespace Wildrest.Save;

/// <summary>The placed buildings and dropped boxes of one region, by their ids.</summary>
[XmlRoot("objects_ground")]
public sealed class SaveBuildings
{
    [XmlElement("buildings")]
    public XmlSerializableDictionary<int, BuildingTemplate> buildings = [];

    [XmlElement("boxes")]
    public XmlSerializableDictionary<int, DropBox> boxes = [];

    /// <summary>
    /// Worked out anew at each access, so a save goes to the region that SaveFolder names at that
    /// moment, not to the one that the document was loaded from.
    /// </summary>
    private static string BasePath => SaveFolder.InRegion("objects_ground");

    public static SaveBuildings LoadFromPersistentData() => LoadSaveHelper.LoadOrCreate(BasePath, NewTestCollections);

    public static void SaveCurrentBuildings(SaveBuildings document) =>
        LoadSaveHelper.SaveWithBackup(document, BasePath);

    public static SaveBuildings NewTestCollections(string path) => LoadSaveHelper.Save(path, new SaveBuildings());
}

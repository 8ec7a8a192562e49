/*
 * Keeps the list of despawned resources as one XML document with a fixed path. Loading creates the
 * folder first and then reads the document or makes an empty one; saving keeps a backup.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.World;

namespace Wildrest.Save;

/// <summary>One despawn list for all modes and regions.</summary>
[XmlRoot("despawned_resources")]
public sealed class DespawnedResCollection
{
    private const string BasePath = "data/despawnedRes";

    /// <summary>
    /// A null entry is left out when the list is written, because the item is not nullable.
    /// </summary>
    [XmlArray("list")]
    [XmlArrayItem("despawned_res", IsNullable = false)]
    public List<ResourceDespawed> DespawnResource = [];

    /// <summary>
    /// The folder is only created here; the document's path comes from BasePath.
    /// </summary>
    public static DespawnedResCollection LoadFromPersistentData(string folder)
    {
        PlainFiles.CreateFolder(folder);
        return LoadSaveHelper.LoadOrCreate(BasePath, NewTestCollections);
    }

    public static void SaveCurrentUserDespawnedRes(DespawnedResCollection document) =>
        LoadSaveHelper.SaveWithBackup(document, BasePath);

    public static DespawnedResCollection NewTestCollections(string path) =>
        LoadSaveHelper.Save(path, new DespawnedResCollection());

    public static void DeleteCurrentDespawned() =>
        SaveFolder.Delete("data/despawnedRes.xml", "data/despawnedResOld.xml");
}

/*
 * Records what has been removed from a region in three lists, which are loaded and saved together
 * as one XML document for that region.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.World;

namespace Wildrest.Save;

/// <summary>What is gone from one region, and when it comes back.</summary>
[XmlRoot("despawned_resources")]
public sealed class SaveDespawnedResources
{
    /// <summary>
    /// All three lists hold the same record type, so the list that an entry is in tells whether it
    /// is a resource, an animal or a building.
    /// </summary>
    [XmlElement("resources")]
    public List<ResourceDespawed> despawnResource = [];

    [XmlElement("animals")]
    public List<ResourceDespawed> despawnAnimals = [];

    [XmlElement("buildings")]
    public List<ResourceDespawed> despawnBuilding = [];

    private static string BasePath => SaveFolder.InRegion("despawned_resources");

    public static SaveDespawnedResources LoadFromPersistentData() =>
        LoadSaveHelper.LoadOrCreate(BasePath, NewTestCollections);

    public static void SaveCurrentDespawnedResources(SaveDespawnedResources document) =>
        LoadSaveHelper.SaveWithBackup(document, BasePath);

    /// <summary>
    /// Passed to the load as the maker of the default, so the log line marks a region that starts
    /// with nothing despawned.
    /// </summary>
    public static SaveDespawnedResources NewTestCollections(string path)
    {
        Log.Info("NewTestCollection!");
        return LoadSaveHelper.Save(path, new SaveDespawnedResources());
    }
}

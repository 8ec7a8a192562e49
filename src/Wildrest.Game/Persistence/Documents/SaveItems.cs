/*
 * Stores the inventory's stacks and the bag size as one XML document, and drops unusable stacks
 * each time the document is read.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Player;

namespace Wildrest.Save;

/// <summary>The inventory.</summary>
[XmlRoot("items")]
public sealed class SaveItems : IRepairable
{
    [XmlAttribute("bag_size")]
    public int bagSize;

    [XmlElement("items")]
    public List<PlayerItemsTemplate> Items = [];

    private static string BasePath => SaveFolder.InMode("items");

    public static SaveItems LoadFromPersistentData() => LoadSaveHelper.LoadOrCreate(BasePath, NewTestCollections);

    public static void SaveCurrentItems(SaveItems document) => LoadSaveHelper.SaveWithBackup(document, BasePath);

    public static SaveItems NewTestCollections(string path) => LoadSaveHelper.Save(path, new SaveItems());

    public static void DeletePetsData() => SaveFolder.Delete("data/items.xml", "data-Low/items.xml");

    /// <summary>
    /// DocumentFormat calls this through the interface after parsing. It removes both null entries
    /// and stacks without item info: of three stacks, one null and one lacking its info, one is
    /// left.
    /// </summary>
    void IRepairable.Repair() => Items.RemoveAll(stack => stack?.itemInfo is null);
}

/*
 * Holds the item catalogue read from XML, together with the global lists that sort item kinds into
 * armour and weapons. Lookups scan the list in file order and return the first match, so an
 * earlier duplicate hides a later one. The id and name conversions build on those lookups and turn
 * a miss into 0 or an empty string.
 */
using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues.Items;

[XmlRoot("item_templates")]
public sealed class ItemCollection
{
    [XmlElement("properties")]
    public ItemGlobalProperties Properties { get; set; } = new();

    [XmlElement("item_template")]
    public List<ItemTemplate> Items { get; } = [];

    public static ItemCollection? LoadFromTextAsset(string path) => TextAsset.Xml<ItemCollection>(path);

    /// <summary>Writes a sample of the format beside the data folder, for whoever edits the catalogue.</summary>
    public static void NewTestCollections(string path)
    {
        var sample = new ItemTemplate();
        sample.stats.Add(new() { name = StatEnum.ATTACK, value = 300 });
        sample.stats.Add(new() { name = StatEnum.SPEED, value = 100 });

        // The "s" is glued to the end of the folder's path, and the given path follows with no
        // separator added. Only the "data" directory under that prefix is created, so any other
        // directory in the path must already exist.
        var prefix = Runtime.Current.Setup.DataFolder + "s";
        Directory.CreateDirectory(prefix + "data");
        // An existing file at this path is overwritten.
        using var file = File.Create(prefix + path);
        new XmlSerializer(typeof(ItemCollection)).Serialize(file, new ItemCollection { Items = { sample } });
    }

    public ItemTemplate? GetTemplate(string? name)
    {
        foreach (var item in Items)
            if (item.itemName == name)
                return item;
        return null;
    }

    public ItemTemplate? GetTemplate(int id)
    {
        foreach (var item in Items)
            if (item.itemId == id)
                return item;
        return null;
    }

    /// <summary>
    /// 0 stands for an unknown name, so an item whose id is 0 could not be told from a miss.
    /// </summary>
    public int GetIdByName(string name) => GetTemplate(name)?.itemId ?? 0;

    public string GetNameById(int id) => GetTemplate(id)?.itemName ?? "";

    public override string ToString() =>
        string.Concat(
            Items.Select(item =>
                $" itemId {item.itemId} itemName {item.itemName} slot {item.slot} max_stack {item.max_stack}"
                + $" actions {item.actions.Count}{string.Concat(item.actions.Select(action => action.stat))}\n"
            )
        );
}

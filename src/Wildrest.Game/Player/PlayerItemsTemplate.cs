using System.Xml.Serialization;

namespace Wildrest.Game.Player;

/// <summary>One stack in the inventory.</summary>
public sealed class PlayerItemsTemplate
{
    [XmlElement("item_template")]
    public ItemTemplate itemInfo = null!;

    /// <summary>Unique among the held stacks, from 1.</summary>
    [XmlAttribute("id")]
    public int itemObjectId;

    [XmlAttribute("count")]
    public int itemCount;

    [XmlAttribute("durability")]
    public int itemDurability;

    [XmlAttribute("equipped")]
    public bool isEquipped;
}

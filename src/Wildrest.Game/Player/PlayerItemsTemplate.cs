using System.Xml.Serialization;
using Wildrest.Game.World;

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

    public PlayerItemsTemplate() { }

    /// <summary>A stack that has not been worn at all.</summary>
    public PlayerItemsTemplate(int objectId, ItemTemplate item, int count) =>
        (itemObjectId, itemInfo, itemCount, itemDurability) = (objectId, item, count, item.durability);

    /// <summary>How many more units it can take.</summary>
    public int Room => Math.Max(itemInfo.StackLimit - itemCount, 0);

    public float Attack => itemInfo.getStatValue(StatEnum.ATTACK);

    /// <summary>An item without durability of its own never breaks.</summary>
    public bool IsBroken => itemDurability <= 0 && itemInfo.durability >= 1;

    public PlayerItemsTemplate Clone() => (PlayerItemsTemplate)MemberwiseClone();

    /// <summary>The stack as a box or a chest holds it.</summary>
    public SavePlayerItems ItemFoSave() =>
        new()
        {
            itemTemplateId = itemInfo.itemId,
            itemObjectId = itemObjectId,
            itemCount = itemCount,
            itemDurability = itemDurability,
        };

    /// <summary>The order in which stacks are spent: equipped ones first, then the smaller.</summary>
    public int CompareTo(PlayerItemsTemplate other) =>
        (!isEquipped, itemCount, itemObjectId).CompareTo((!other.isEquipped, other.itemCount, other.itemObjectId));

    public string GetDurabilityLocalization() => itemInfo.GetDurabilityLocalization(itemDurability);

    /// <summary>The whole tooltip.</summary>
    public string GetInfoLocalization() =>
        (
            $"{itemInfo.GetDescriptionLocalization()}\n"
            + itemInfo.GetActionsLocalization()
            + itemInfo.GetStatsLocalization()
            + GetDurabilityLocalization()
        ).Trim();

    public override string ToString() =>
        $" itemName {itemInfo.itemName} itemObjectId {itemObjectId} itemCount {itemCount}"
        + $" itemDurability {itemDurability} isEquipped {isEquipped}";
}

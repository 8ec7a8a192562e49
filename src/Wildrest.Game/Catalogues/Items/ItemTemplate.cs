using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues.Items;

/// <summary>The definition of something that the player can hold. Saved stacks carry a copy of it.</summary>
public sealed partial class ItemTemplate
{
    private static readonly PerGame<Dictionary<ItemInventoryType, List<WeaponType>>> Categories = new(() => []);

    private Sprite? _icon;

    /// <summary>The kinds that each filter of the inventory lets through.</summary>
    public static Dictionary<ItemInventoryType, List<WeaponType>> ItemInventoryCategory => Categories.Value;

    [XmlAttribute("item_id")]
    public int itemId { get; set; }

    [XmlAttribute("name")]
    public string itemName { get; set; } = "";

    [XmlAttribute]
    public EquipedSlot slot { get; set; }

    [XmlAttribute]
    public WeaponType type { get; set; }

    /// <summary>Whether the player may throw it away.</summary>
    [XmlAttribute]
    public bool remove_type { get; set; } = true;

    [XmlAttribute]
    public int max_stack { get; set; }

    /// <summary>Durability as the player sees it; with 0 or less the item does not wear.</summary>
    [XmlAttribute("durability")]
    public int m_durability { get; set; }

    public ItemProperties properties { get; set; } = new();

    [XmlArrayItem("stat", IsNullable = false)]
    public List<ItemStat> stats { get; } = [];

    [XmlArray("extra"), XmlArrayItem("stat", IsNullable = false)]
    public List<ItemStatModify> stats_modify { get; } = [];

    [XmlArrayItem("heal", IsNullable = false)]
    public List<ItemActions> actions { get; } = [];

    public float durabilityMultiK
    {
        get
        {
            var lists = ParseObjects.instance.items.Properties;
            if (lists.ContainsInList(ItemGlobalPropertiesListType.armor, type))
                return ParseObjects.instance.defaultValue.ArmorK;
            return lists.ContainsInList(ItemGlobalPropertiesListType.weapon, type)
                ? ParseObjects.instance.defaultValue.WeaponK
                : 1;
        }
    }

    /// <summary>The durability of a new stack, in the units in which stacks wear.</summary>
    public int durability => (int)(m_durability * durabilityMultiK);

    /// <summary>How many units one stack holds.</summary>
    public int StackLimit => Math.Max(max_stack, 1);

    public bool forShooting => type == WeaponType.Bow;
    public bool is_for_equip => slot != EquipedSlot.Inventory;

    public float getStatValue(StatEnum kind)
    {
        foreach (var stat in stats)
            if (stat.name == kind)
                return stat.value;
        return 0;
    }

    public Sprite? GetIcon() => _icon ??= MyLoad.GetIcon(itemName, false);

    public override string ToString() =>
        $"\n itemId: {itemId}\n itemName: {itemName}\n slot: {slot}\n type: {type}\n max_stack: {max_stack}"
        + $"\n max_stack: {max_stack}\n m_durability: {m_durability}\n durabilityMultiK: {durabilityMultiK}"
        + $"\n durability: {durability}";
}

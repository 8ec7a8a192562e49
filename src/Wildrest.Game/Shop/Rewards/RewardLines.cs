/*
 * Defines the lines of a reward for items, money, animals and specials, each readable from XML and
 * JSON. The parameterless constructors are there for the serializers, which fill in the properties
 * afterwards, so their arguments are the defaults for attributes that are left out: an amount of 1
 * for an item and 0 for money.
 */
using System.Xml.Serialization;
using Newtonsoft.Json;

namespace Wildrest.Game.Shop.Rewards;

[XmlType("add_item")]
public sealed class ShopTemplateActionsItems(string name, int amount, bool bonus = false) : StockedLine(name, bonus)
{
    public ShopTemplateActionsItems()
        : this("", 1) { }

    [XmlAttribute]
    public int amount { get; set; } = amount;

    /// <summary>
    /// Looked up on first use and kept once found, so a later change of name does not change it. A
    /// failed lookup is not kept and is tried again at the next read.
    /// </summary>
    [XmlIgnore, JsonIgnore]
    public ItemTemplate? itemInfo => field ??= ParseObjects.instance.items.GetTemplate(name);

    public override string ToString() => $"{name} {amount} {Weight}";
}

[XmlType("add_money")]
public sealed class ShopTemplateActionsMoney(string name, Currency currency, int amount, bool bonus = false)
    : StockedLine(name, bonus)
{
    public ShopTemplateActionsMoney()
        : this("", Currency.GOLD, 0) { }

    [XmlAttribute]
    public Currency currency { get; set; } = currency;

    [XmlAttribute]
    public int amount { get; set; } = amount;

    public override string ToString() => $"{name} {currency} {amount} {Weight}";
}

[XmlType("add_pet")]
public sealed class ShopTemplateActionsPet(string name, NPCColorEnum color, bool bonus = false)
    : StockedLine(name, bonus)
{
    public ShopTemplateActionsPet()
        : this("", NPCColorEnum.NORMAL) { }

    [XmlAttribute]
    public NPCColorEnum color { get; set; } = color;
}

/// <summary>
/// Not a StockedLine, so it has no in_stock threshold.
/// </summary>
[XmlType("add_special")]
public sealed class ShopTemplateActionsSpecial : ShopTemplateAction
{
    [XmlAttribute]
    public string special { get; set; } = "";

    [XmlAttribute]
    public bool is_active { get; set; }
}

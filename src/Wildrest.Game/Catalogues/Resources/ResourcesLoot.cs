/*
 * Models the loot of resources as weighted entries of items or money. The base class keeps the two
 * kinds in separate lists for the XML and joins them into one sequence. A list draws from that
 * sequence by weight, and the picked entry adds itself to the awards through AddTo, so the drawing
 * code need not know its kind.
 */
using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues.Resources;

/// <summary>Entries of items and money.</summary>
public abstract class ResourcesLoot
{
    [XmlElement("add_item")]
    public List<ResourcesActionAddItem> items { get; } = [];

    [XmlElement("add_money")]
    public List<ResourcesActionAddMoney> moneys { get; } = [];

    /// <summary>In the order in which they are drawn and given: money first.</summary>
    public IEnumerable<ResourcesAction> Entries => moneys.Concat<ResourcesAction>(items);

    /// <summary>
    /// Looks at items only; money entries never match.
    /// </summary>
    public virtual bool FindItem(string item_name) => items.Exists(entry => entry.item_name == item_name);

    public override string ToString() => $"\n items: \n{string.Concat(items)}\n moneys: \n{string.Concat(moneys)}";
}

public sealed class ResourcesAddItemList : ResourcesLoot
{
    /// <summary>
    /// Money and items share one total: a money entry of 1 and an item of 3 give 4.
    /// </summary>
    public int GetWeight() => Entries.Sum(entry => entry.weight);

    public RouletteAwards GetReward()
    {
        // If no entry is picked, the awards come back empty and not null.
        var loot = new RouletteAwards();
        WeightedPick.From(Entries, entry => entry.weight)?.AddTo(loot);
        return loot;
    }
}

public abstract class ResourcesAction
{
    /// <summary>With 0 or less, the hit's damage and the node's base value decide.</summary>
    [XmlAttribute]
    public int amount { get; set; }

    [XmlAttribute]
    public int weight { get; set; }

    /// <summary>
    /// Implementations pass the amount on unchanged, even when it is 0 or less, so the real
    /// quantity must be settled elsewhere.
    /// </summary>
    public abstract void AddTo(RouletteAwards loot);
}

public sealed class ResourcesActionAddItem : ResourcesAction
{
    /// <summary>
    /// An item whose XML gives no amount keeps -1, which leaves the quantity to the hit. Money
    /// without an amount stays at 0, which falls under the same rule.
    /// </summary>
    public ResourcesActionAddItem() => amount = -1;

    [XmlAttribute]
    public string item_name { get; set; } = "";

    public override void AddTo(RouletteAwards loot) => loot.AddItem(item_name, amount);

    public override string ToString() => $" item_name {item_name} amount {amount} weight {weight}";
}

public sealed class ResourcesActionAddMoney : ResourcesAction
{
    [XmlAttribute]
    public Currency currency { get; set; }

    public override void AddTo(RouletteAwards loot) => loot.AddMoney(currency, amount);

    public override string ToString() => $" currency {currency} amount {amount} weight {weight}";
}

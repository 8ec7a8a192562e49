/*
 * Defines loot entries and the weighted lists that hold them. A list draws at most one entry per
 * call, by weight, and returns it as awards.
 */
using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues.Animals;

public sealed class NPCTemplateDropItem
{
    [XmlAttribute]
    public string name { get; set; } = "";

    [XmlAttribute]
    public int amount { get; set; }

    /// <summary>Outside a list: its chance, from 0 to 1.</summary>
    [XmlAttribute]
    public float random { get; set; } = 1;

    /// <summary>Inside a list: its weight.</summary>
    [XmlAttribute]
    public int weight { get; set; }

    public override string ToString() => $"Drop Item: name {name} amount {amount} random {random} weight {weight}";
}

public sealed class NPCTemplateDropItemList
{
    [XmlElement("drop_item")]
    public List<NPCTemplateDropItem> items { get; } = [];

    /// <summary>
    /// Sums the weights: entries of 3 and 1 give 4, so the first holds three quarters of the total.
    /// </summary>
    public int GetWeight() => items.Sum(drop => drop.weight);

    public RouletteAwards GetReward()
    {
        // When nothing is picked, the caller still gets an awards object, only an empty one.
        var loot = new RouletteAwards();
        if (WeightedPick.From(items, drop => drop.weight) is { } pick)
            loot.AddItem(pick.name, pick.amount);
        return loot;
    }

    public override string ToString() => string.Concat(items);
}

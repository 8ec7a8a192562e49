using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues.Resources;

public enum ResourcesTypeHP
{
    /// <summary>Every hit takes 1.</summary>
    count,

    /// <summary>A hit takes its damage.</summary>
    hp,
}

/// <summary>A kind of node to gather from. Its own items and money are given on every hit.</summary>
public sealed class ResourcesTemplate : ResourcesLoot
{
    [XmlAttribute]
    public int resource_id { get; set; }

    [XmlAttribute]
    public string name { get; set; } = "";

    /// <summary>The tool that gathers it.</summary>
    [XmlAttribute]
    public WeaponType type { get; set; } = WeaponType.Hand;

    [XmlAttribute]
    public ResourcesTypeHP type_hp { get; set; } = ResourcesTypeHP.hp;

    /// <summary>About how much damage yields one of a loot entry that has no amount of its own.</summary>
    [XmlAttribute("base")]
    public float baseValue { get; set; }

    [XmlAttribute]
    public int count_min { get; set; } = 1;

    /// <summary>A fresh node has less than this, unless it equals the minimum.</summary>
    [XmlAttribute]
    public int count_max { get; set; } = 1;

    [XmlAttribute]
    public bool despawn { get; set; } = true;

    /// <summary>Seconds of play until an exhausted node returns; 0 for never.</summary>
    [XmlAttribute]
    public int respawn { get; set; }

    /// <summary>Every hit also gives one entry of each list.</summary>
    [XmlElement]
    public List<ResourcesAddItemList> list { get; } = [];

    public RouletteAwards GetReward()
    {
        var loot = new RouletteAwards();
        foreach (var entry in Entries)
            entry.AddTo(loot);
        return loot;
    }

    public override bool FindItem(string item_name) =>
        base.FindItem(item_name) || list.Exists(entries => entries.FindItem(item_name));

    public override string ToString() =>
        $" resource_id {resource_id} name {name} type {type} type_hp {type_hp} baseValue {baseValue}"
        + $" count_min {count_min} count_max {count_max} despawn {despawn} respawn {respawn}"
        + $"\n List: \n{string.Concat(list)}{base.ToString()}";
}

using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues.Items;

public sealed class ItemProperties
{
    [XmlAttribute("is_for_building")]
    public bool is_for_build { get; set; }

    [XmlAttribute]
    public bool is_for_use { get; set; }

    /// <summary>Seconds of play after which a placed piece disappears; 0 for never.</summary>
    [XmlAttribute]
    public long despawn_time { get; set; }
}

/// <summary>A stat of an equipped item. A value above 1 is points; any other is a share.</summary>
public class ItemStat
{
    [XmlAttribute]
    public StatEnum name { get; set; }

    [XmlAttribute]
    public float value { get; set; }
}

/// <summary>What using an item adds to one of the player's stats.</summary>
public sealed class ItemActions
{
    [XmlAttribute]
    public StatEnum stat { get; set; }

    [XmlAttribute]
    public int value { get; set; }
}

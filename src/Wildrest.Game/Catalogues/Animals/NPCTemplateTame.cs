using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues.Animals;

/// <summary>What a pet costs and what it can do.</summary>
public sealed class NPCTemplateTame
{
    /// <summary>The item that is spent to tame or resurrect it.</summary>
    [XmlAttribute]
    public string item { get; set; } = "";

    [XmlAttribute]
    public int count { get; set; }

    [XmlAttribute]
    public int resurrect { get; set; }

    [XmlAttribute]
    public bool can_attack { get; set; } = true;

    [XmlAttribute]
    public bool can_ride { get; set; } = true;

    [XmlAttribute]
    public bool can_fly { get; set; }

    [XmlAttribute("can_swim")]
    public bool canSwim { get; set; }

    [XmlAttribute("can_underwater")]
    public bool canUnderwater { get; set; }

    /// <summary>It walks on the sea floor.</summary>
    [XmlAttribute("can_bottom")]
    public bool canBottom { get; set; }

    /// <summary>Seconds from its death until it can be called again.</summary>
    [XmlAttribute("res_time")]
    public float ResTime { get; set; }

    [XmlAttribute]
    public NPCSkinEnum skin { get; set; }

    [XmlElement]
    public List<NPCTemplateTameColor> colors { get; } = [];
}

public sealed class NPCTemplateTameColor
{
    [XmlAttribute]
    public NPCColorEnum color { get; set; }

    [XmlAttribute]
    public int cost { get; set; }
}

using System.Xml.Serialization;

namespace Wildrest.Incendent;

/// <summary>What the player sees of a quest.</summary>
[XmlType("quest")]
public sealed class Quest
{
    [XmlElement("properties")]
    public QuestProperties Properties { get; set; } = new();

    /// <summary>The reward of its latest completion was asked for.</summary>
    [XmlAttribute("claimed")]
    public bool Claimed { get; set; }

    [XmlAttribute("looked")]
    public bool Looked { get; set; }

    /// <summary>The reward is claimed but still in the popup. If the game ends there, it is shown again.</summary>
    [XmlIgnore]
    public bool Owed { get; set; }
}

[XmlType("properties")]
public sealed class QuestProperties
{
    [XmlAttribute("icon")]
    public string Icon { get; set; } = "";

    [XmlAttribute("description")]
    public string Description { get; set; } = "";
}

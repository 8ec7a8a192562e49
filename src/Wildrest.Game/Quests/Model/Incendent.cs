using System.Xml.Serialization;
using Newtonsoft.Json;

namespace Wildrest.Incendent;

/// <summary>A quest. Its name is its identity, and the key of its title.</summary>
public sealed class Incendent
{
    [XmlAttribute("name"), JsonProperty("name")]
    public string Name { get; set; } = "";

    [XmlElement("properties"), JsonProperty("properties")]
    public IncendentProperties? Properties { get; set; }

    /// <summary>Of the weighted quests of a list, one at a time is drawn; any other starts as soon as it can.</summary>
    [XmlIgnore, JsonProperty("weight")]
    public float? Weight { get; set; }

    [XmlAttribute("weight"), JsonIgnore]
    public string? WeightText
    {
        get => OptionalAttribute.ToText(Weight);
        set => Weight = OptionalAttribute.ToFloat(value);
    }

    /// <summary>A quest without it is never shown.</summary>
    [XmlElement("quest"), JsonProperty("quest")]
    public Quest? Quest { get; set; }

    [XmlElement("start"), JsonProperty("start")]
    public List<Condition> Starts { get; set; } = [];

    [XmlElement("complete"), JsonProperty("complete")]
    public List<Condition> Completes { get; set; } = [];

    [XmlArray("aftermath"), XmlArrayItem("aftermath_item"), JsonProperty("aftermath")]
    public List<Aftermath> Aftermaths { get; set; } = [];
}

public sealed class IncendentNameComparer : IEqualityComparer<Incendent>
{
    public static IncendentNameComparer Instance { get; } = new();

    public bool Equals(Incendent? x, Incendent? y) => x is not null && y is not null && x.Name == y.Name;

    public int GetHashCode(Incendent? q) => q?.Name?.GetHashCode() ?? 0;
}

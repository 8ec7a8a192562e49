using System.Xml.Serialization;
using Newtonsoft.Json;

namespace Wildrest.Incendent;

public sealed class IncendentProperties
{
    [XmlElement("repeats"), JsonProperty("repeats")]
    public IncendentRepeatProperties? Repeats { get; set; }

    [XmlElement("times"), JsonProperty("times")]
    public IncendentTimerProperties? Timer { get; set; }

    /// <summary>When the quest started or last got more time. Earlier records do not count for it.</summary>
    [XmlAttribute("start_time"), JsonProperty("start_time")]
    public DateTime StartTime { get; set; }
}

[XmlType("repeats")]
public sealed class IncendentRepeatProperties
{
    /// <summary>The runs that are left; null is without limit.</summary>
    [XmlIgnore, JsonProperty("repeat")]
    public int? Repeats { get; set; }

    [XmlAttribute("repeat"), JsonIgnore]
    public string? RepeatsText
    {
        get => OptionalAttribute.ToText(Repeats);
        set => Repeats = OptionalAttribute.ToInt(value);
    }

    /// <summary>The price of another run; null when none is sold.</summary>
    [XmlIgnore, JsonProperty("cost")]
    public float? Cost { get; set; }

    [XmlAttribute("cost"), JsonIgnore]
    public string? CostText
    {
        get => OptionalAttribute.ToText(Cost);
        set => Cost = OptionalAttribute.ToFloat(value);
    }

    /// <summary>Each purchase multiplies the price by it.</summary>
    [XmlAttribute("ratio"), JsonProperty("ratio")]
    public float Ratio { get; set; }

    /// <summary>The purchases that are left; null is without limit.</summary>
    [XmlIgnore, JsonProperty("count")]
    public int? Count { get; set; }

    [XmlAttribute("count"), JsonIgnore]
    public string? CountText
    {
        get => OptionalAttribute.ToText(Count);
        set => Count = OptionalAttribute.ToInt(value);
    }

    [XmlAttribute("currency"), JsonProperty("currency")]
    public Currency Currency { get; set; }

    [XmlIgnore, JsonIgnore]
    public bool IsForSale => Cost is not null && Count is null or > 0;
}

[XmlType("timer")]
public sealed class IncendentTimerProperties
{
    /// <summary>The seconds allowed; 0 is without limit.</summary>
    [XmlAttribute("timer"), JsonProperty("timer")]
    public float Timer { get; set; }

    /// <summary>The price of more time. Without one, the quest fails when its time is up.</summary>
    [XmlIgnore, JsonProperty("cost")]
    public float? Cost { get; set; }

    [XmlAttribute("cost"), JsonIgnore]
    public string? CostText
    {
        get => OptionalAttribute.ToText(Cost);
        set => Cost = OptionalAttribute.ToFloat(value);
    }

    /// <summary>Each purchase multiplies the price by it.</summary>
    [XmlAttribute("ratio"), JsonProperty("ratio")]
    public float Ratio { get; set; }

    /// <summary>The seconds that a purchase allows.</summary>
    [XmlAttribute("count"), JsonProperty("count")]
    public int Count { get; set; }

    [XmlAttribute("currency"), JsonProperty("currency")]
    public Currency Currency { get; set; }

    [XmlAttribute("guid"), JsonProperty("guid")]
    public Guid TimerGuid { get; set; }
}

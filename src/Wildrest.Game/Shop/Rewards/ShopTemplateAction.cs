using System.Xml;
using System.Xml.Serialization;
using Newtonsoft.Json;

namespace Wildrest.Game.Shop.Rewards;

/// <summary>One line of a good or a reward. It has the same names in XML and in JSON.</summary>
public class ShopTemplateAction(string name, bool bonus = false)
{
    public ShopTemplateAction()
        : this("") { }

    /// <summary>The item or the animal; for money, only a label.</summary>
    [XmlAttribute]
    public string name { get; set; } = name;

    /// <summary>The interval of an offer card that the line belongs to.</summary>
    [XmlAttribute("int_number"), JsonProperty("int_number")]
    public int IntervalNumber { get; set; }

    /// <summary>For sources that draw one line out of a list.</summary>
    [XmlIgnore, JsonProperty("weight")]
    public float? Weight { get; set; }

    /// <summary>A time-limited bonus added the line.</summary>
    [XmlIgnore, JsonIgnore]
    public bool Bonus { get; set; } = bonus;

    // The XML serializer cannot put an optional number in an attribute.
    [XmlAttribute("weight"), JsonIgnore]
    public string? WeightText
    {
        get => Weight is { } weight ? XmlConvert.ToString(weight) : null;
        set => Weight = value is null ? null : XmlConvert.ToSingle(value);
    }
}

/// <summary>A line of something of which the player can have a stock.</summary>
public abstract class StockedLine(string name, bool bonus) : ShopTemplateAction(name, bonus)
{
    /// <summary>The threshold that offers compare with the player's stock.</summary>
    [XmlIgnore, JsonProperty("in_stock")]
    public int? InStock { get; set; }

    [XmlAttribute("in_stock"), JsonIgnore]
    public string? InStockText
    {
        get => InStock is { } stock ? XmlConvert.ToString(stock) : null;
        set => InStock = value is null ? null : XmlConvert.ToInt32(value);
    }
}

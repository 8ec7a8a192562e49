/*
 * Describes one part of a quest's reward as lists of items, money and pets, any of which may be
 * empty. A quest in progress that has null for one of these lists is removed by
 * CurrentIncendentsCollection.Repair.
 */
using System.Xml.Serialization;
using Newtonsoft.Json;

namespace Wildrest.Incendent;

public enum IncindentAfterMathUI
{
    /// <summary>
    /// The only value, and so the one used when the attribute is missing.
    /// </summary>
    Standart,
}

/// <summary>A part of a quest's reward.</summary>
[XmlType("aftermath_item")]
public sealed class Aftermath
{
    [XmlAttribute("ui"), JsonProperty("ui")]
    public IncindentAfterMathUI Ui { get; set; }

    [XmlElement("add_item"), JsonProperty("add_item")]
    public List<ShopTemplateActionsItems> Items { get; set; } = [];

    [XmlElement("add_money"), JsonProperty("add_money")]
    public List<ShopTemplateActionsMoney> Money { get; set; } = [];

    [XmlElement("add_pet"), JsonProperty("add_pet")]
    public List<ShopTemplateActionsPet> Pet { get; set; } = [];
}

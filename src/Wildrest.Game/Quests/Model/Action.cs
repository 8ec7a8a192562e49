using System.Xml.Serialization;
using Newtonsoft.Json;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Incendent;

public enum SkipSwitch
{
    /// <summary>The cost is that of each missing unit.</summary>
    formula,
    constant,
}

/// <summary>One thing that a quest asks for.</summary>
[SavedType]
[XmlInclude(typeof(Get)), XmlInclude(typeof(Time)), XmlInclude(typeof(Use))]
[XmlInclude(typeof(Destruction)), XmlInclude(typeof(Accustom)), XmlInclude(typeof(Spend))]
[XmlInclude(typeof(Implement)), XmlInclude(typeof(Resurrect)), XmlInclude(typeof(CallPet))]
[XmlInclude(typeof(ButtonAction))]
public class Action
{
    /// <summary>Where it counts; null is everywhere.</summary>
    [XmlElement("coordinates"), JsonProperty("coordinates")]
    public RectCoords? Coords { get; set; }

    [XmlAttribute("amount"), JsonProperty("amount")]
    public float Amount { get; set; } = 1;

    [XmlIgnore, JsonProperty("max_amount")]
    public float? MaxAmount { get; set; }

    [XmlAttribute("max_amount"), JsonIgnore]
    public string? MaxAmountText
    {
        get => OptionalAttribute.ToText(MaxAmount);
        set => MaxAmount = OptionalAttribute.ToFloat(value);
    }

    /// <summary>Drawn at the start. The checks measure against <see cref="Amount"/>.</summary>
    [XmlAttribute("current_amount"), JsonProperty("current_amount")]
    public float CurrentAmount { get; set; }

    /// <summary>It is met.</summary>
    [XmlAttribute("check"), JsonProperty("check")]
    public bool Check { get; set; }

    /// <summary>It was bought, and stays met whatever the bag or the clock say.</summary>
    [XmlIgnore, JsonProperty("skipped")]
    public bool Skipped { get; set; }

    [XmlAttribute("icon"), JsonProperty("icon")]
    public string Icon { get; set; } = "";

    [XmlAttribute("desc"), JsonProperty("desc")]
    public string Text { get; set; } = "";

    /// <summary>Of the weighted actions of a group, one is drawn when the quest starts.</summary>
    [XmlIgnore, JsonProperty("weight")]
    public float? Weight { get; set; }

    [XmlAttribute("weight"), JsonIgnore]
    public string? WeightText
    {
        get => OptionalAttribute.ToText(Weight);
        set => Weight = OptionalAttribute.ToFloat(value);
    }

    /// <summary>Null when it cannot be skipped.</summary>
    [XmlIgnore, JsonProperty("currency_skip")]
    public Currency? CurrencySkip { get; set; }

    [XmlAttribute("currency_skip"), JsonIgnore]
    public string? CurrencySkipText
    {
        get => OptionalAttribute.ToText(CurrencySkip);
        set => CurrencySkip = OptionalAttribute.ToEnum<Currency>(value);
    }

    [XmlAttribute("cost"), JsonProperty("cost")]
    public float Cost { get; set; }

    [XmlAttribute("switch"), JsonProperty("switch")]
    public SkipSwitch Switch { get; set; }

    public void UpdateVersion(Action other) =>
        (Coords, Amount, Weight) = (other.Coords ?? Coords, other.Amount, other.Weight);
}

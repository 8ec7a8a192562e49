/*
 * Describes the object of an action, with a sealed subclass for each kind, so that the runtime
 * type tells the kind and the XmlType name tells it in XML. KindElement finds the subclasses by
 * reflection, so a new kind needs a class with an XmlType name that is unique in this family.
 * Those names are part of the stored format: after a rename, ReadXml throws on elements that carry
 * the old one.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Incendent;

/// <summary>What an action concerned, and how much of it. An empty name means any of the kind or subtype.</summary>
[SavedType]
public class ActionEntityWhat
{
    [XmlAttribute("name")]
    public string Name { get; set; } = "";

    /// <summary>
    /// An element without this attribute keeps the initial value and so counts as one.
    /// </summary>
    [XmlAttribute("amount")]
    public float Amount { get; set; } = 1;
}

[XmlType("building")]
public sealed class ActionEntityWhatBuilding : ActionEntityWhat;

[XmlType("button")]
public sealed class ActionEntityWhatButton : ActionEntityWhat;

[XmlType("crystal_gacha")]
public sealed class ActionEntityWhatCrystalGacha : ActionEntityWhat;

[XmlType("currency")]
public sealed class ActionEntityWhatCurrency : ActionEntityWhat
{
    /// <summary>
    /// Without the attribute this is the enum's zero value, which cannot be told from a subtype
    /// that was set.
    /// </summary>
    [XmlAttribute("subtype")]
    public Currency Subtype { get; set; }

    [XmlAttribute("local_currency")]
    public string? LocalCurrency { get; set; }
}

[XmlType("daily")]
public sealed class ActionEntityWhatDaily : ActionEntityWhat;

[XmlType("daily_reward")]
public sealed class ActionEntityWhatDailyReward : ActionEntityWhat;

[XmlType("dino")]
public sealed class ActionEntityWhatDino : ActionEntityWhat;

[XmlType("gold_gacha")]
public sealed class ActionEntityWhatGoldGacha : ActionEntityWhat;

[XmlType("incendent")]
public sealed class ActionEntityWhatIncendent : ActionEntityWhat;

[XmlType("inventory_slot")]
public sealed class ActionEntityWhatInventorySlot : ActionEntityWhat;

[XmlType("item")]
public sealed class ActionEntityWhatItem : ActionEntityWhat
{
    [XmlAttribute("subtype")]
    public WeaponType Subtype { get; set; }
}

[XmlType("offer")]
public sealed class ActionEntityWhatOffer : ActionEntityWhat;

[XmlType("rbase")]
public sealed class ActionEntityWhatResBase : ActionEntityWhat;

/*
 * Tells the means of an action by runtime type, refined by a subtype for currencies and
 * instruments. KindElement treats these as a family of their own, so currency and dino may repeat
 * names used for ActionEntityWhat.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Incendent;

/// <summary>What an action was done with.</summary>
[SavedType]
public class ActionEntityWhereWith
{
    [XmlAttribute("name")]
    public string Name { get; set; } = "";
}

[XmlType("currency")]
public sealed class ActionEntityWhereWithCurrency : ActionEntityWhereWith
{
    [XmlAttribute("subtype")]
    public Currency Subtype { get; set; }
}

[XmlType("dino")]
public sealed class ActionEntityWhereWithDino : ActionEntityWhereWith;

[XmlType("instrument")]
public sealed class ActionEntityWhereWithInstrument : ActionEntityWhereWith
{
    [XmlAttribute("subtype")]
    public WeaponType Subtype { get; set; }
}

/*
 * Tells the source of a gain or spend by runtime type. Several type names, such as dino and offer,
 * also occur among the ActionEntityWhat kinds; that works because KindElement looks names up
 * within one base class at a time.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Incendent;

/// <summary>Where a gain or a spend came from; also the source tag of every reward.</summary>
[SavedType]
public class ActionEntityWhereFrom
{
    [XmlAttribute("name")]
    public string Name { get; set; } = "";
}

[XmlType("craft")]
public sealed class ActionEntityWhereFromCraft : ActionEntityWhereFrom;

[XmlType("crystal_gacha")]
public sealed class ActionEntityWhereFromCrystalGacha : ActionEntityWhereFrom;

[XmlType("daily_reward")]
public sealed class ActionEntityWhereFromDailyReward : ActionEntityWhereFrom;

/// <summary>
/// NameOf tests for this type when it picks a text key: the name "Rex" gives "#Rex" here, but
/// "#GameIconRexInfo" for a shop or craft source.
/// </summary>
[XmlType("dino")]
public sealed class ActionEntityWhereFromDino : ActionEntityWhereFrom;

[XmlType("gold_gacha")]
public sealed class ActionEntityWhereFromGoldGacha : ActionEntityWhereFrom;

[XmlType("incendent")]
public sealed class ActionEntityWhereFromIncendent : ActionEntityWhereFrom;

[XmlType("offer")]
public sealed class ActionEntityWhereFromOffer : ActionEntityWhereFrom;

[XmlType("rbase")]
public sealed class ActionEntityWhereFromResBase : ActionEntityWhereFrom;

[XmlType("shop")]
public sealed class ActionEntityWhereFromShop : ActionEntityWhereFrom;

[XmlType("take")]
public sealed class ActionEntityWhereFromTake : ActionEntityWhereFrom;

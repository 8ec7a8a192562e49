/*
 * Defines the concrete kinds of action that a quest can ask for, on top of the bases that hold
 * what, from where and with what. The XmlType names tell the kinds apart in XML, and Action must
 * list each kind in an XmlInclude for the serializer to accept it. Each UpdateVersion copies the
 * base part first and then its own fields. These methods are overloads, not overrides, so the
 * declared types at the call decide how much is copied.
 */
using System.Xml.Serialization;
using Newtonsoft.Json;

namespace Wildrest.Incendent;

[XmlType("get")]
public sealed class Get : ActionFrom
{
    /// <summary>It counts what the log says was received, not what the bag holds.</summary>
    [XmlAttribute("accumulate")]
    public bool Accumulate { get; set; }

    [XmlAttribute("takeaway")]
    public bool TakeAway { get; set; }

    /// <summary>
    /// Declared here because Get descends from ActionFrom, and the other Withs sits on ActionWith.
    /// </summary>
    [XmlIgnore]
    public ActionEntityWhereWith[]? Withs { get; set; }

    /// <summary>
    /// The XML side of Withs, which JSON reads and writes directly.
    /// </summary>
    [XmlElement("wherewith"), JsonIgnore]
    public KindElement<ActionEntityWhereWith>[]? WithElements
    {
        get => KindElement<ActionEntityWhereWith>.OfAll(Withs);
        set => Withs = KindElement<ActionEntityWhereWith>.Values(value);
    }

    public void UpdateVersion(Get other)
    {
        base.UpdateVersion(other);
        (Accumulate, TakeAway, Withs) = (other.Accumulate, other.TakeAway, other.Withs);
    }
}

/// <summary>So many seconds without leaving the area.</summary>
[XmlType("time")]
public sealed class Time : Action
{
    /// <summary>A death fails the quest.</summary>
    [XmlAttribute("accumulate")]
    public bool Accumulate { get; set; }

    /// <summary>
    /// Kept by UpdateVersion, unlike Accumulate.
    /// </summary>
    [XmlAttribute("timer_guid")]
    public Guid TimerGuid { get; set; }

    /// <summary>
    /// Leaves TimerGuid alone, so the action goes on with the timer it already has.
    /// </summary>
    public void UpdateVersion(Time other)
    {
        base.UpdateVersion(other);
        Accumulate = other.Accumulate;
    }
}

[XmlType("accustom")]
public sealed class Accustom : ActionWith
{
    [XmlAttribute("takeaway")]
    public bool TakeAway { get; set; }

    public void UpdateVersion(Accustom other)
    {
        base.UpdateVersion(other);
        TakeAway = other.TakeAway;
    }
}

[XmlType("implement")]
public sealed class Implement : ActionWith
{
    public void UpdateVersion(Implement other)
    {
        base.UpdateVersion(other);
        Withs = other.Withs;
    }
}

/// <summary>
/// The XML name is spelled differently from the class, and documents are matched by it, so it must
/// stay as it is.
/// </summary>
[XmlType("ressurect")]
public sealed class Resurrect : ActionOn
{
    [XmlAttribute("takeaway")]
    public bool TakeAway { get; set; }

    public void UpdateVersion(Resurrect other)
    {
        base.UpdateVersion(other);
        TakeAway = other.TakeAway;
    }
}

/// <summary>
/// Adds no fields, so the UpdateVersion of ActionFrom copies what it needs.
/// </summary>
[XmlType("use")]
public sealed class Use : ActionFrom;

[XmlType("spend")]
public sealed class Spend : ActionFrom;

[XmlType("destruction")]
public sealed class Destruction : ActionWith;

[XmlType("call_pet")]
public sealed class CallPet : ActionOn;

[XmlType("button_action")]
public sealed class ButtonAction : ActionOn;

/*
 * Gives actions their descriptors: what they concern, where it comes from and with what it is
 * done. Each descriptor array has two faces, a plain property for JSON and an element property for
 * XML that converts to and from the same array. UpdateVersion climbs the chain of bases, so
 * ActionFrom takes over the fields of Action, then Whats, then Froms.
 */
using System.Xml.Serialization;
using Newtonsoft.Json;

namespace Wildrest.Incendent;

/// <summary>An action on something. A list of descriptors that is null lets every record through.</summary>
public abstract class ActionOn : Action
{
    [XmlIgnore]
    public ActionEntityWhat[]? Whats { get; set; }

    /// <summary>
    /// Holds nothing of its own: reading builds the elements from Whats, and setting replaces
    /// Whats.
    /// </summary>
    [XmlElement("what"), JsonIgnore]
    public KindElement<ActionEntityWhat>[]? WhatElements
    {
        get => KindElement<ActionEntityWhat>.OfAll(Whats);
        set => Whats = KindElement<ActionEntityWhat>.Values(value);
    }

    public void UpdateVersion(ActionOn other)
    {
        base.UpdateVersion(other);
        // The array itself is taken over, so both actions share it afterwards.
        Whats = other.Whats;
    }
}

/// <summary>An action on something that comes from somewhere.</summary>
public abstract class ActionFrom : ActionOn
{
    [XmlIgnore]
    public ActionEntityWhereFrom[]? Froms { get; set; }

    /// <summary>
    /// Froms in the form that XML needs; JSON skips it and uses Froms.
    /// </summary>
    [XmlElement("wherefrom"), JsonIgnore]
    public KindElement<ActionEntityWhereFrom>[]? FromElements
    {
        get => KindElement<ActionEntityWhereFrom>.OfAll(Froms);
        set => Froms = KindElement<ActionEntityWhereFrom>.Values(value);
    }

    public void UpdateVersion(ActionFrom other)
    {
        base.UpdateVersion(other);
        Froms = other.Froms;
    }
}

/// <summary>An action done to something with something.</summary>
public abstract class ActionWith : ActionOn
{
    [XmlIgnore]
    public ActionEntityWhereWith[]? Withs { get; set; }

    [XmlElement("wherewith"), JsonIgnore]
    public KindElement<ActionEntityWhereWith>[]? WithElements
    {
        get => KindElement<ActionEntityWhereWith>.OfAll(Withs);
        set => Withs = KindElement<ActionEntityWhereWith>.Values(value);
    }
}

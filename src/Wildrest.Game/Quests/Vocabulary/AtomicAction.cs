using System.Xml.Serialization;

namespace Wildrest.Incendent;

/// <summary>A place on the ground.</summary>
public record struct Coordinate(float X, float Z);

/// <summary>One thing that the player did, where and when.</summary>
public class AtomicAction
{
    [XmlElement("position")]
    public Coordinate Position { get; set; }

    [XmlAttribute("time")]
    public DateTime Time { get; set; }
}

/// <summary>An action that concerned something.</summary>
public abstract class AtomicActionOn : AtomicAction
{
    [XmlIgnore]
    public ActionEntityWhat? What { get; set; }

    [XmlElement("what")]
    public KindElement<ActionEntityWhat>? WhatElement
    {
        get => KindElement<ActionEntityWhat>.Of(What);
        set => What = value?.Value;
    }
}

/// <summary>An action on something that came from somewhere.</summary>
public abstract class AtomicActionFrom : AtomicActionOn
{
    [XmlIgnore]
    public ActionEntityWhereFrom? From { get; set; }

    [XmlElement("wherefrom")]
    public KindElement<ActionEntityWhereFrom>? FromElement
    {
        get => KindElement<ActionEntityWhereFrom>.Of(From);
        set => From = value?.Value;
    }
}

/// <summary>An action done to something with something.</summary>
public abstract class AtomicActionWith : AtomicActionOn
{
    [XmlIgnore]
    public ActionEntityWhereWith? With { get; set; }

    [XmlElement("wherewith")]
    public KindElement<ActionEntityWhereWith>? WithElement
    {
        get => KindElement<ActionEntityWhereWith>.Of(With);
        set => With = value?.Value;
    }
}

using System.Xml.Serialization;

namespace Wildrest.Game.Creatures;

/// <summary>One owned animal.</summary>
[XmlType("pet_info")]
public sealed class TamePetsInfo
{
    /// <summary>At 0 or less it is dead.</summary>
    [XmlAttribute("hp")]
    public float HP;

    [XmlElement("buy_color")]
    public List<NPCColorEnum> buyColor = [];
}

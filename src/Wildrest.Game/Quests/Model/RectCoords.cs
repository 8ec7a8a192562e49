using System.Xml.Serialization;
using Newtonsoft.Json;

namespace Wildrest.Incendent;

/// <summary>An area of the ground: x from AX to BX, and z from AY to BY.</summary>
[XmlType("rect")]
public sealed class RectCoords
{
    [XmlAttribute("ax"), JsonProperty("ax")]
    public float AX { get; set; }

    [XmlAttribute("ay"), JsonProperty("ay")]
    public float AY { get; set; }

    [XmlAttribute("bx"), JsonProperty("bx")]
    public float BX { get; set; }

    [XmlAttribute("by"), JsonProperty("by")]
    public float BY { get; set; }
}

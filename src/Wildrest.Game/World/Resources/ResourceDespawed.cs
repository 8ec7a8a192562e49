using System.Xml.Serialization;

namespace Wildrest.Game.World;

/// <summary>A resource node, animal or timed building that is gone or due to go.</summary>
[XmlType("despawned_res")]
public sealed class ResourceDespawed
{
    [XmlAttribute("id")]
    public int id;

    /// <summary>The second of play time at which it is due; 0 is never.</summary>
    [XmlAttribute("time")]
    public long time;
}

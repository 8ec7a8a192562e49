using System.Xml.Serialization;

namespace Wildrest.Game.Player;

/// <summary>The numbers that the live statistics and their save document have in common.</summary>
public abstract class LifetimeCounters
{
    /// <summary>Play time in seconds. It is the clock on which the world grows back.</summary>
    [XmlAttribute("time")]
    public long time;

    [XmlAttribute("days_count")]
    public int daysCount;

    [XmlAttribute("deads")]
    public int Deads;

    [XmlAttribute("kills")]
    public int Kills;

    [XmlAttribute("builds")]
    public int Builds;

    [XmlAttribute("craft_item")]
    public int CraftItem;

    /// <summary>Health lost since the last death.</summary>
    [XmlAttribute("get_damage")]
    public float GetDamage;

    [XmlAttribute("shoot_count")]
    public int ShootCount;

    internal void CopyCountersTo(LifetimeCounters other)
    {
        other.time = time;
        other.daysCount = daysCount;
        other.Deads = Deads;
        other.Kills = Kills;
        other.Builds = Builds;
        other.CraftItem = CraftItem;
        other.GetDamage = GetDamage;
        other.ShootCount = ShootCount;
    }
}

using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues.Animals;

public sealed class NPCAI
{
    [XmlAttribute]
    public NPCAIEnum type { get; set; }

    public override string ToString() => $"AI: type {type}";
}

public sealed class NPCStats
{
    [XmlAttribute]
    public int max_hp { get; set; }

    /// <summary>The walking animation plays at the walking speed divided by this.</summary>
    [XmlAttribute]
    public float walk_speed_anim_coef { get; set; }

    [XmlAttribute]
    public float walk_speed { get; set; }

    [XmlAttribute]
    public float run_speed { get; set; }

    [XmlAttribute]
    public float fly_speed { get; set; }

    [XmlAttribute]
    public int attack { get; set; }

    [XmlAttribute]
    public float attack_speed { get; set; } = 1000;

    public override string ToString() =>
        $"Stats: max_hp {max_hp} walk_speed {walk_speed} run_speed {run_speed} attack {attack}"
        + $" attack_speed {attack_speed}";
}

public sealed class NPCSProperties
{
    /// <summary>Seconds of play until a killed animal comes back.</summary>
    [XmlAttribute]
    public int respawn_time { get; set; } = 300;

    /// <summary>How far from its home it appears and wanders.</summary>
    [XmlAttribute]
    public int spawn_radius { get; set; }

    /// <summary>How far before its target it stops.</summary>
    [XmlAttribute]
    public float stopping_distance { get; set; }

    /// <summary>How far it looks for targets; a pet looks twice as far.</summary>
    [XmlAttribute]
    public int danger_distance { get; set; }

    /// <summary>Seconds for which a killed animal stays.</summary>
    [XmlAttribute]
    public int despawn_delay { get; set; }
}

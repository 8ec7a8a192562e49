using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues;

/// <summary>The game's tuning values.</summary>
[XmlRoot("default")]
public sealed class DefaultCollection
{
    /// <summary>Multiplies the durability of the kinds in the item catalogue's armor list.</summary>
    public float ArmorK { get; set; }

    /// <summary>Multiplies the durability of the kinds in the item catalogue's weapon list.</summary>
    public float WeaponK { get; set; }

    public float DEFAULT_HP { get; set; }
    public float DEFAULT_FOOD { get; set; }
    public float DEFAULT_OXYGEN { get; set; }
    public float DEFAULT_ATTACK { get; set; }
    public float DEFAULT_ATTACK_SPEED { get; set; }
    public float DEFAULT_ATTACK_RANGE { get; set; }
    public float DEFAULT_DEFENSE { get; set; }

    /// <summary>The speed of the gathering animation.</summary>
    public float RESOURCE_COLLECT_SPEED { get; set; }

    /// <summary>Milliseconds added to the interval between an animal's attacks.</summary>
    public float NPC_ATTACK_DELAY { get; set; }

    /// <summary>Seconds between two countdowns to an interstitial.</summary>
    public float ADS_TIMER { get; set; }

    /// <summary>Seconds that such a countdown lasts.</summary>
    public float ADS_TIMER_SHOW { get; set; }

    /// <summary>Minutes between the periodic saves.</summary>
    public float SAVE_INTERVAL { get; set; }

    public static DefaultCollection? LoadFromTextAsset(string path) => TextAsset.Xml<DefaultCollection>(path);

    public static DefaultCollection? LoadFromText(string text) => TextAsset.ParseXml<DefaultCollection>(text);

    public override string ToString() =>
        $"DefaultCollection:  ArmorK: {ArmorK}\n WeaponK: {WeaponK}\n DEFAULT_HP: {DEFAULT_HP}\n"
        + $" DEFAULT_FOOD: {DEFAULT_FOOD}\n DEFAULT_ATTACK: {DEFAULT_ATTACK}\n"
        + $" DEFAULT_ATTACK_SPEED: {DEFAULT_ATTACK_SPEED}\n DEFAULT_ATTACK_RANGE: {DEFAULT_ATTACK_RANGE}\n"
        + $" DEFAULT_DEFENSE: {DEFAULT_DEFENSE}\n RESOURCE_COLLECT_SPEED: {RESOURCE_COLLECT_SPEED}\n"
        + $" NPC_ATTACK_DELAY: {NPC_ATTACK_DELAY}\n ADS_TIMER: {ADS_TIMER}\n ADS_TIMER_SHOW: {ADS_TIMER_SHOW}\n";
}

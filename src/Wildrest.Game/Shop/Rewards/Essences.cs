/*
 * Describes time-limited promotions as they are read from XML. A promotion names what it counts
 * and has a list of awards for each source of rewards. EssencesBonusManager asks IsUpToDate first,
 * takes the awards through GetAwards, and uses GetMultiplier and GetCategory to work out how much
 * of what to add.
 */
using System.Xml.Serialization;

namespace Wildrest.Game.Shop.Rewards;

public enum EssenceSourceEnum
{
    offers,
    shop,
    crystal_gacha,
    gold_gacha,
    dino,

    /// <summary>Stands for every source.</summary>
    none,
}

public enum EssenceCategory
{
    Item,
    Gold,
    Sapphire,
    Ancillary,
    Pet,
    Nothing,
}

[XmlRoot("essences_collection")]
public sealed class EssencesCollection
{
    [XmlElement("essences")]
    public List<Essences> Essences { get; } = [];

    public static EssencesCollection? LoadFromTextAsset(string path) => TextAsset.Xml<EssencesCollection>(path);

    /// <summary>
    /// A new list of the same promotion objects: adding or removing leaves the collection alone,
    /// but changing a promotion does not.
    /// </summary>
    public List<Essences> GetEssences() => [.. Essences];
}

/// <summary>A promotion: while it runs, a reward that holds the named item, currency or animal brings more with it.</summary>
public sealed class Essences
{
    [XmlAttribute("name")]
    public string Name { get; set; } = "";

    [XmlAttribute("date_start")]
    public DateTime DateStart { get; set; } = new(2000, 1, 1);

    [XmlAttribute("date_end")]
    public DateTime DateEnd { get; set; } = new(2030, 1, 1);

    [XmlElement("source")]
    public List<EssencesSource> Source { get; } = [];

    /// <summary>
    /// Both ends are exclusive and compared in UTC. The clock is read once, so both comparisons use
    /// the same moment.
    /// </summary>
    public bool IsUpToDate() => MyNetworkTime.Instance.GetTimeUTC() is var now && now > DateStart && now < DateEnd;

    /// <summary>
    /// An entry for none wins over one for the given source, wherever it stands in the list. Null
    /// if neither is there.
    /// </summary>
    public List<EssencesAwards>? GetAwards(EssenceSourceEnum source) =>
        (Source.Find(one => one.Name == EssenceSourceEnum.none) ?? Source.Find(one => one.Name == source))?.Awards;
}

public sealed class EssencesSource
{
    /// <summary>
    /// An entry without this attribute stays at none and so serves every source.
    /// </summary>
    [XmlAttribute("name")]
    public EssenceSourceEnum Name { get; set; } = EssenceSourceEnum.none;

    [XmlElement("awards")]
    public List<EssencesAwards> Awards { get; } = [];
}

/// <summary>So many of this for every so many of what the promotion counts.</summary>
public sealed class EssencesAwards
{
    [XmlAttribute("name")]
    public string Name { get; set; } = "";

    [XmlAttribute("count_issued")]
    public int CountIssued { get; set; }

    [XmlAttribute("count_required")]
    public int CountRequired { get; set; }

    /// <summary>
    /// Whole multiples only: with 10 required, 25 gives 2 and 9 gives 0. A requirement of zero
    /// gives 0 instead of a division by zero.
    /// </summary>
    public int GetMultiplier(int amount) => CountRequired == 0 ? 0 : amount / CountRequired;

    /// <summary>
    /// The first match decides, so an item hides an animal or a currency of the same name. Currency
    /// names must match in case; REAL, ADS and unknown names give Nothing.
    /// </summary>
    public EssenceCategory GetCategory() =>
        Name switch
        {
            _ when ParseObjects.instance.items.GetTemplate(Name) is not null => EssenceCategory.Item,
            _ when ParseObjects.instance.npcs.GetTemplateByName(Name) is not null => EssenceCategory.Pet,
            nameof(Currency.GOLD) => EssenceCategory.Gold,
            nameof(Currency.SAPPHIRE) => EssenceCategory.Sapphire,
            nameof(Currency.ANCILLARY) => EssenceCategory.Ancillary,
            _ => EssenceCategory.Nothing,
        };
}

/*
 * Holds the XML tables of money paid for watched videos, one type for a given day and one for any
 * day. Both leave the weighted draw and the weight sums to RoulettePrize and share DrawOrFirst,
 * which covers tables that have no weight.
 */
using System.Xml.Serialization;
using Wildrest.Game.Shop.Roulette;

namespace Wildrest.Game.Shop.Daily;

/// <summary>The money that a day's videos may pay.</summary>
[XmlRoot("ads_reward")]
public sealed class DailyAdsReward
{
    [XmlAttribute]
    public int day { get; set; }

    [XmlAttribute]
    public int delay { get; set; }

    [XmlAttribute]
    public int count { get; set; }

    [XmlAttribute]
    public int repeat { get; set; }

    [XmlArray("valuable"), XmlArrayItem("add_money")]
    public RouletteAwardsMoney[] money_valuable { get; set; } = [];

    [XmlArray("simple"), XmlArrayItem("add_money")]
    public RouletteAwardsMoney[] money_simple { get; set; } = [];

    public RouletteAwardsMoney? GetValuableReward() => DrawOrFirst(money_valuable);

    public int GetValuableWeight() => RoulettePrize.WeightOf(money_valuable);

    /// <summary>
    /// Draws from money_simple; money_valuable is the table of GetValuableReward.
    /// </summary>
    public RouletteAwardsMoney? GetMoreValuableReward() => DrawOrFirst(money_simple);

    public int GetMoreValuableWeight() => RoulettePrize.WeightOf(money_simple);

    /// <summary>
    /// Draw gives null when the weights sum to zero or less, so such a table pays its first line,
    /// and an empty one gives null. With weights 1 and 3, the second line wins three rolls out of
    /// four.
    /// </summary>
    internal static RouletteAwardsMoney? DrawOrFirst(RouletteAwardsMoney[] options) =>
        RoulettePrize.Draw(options) ?? options.FirstOrDefault();
}

/// <summary>The money that a video may pay on any day.</summary>
[XmlRoot("ads_reward_always")]
public sealed class DailyRewardAlwaysTemplate
{
    [XmlElement("add_money")]
    public RouletteAwardsMoney[] money { get; set; } = [];

    public RouletteAwardsMoney? GetReward() => DailyAdsReward.DrawOrFirst(money);

    public int GetWeight() => RoulettePrize.WeightOf(money);
}

/*
 * Holds one egg's prices and prizes and draws from them. GetAwards rolls over money and items as a
 * single weighted table and gathers the wins in a RouletteAwards, where equal prizes merge.
 */
using Newtonsoft.Json;

namespace Wildrest.Game.Shop.Roulette;

/// <summary>One kind of egg: its prices, its prizes and its daily milestones.</summary>
public sealed class RouletteAwardsTemplate
{
    public Currency type { get; set; }
    public int cost_1 { get; set; }
    public int cost_10 { get; set; }

    [JsonProperty("add_item")]
    public RouletteAwardsItems[] items { get; set; } = [];

    [JsonProperty("add_money")]
    public RouletteAwardsMoney[] money { get; set; } = [];
    public RouletteAwardsDaily[] daily { get; set; } = [];

    /// <summary>
    /// Money comes before items, and a weight counts against both lists together: money of weight 1
    /// and items of weight 3 win one roll in four and three in four.
    /// </summary>
    private IEnumerable<RoulettePrize> Prizes => money.Concat<RoulettePrize>(items);

    public int GetWeight() => RoulettePrize.WeightOf(Prizes);

    public RouletteAwards GetAwards(int count)
    {
        var won = new RouletteAwards();
        // Prizes are not used up, so one can win repeatedly. Without any weight Draw gives null
        // and the bundle stays empty, as it does for a count of zero.
        for (var i = 0; i < count; i++)
            RoulettePrize.Draw(Prizes)?.AddTo(won);
        return won;
    }

    /// <summary>
    /// The highest milestone, or 0 when there are none, since Max throws on an empty sequence of
    /// numbers.
    /// </summary>
    public int GetDaylyCountMax() => daily.Select(milestone => milestone.count).DefaultIfEmpty().Max();
}

/// <summary>What cracking so many eggs of one kind in a day earns.</summary>
public sealed class RouletteAwardsDaily
{
    public int count { get; set; }

    [JsonProperty("add_item")]
    public ShopTemplateActionsItems[] items { get; set; } = [];

    [JsonProperty("add_money")]
    public ShopTemplateActionsMoney[] money { get; set; } = [];
}

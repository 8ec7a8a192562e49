/*
 * Lists what an egg or a pair of reward arrays can give, without amounts. Both overloads fold
 * repeats of a currency or an item name into one line and pass the result to ShowLines.
 */
using Wildrest.Game.Shop.Roulette;

namespace Wildrest.Game.Ui.Roulette;

/// <summary>What may be won, each prize once.</summary>
public sealed class PanelRouletteEggInfo : PrizeList
{
    public void Show(RouletteAwardsTemplate award)
    {
        var money = award
            .money.GroupBy(prize => prize.currency)
            .Select(same => (Line: PrizeLine.Of(same.Key), Special: same.Any(prize => prize.special)));
        var items = award
            .items.GroupBy(prize => prize.name)
            .Select(same => (Line: PrizeLine.Of(same.Key), Special: same.Any(prize => prize.special)));
        // A line is special if any prize in its group is. The sort is stable and puts true first,
        // so special lines lead, and money stays before items within each half.
        ShowLines([.. money.Concat(items).OrderByDescending(prize => prize.Special).Select(prize => prize.Line)]);
    }

    public void Show(ShopTemplateActionsMoney[] moneyReward, ShopTemplateActionsItems[] itemsReward) =>
        ShowLines([
            .. moneyReward.DistinctBy(line => line.currency).Select(line => PrizeLine.Of(line.currency)),
            .. itemsReward.DistinctBy(line => line.name).Select(line => PrizeLine.Of(line.name)),
        ]);
}

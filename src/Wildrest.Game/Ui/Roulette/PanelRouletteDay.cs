/*
 * Shows progress through an egg's milestones as a bar with a badge for each. Set has to come
 * first, since it stores the length and rebuilds the badges; until then UpdateData returns at
 * once.
 */
using Wildrest.Game.Shop.Roulette;

namespace Wildrest.Game.Ui.Roulette;

/// <summary>The strip of an egg's daily milestones.</summary>
public sealed class PanelRouletteDay(Bar slider, Label textCount, PanelRouletteDayAwardInfo info) : Component
{
    private readonly List<PanelRouletteDayAward> childObject = [];
    private int maxCount;

    public void Set(Currency currency, RouletteAwardsTemplate award, int length)
    {
        maxCount = length;
        childObject.ForEach(badge => badge.Entity.Destroy());
        childObject.Clear();
        if (maxCount <= 0)
            return;
        foreach (var milestone in award.daily)
        {
            var badge = new PanelRouletteDayAward(currency, milestone, info);
            // A badge sits at its share of the length: count 5 of 20 gives 0.25. Without the cast
            // the division would give 0.
            Entity.Add(RouletteView.Badge(badge, (float)milestone.count / maxCount));
            childObject.Add(badge);
        }
    }

    public void UpdateData(int count)
    {
        if (maxCount <= 0)
            return;
        // The bar stops at full, while the text goes on showing the true count.
        slider.Fill = Math.Min(1, (float)count / maxCount);
        textCount.ShowLocalized(() => $"{Localization.GetText("#Roulette_Today")} {count}");
        foreach (var badge in childObject)
            badge.UpdateCount(count);
    }

    public void ResetIsTake() => childObject.ForEach(badge => badge.isTaked = false);
}

/*
 * Gives a single finding if the table has fewer entries than DailyRewardCollection.Days or an
 * entry's amount is below 1; extra entries are accepted.
 */
using Wildrest.Game.Persistence;
using Wildrest.Game.Shop.Daily;

namespace Wildrest.Tools.Checks.Catalogues;

internal sealed class DailyRewardCheck : IContentCheck
{
    public IEnumerable<Finding> Run()
    {
        var week = ParseObjects.instance.dailyReward.Templates;
        if (week.Length < DailyRewardCollection.Days || week.Any(day => day.amount < 1))
            yield return new("data/daily_rewards.xml", "daily_rewards", "each of the seven days must pay something");
    }
}

/*
 * Counts the new day, then on certain days reports to analytics and calls ShowShare.
 */
using Wildrest.Game.Player;

namespace Wildrest.Game.World.Weather;

/// <summary>What happens when the sky's clock passes midnight.</summary>
public static class NewDayHook
{
    private const int DaysBetweenShares = 5;

    public static void Run()
    {
        var statistic = MyPlayer.instance.statistic;
        statistic.AddDay();
        // Read after AddDay, the count passes on 1, 5, 10, 15 and so on.
        if (statistic.daysCount != 1 && statistic.daysCount % DaysBetweenShares != 0)
            return;
        MyAnalytics.FirstLaunchComplete();
        WorldEvents.ShowShare();
    }
}

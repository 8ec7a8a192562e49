/*
 * Orders quests by the pair that Rank computes, group first and then place, both ascending, and
 * settles ties by name in the current culture.
 */
using System.Globalization;
using Wildrest.Timer;

namespace Wildrest.Incendent;

/// <summary>Finished quests first, then those with something to buy, then the most urgent, then the nearest to done.</summary>
public sealed class QuestSorter(IncendentChecker checker, TimerChecker timerChecker) : IComparer<Incendent?>
{
    public int Compare(Incendent? x, Incendent? y)
    {
        // False sorts before true, so a null goes last and two nulls are equal.
        if (x is null || y is null)
            return (x is null).CompareTo(y is null);
        var order = Rank(x).CompareTo(Rank(y));
        return order != 0 ? order : string.Compare(x.Name, y.Name, CultureInfo.CurrentCulture, CompareOptions.None);
    }

    /// <summary>
    /// The first matching arm wins. Percentages are negated to put the nearest to done first: 0.8
    /// becomes -0.8, ahead of -0.2.
    /// </summary>
    private (int Group, float Place) Rank(Incendent quest) =>
        quest.Properties switch
        {
            _ when quest.IsCompleted => (0, 0),
            { Timer.Cost: not null } => (1, 0),
            { Repeats.Cost: not null } => (2, 0),
            { Timer: { } limit } => (3, timerChecker.LeftTime(limit.TimerGuid, limit.Timer)),
            _ => (4, -checker.ComputeCompletionPercentage(quest)),
        };
}

namespace Wildrest.Game.Catalogues;

public static class WeightedPick
{
    /// <summary>
    /// One of the entries by weight, or null when they weigh nothing. The last unit of the total is never drawn, so
    /// a last entry needs a weight of 2 or more.
    /// </summary>
    public static T? From<T>(IEnumerable<T> entries, Func<T, int> weight)
        where T : class
    {
        var rest = Chance.Range(1, entries.Sum(weight));
        return entries.FirstOrDefault(entry => (rest -= weight(entry)) <= 0);
    }

    /// <summary>One of the entries by its share of the total weight; null only when there are none.</summary>
    public static T? ByShare<T>(IReadOnlyList<T> entries, Func<T, float> weight)
        where T : class
    {
        if (entries.Count == 0)
            return null;
        var rest = Chance.Range(0, entries.Sum(weight));
        return entries.FirstOrDefault(entry => (rest -= weight(entry)) <= 0) ?? entries[^1];
    }
}

using System.Collections.Concurrent;

namespace Wildrest.Tools.Soak.RandomPlay;

/// <summary>How much more a game may hold than it did the first time that it was in the same place.</summary>
internal sealed class Growth
{
    public const string Title = "the title screen";

    /// <summary>
    /// The title screen is the strict one. The room in a region is for the menu's pages, which are built when first
    /// opened, and for what the player builds and drops. Catalogues and pictures load on first use in both. A stale
    /// reference, such as the last hit of a ray, keeps its whole region until it is overwritten: that is dead weight.
    /// </summary>
    private static readonly (string Name, Func<Census, int> Of, int AtTitle, int InRegion)[] Limits =
    [
        ("entities", census => census.Entities, 0, 4000),
        ("listeners", census => census.Listeners, 5, 1200),
        ("objects", census => census.Objects, 10_000, 40_000),
        ("array elements", census => census.Slots, 1_000_000, 20_000_000),
        ("remains", census => census.Remains, 60, 80),
        ("dead weight", census => census.DeadWeight, 300_000, 300_000),
    ];

    private readonly ConcurrentDictionary<(string Place, string Name), int> _most = [];

    public void Check(string place, Census first, Census now)
    {
        foreach (var (name, of, atTitle, inRegion) in Limits)
        {
            var more = of(now) - of(first);
            _most.AddOrUpdate((place, name), more, (_, most) => Math.Max(most, more));
            if (more > (place == Title ? atTitle : inRegion))
                throw new InvalidOperationException(
                    $"In {place}, {name} grew from {of(first)} to {of(now)}: {now.GrownSince(first)}."
                );
        }
    }

    public IEnumerable<string> Summary() =>
        _most
            .OrderBy(line => line.Key)
            .GroupBy(line => line.Key.Place, line => $"{line.Value} {line.Key.Name}")
            .Select(place => $"Most growth in {place.Key}: {string.Join(", ", place)}");
}

namespace Wildrest.Tools.Soak;

/// <summary>The whole saved game, one text for each part, compared as one.</summary>
internal static class Whole
{
    private const int Shown = 200;

    /// <summary>Each part that came back other than it was.</summary>
    public static List<string> Differences(
        IReadOnlyDictionary<string, string> was,
        IReadOnlyDictionary<string, string> came
    ) =>
        [
            .. was
                .Keys.Union(came.Keys)
                .Order(StringComparer.Ordinal)
                .Where(part => was.GetValueOrDefault(part) != came.GetValueOrDefault(part))
                .Select(part =>
                    $"the {part} as {Shorten(came.GetValueOrDefault(part))} where it was {Shorten(was.GetValueOrDefault(part))}"
                ),
        ];

    public static string Shorten(string? value) =>
        value is null ? "nothing"
        : value.Length > Shown ? value[..Shown] + "…"
        : $"\"{value}\"";
}

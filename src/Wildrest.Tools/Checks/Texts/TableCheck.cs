using Wildrest.Game.Texts;

namespace Wildrest.Tools.Checks.Texts;

internal sealed class TableCheck : IContentCheck
{
    private const string English = nameof(Localization.LocalizationLanguage.EN);

    public static readonly string[] Tables =
    [
        Localization.PATH_TO_LOCALIZATION,
        Localization.PATH_TO_QUESTS,
        DinoBase.PATH,
        NewsLocalization.PATH,
    ];

    /// <summary>The keys of all tables.</summary>
    public static HashSet<string> Keys() => [.. TextTable.Load(Localization.LocalizationLanguage.EN, Tables).Keys];

    public IEnumerable<Finding> Run()
    {
        var homes = new Dictionary<string, string>();
        foreach (var file in Tables.SelectMany(TextTable.Files))
        {
            var (header, rows) = TextTable.ReadFile(file);
            if (header is not [_, English, ..])
                yield return new(file, "the header", $"column 1 must be {English}, which every language falls back on");
            foreach (var row in rows)
            {
                if (row is [_] or [_, "", ..])
                    yield return new(file, row[0], "it has no English text");
                if (row.Length > header.Length)
                    yield return new(file, row[0], "it has more cells than the header; quote a text that has a comma");
                if (!homes.TryAdd(row[0], file))
                    yield return new(file, row[0], $"the key is already in {homes[row[0]]}");
            }
        }
    }
}

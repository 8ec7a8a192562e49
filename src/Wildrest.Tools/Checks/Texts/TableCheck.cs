/*
 * Checks the text tables themselves: their header, the shape of their rows, the uniqueness of
 * their keys and the agreement of translations with the English text. Run walks the files of all
 * tables and hands each row to Translations, which compares placeholders language by language.
 * Other checks use Keys to ask whether a text exists, so a table missing from Tables is invisible
 * to them too.
 */
using System.Text.RegularExpressions;
using Wildrest.Game.Texts;

namespace Wildrest.Tools.Checks.Texts;

internal sealed partial class TableCheck : IContentCheck
{
    private const string English = nameof(Localization.LocalizationLanguage.EN);

    public static readonly string[] Tables =
    [
        Localization.PATH_TO_LOCALIZATION,
        Localization.PATH_TO_QUESTS,
        DinoBase.PATH,
        NewsLocalization.PATH,
    ];

    private static readonly string[] Languages =
    [
        .. Enum.GetNames<Localization.LocalizationLanguage>().Where(language => language != English),
    ];

    /// <summary>The keys of all tables.</summary>
    public static HashSet<string> Keys() => [.. TextTable.Load(Localization.LocalizationLanguage.EN, Tables).Keys];

    public IEnumerable<Finding> Run()
    {
        // Shared by the files of all tables, so a key must be unique across them and not just
        // within its own file. TryAdd keeps the first home, which later duplicates are reported
        // against.
        var homes = new Dictionary<string, string>();
        foreach (var file in Tables.SelectMany(TextTable.Files))
        {
            var (header, rows) = TextTable.ReadFile(file);
            if (header is not [_, English, ..])
                yield return new(file, "the header", $"column 1 must be {English}, which every language falls back on");
            // The search starts at index 2 because the key and the English text take the first two
            // cells. A language without a column gets -1.
            var columns = Languages.ToDictionary(language => language, language => Array.IndexOf(header, language, 2));
            foreach (var language in Languages.Where(language => columns[language] < 0))
                yield return new(file, "the header", $"it has no column {language}");
            foreach (var row in rows)
            {
                if (row is [_] or [_, "", ..])
                    yield return new(file, row[0], "it has no English text");
                if (row.Length > header.Length)
                    yield return new(file, row[0], "it has more cells than the header; quote a text that has a comma");
                if (!homes.TryAdd(row[0], file))
                    yield return new(file, row[0], $"the key is already in {homes[row[0]]}");
                foreach (var problem in Translations(row, columns))
                    yield return new(file, row[0], problem);
            }
        }
    }

    /// <summary>A text in each language, with the same placeholders as the English one.</summary>
    private static IEnumerable<string> Translations(string[] row, Dictionary<string, int> columns)
    {
        // Without an English text there is nothing to compare with, and Run has already reported
        // the row.
        if (row.Length < 2 || row[1] == "")
            yield break;
        // Sorting lets a translation change the word order: '{1} of {0}' and '{0} of {1}' both
        // give '{0} {1}'. Repeats are kept, so using {0} twice differs from using it once.
        var english = Placeholders(row[1]);
        // Languages with no column are skipped here, as one finding for the header stands for all
        // their rows.
        foreach (var (language, column) in columns.Where(entry => entry.Value > 0))
        {
            if (column >= row.Length || row[column] == "")
                yield return $"it has no {language} text";
            else if (Placeholders(row[column]) is var found && found != english)
                yield return $"its {language} text has the placeholders '{found}' where English has '{english}'";
        }
    }

    /// <summary>The numbered arguments, the words between ampersands and the tags of a text, in order of their kind.</summary>
    private static string Placeholders(string text) =>
        string.Join(" ", Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\d+\}|&\w+&|<[^<>]*>")]
    private static partial Regex Placeholder();
}

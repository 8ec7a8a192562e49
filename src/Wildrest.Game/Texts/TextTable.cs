namespace Wildrest.Game.Texts;

/// <summary>
/// Keys with a column of texts for each language. A table is the CSV file at its path together with those in the
/// folder of the same name, so that each feature can keep its texts in a file of its own.
/// </summary>
public static class TextTable
{
    private const int FallbackColumn = 1;

    public static IEnumerable<string> Files(string path) =>
        ContentFolder.Current.List(path, "*.csv").Prepend(path + ".csv").Where(ContentFolder.Current.Exists);

    /// <summary>The header of one file, and its rows without comments and blank lines.</summary>
    public static (string[] Header, IEnumerable<string[]> Rows) ReadFile(string file)
    {
        var lines = Csv.Split(ContentFolder.Current.ReadText(file) ?? "");
        return (lines[0], lines.Skip(1).Where(row => row[0] is not ("" or ['$', ..])));
    }

    /// <summary>Of two rows with one key, the first holds.</summary>
    public static Dictionary<string, string> Load(
        Localization.LocalizationLanguage language,
        params IEnumerable<string> paths
    )
    {
        var texts = new Dictionary<string, string>();
        foreach (var (header, rows) in paths.SelectMany(Files).Select(ReadFile))
        {
            var column = Math.Max(Array.IndexOf(header, language.ToString(), 1), FallbackColumn);
            foreach (var row in rows)
            {
                var text = Cell(row, column) ?? Cell(row, FallbackColumn) ?? row[0];
                if (!texts.TryAdd(row[0], text))
                    MyDebug.LogError($"Dictionary ContainsKey {row[0]} {text}");
            }
        }
        return texts;
    }

    private static string? Cell(string[] row, int column) =>
        column < row.Length && row[column] != "" ? row[column] : null;
}

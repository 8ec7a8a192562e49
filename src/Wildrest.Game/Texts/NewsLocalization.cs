namespace Wildrest.Game.Texts;

/// <summary>The texts of the news: a table of its own, which keeps its language until it is cleared.</summary>
public static class NewsLocalization
{
    public const string PATH = "data/system/News";

    private static readonly PerGame<Dictionary<string, string>?> _dictionary = new();

    public static string GetText(string key) => (_dictionary.Value ??= ParseCSVFile()).GetValueOrDefault(key, key);

    public static void Clear() => _dictionary.Value = null;

    private static Dictionary<string, string> ParseCSVFile() => TextTable.Load(Localization.instance.Lang, PATH);
}

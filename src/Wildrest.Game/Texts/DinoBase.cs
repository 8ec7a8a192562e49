namespace Wildrest.Game.Texts;

/// <summary>The pets' descriptions: a table of its own, which keeps its language until it is cleared.</summary>
public sealed class DinoBase
{
    public const string PATH = "data/system/DinoBase";

    private static readonly PerGame<DinoBase> _instance = new(() => new());

    private Dictionary<string, string>? _dictionary;

    public static string GetText(string key) =>
        (_instance.Value._dictionary ??= TextTable.Load(Localization.instance.Lang, PATH)).GetValueOrDefault(key, key);

    public static void Clear() => _instance.Value.ClearDict();

    public void ClearDict() => _dictionary = null;
}

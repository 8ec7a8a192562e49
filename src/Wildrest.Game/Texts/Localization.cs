namespace Wildrest.Game.Texts;

/// <summary>Every text that the player sees, by key, in the current language.</summary>
public sealed class Localization
{
    public const string PATH_TO_LOCALIZATION = "data/system/Localization";
    public const string PATH_TO_QUESTS = "data/system/Quest";

    private static readonly PerGame<Localization> _instance = new(() => new());

    private Dictionary<string, string> _dictionary = [];

    /// <summary>The names are the codes in the settings and in the tables' headers.</summary>
    public enum LocalizationLanguage
    {
        RU,
        EN,
        BR,
        TH,
        KO,
    }

    public static Localization instance => _instance.Value;

    public LocalizationLanguage Lang { get; private set; }

    /// <inheritdoc cref="getTextByKey"/>
    public static string GetText(string key) => instance.getTextByKey(key);

    public static LocalizationLanguage ParseEnum(string code) =>
        Enum.TryParse(code, ignoreCase: true, out LocalizationLanguage language) ? language : LocalizationLanguage.EN;

    /// <param name="code">Empty for the language of the system.</param>
    public void SetLanguage(string code, bool save)
    {
        if (code == "")
        {
            MyDebug.Log("this Language is Empty : resetLanguage = System Language");
            code = LanguageHelper.Get2LetterISOCodeFromSystemLanguage();
        }
        Lang = ParseEnum(code);
        _dictionary = TextTable.Load(Lang, PATH_TO_LOCALIZATION, PATH_TO_QUESTS);
        if (save)
        {
            MyGameManager.language = code;
            MyDebug.Log($"saveLanguage = {MyGameManager.language}");
        }
        Events.instance.Raise(new EventSetLang());
    }

    /// <summary>The key itself when there is no such text.</summary>
    public string getTextByKey(string key) => _dictionary.GetValueOrDefault(key, key);

    public void PrintDict()
    {
        foreach (var (key, text) in _dictionary)
            MyDebug.Log($"{key}  {text}");
    }
}

namespace Kesto.GDPR;

/// <summary>Whether advertising may use personal data. Every change is saved at once.</summary>
public static class Settings
{
    private const string ChosenKey = "GDPR_SETTINGS_FIRST";
    private const string InEuKey = "GDPR_SETTINGS_EU";
    private const string ConsentKey = "GDPR_SETTINGS_CONSENT";

    // The Union's own codes: Greece is EL and the United Kingdom UK.
    private static readonly string[] Countries =
        "BE EL LT PT BG ES LU RO CZ FR HU SI DK HR MT SK DE IT NL FI EE CY AT SE IE LV PL UK CH NO IS LI".Split(' ');

    /// <summary>The player has made a choice.</summary>
    public static bool ConsentIsSelect
    {
        get => Preferences.GetInt(ChosenKey) == 1;
        set => Store(ChosenKey, value);
    }

    public static bool InEU
    {
        get => Preferences.GetInt(InEuKey, 1) == 1;
        set => Store(InEuKey, value);
    }

    /// <summary>Without a choice it is refused in the European Economic Area and assumed elsewhere.</summary>
    public static bool Consent
    {
        get => ConsentIsSelect ? Preferences.GetInt(ConsentKey) == 1 : !InEU;
        set => Store(ConsentKey, value);
    }

    /// <summary>Whether consent must be asked for in that country.</summary>
    public static bool Check(string countryCode) => Countries.Contains(countryCode);

    public static string GetString() => $"InEU: {InEU} ConsentIsSelect: {ConsentIsSelect} Consent: {Consent}";

    private static void Store(string key, bool value)
    {
        Preferences.SetInt(key, value ? 1 : 0);
        Preferences.Save();
    }
}

namespace Wildrest.Game.Texts;

public static class LanguageHelper
{
    /// <summary>The system's language in two capitals, some of them older than ISO 639; "EN" for an unknown one.</summary>
    public static string Get2LetterISOCodeFromSystemLanguage() =>
        Runtime.Current.Setup.Language.ToUpperInvariant() switch
        {
            "BE" => "BY",
            "HE" => "IW",
            "ID" => "IN",
            "NB" or "NN" => "NO",
            "SR" or "HR" or "BS" => "SH",
            [_, _] code when Known.Contains(code) => code,
            _ => "EN",
        };

    private static string[] Known =>
        "AF AR EU BG CA ZH CS DA NL ET FO FI FR DE EL HU IS IT JA KO LV LT NO PL PT RO RU SK SL ES SV TH TR UK VI".Split(
            ' '
        );
}

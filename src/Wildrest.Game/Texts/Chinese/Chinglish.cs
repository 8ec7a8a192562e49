using System.Buffers;

namespace Wildrest.Game.Texts.Chinese;

/// <summary>A dictionary from English texts to Chinese, which collects the texts that it lacks. See <see cref="TTText"/>.</summary>
public sealed partial class Chinglish : Component
{
    public const string path = "alltext";

    private const char FirstIdeograph = '\u4E00';

    private static readonly SearchValues<char> LatinLetters = SearchValues.Create(
        "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ"
    );

    public Dictionary<string, string> alltext => field ??= TextAsset.Json<Dictionary<string, string>>(path) ?? [];

    /// <summary>True for every script from the ideographs upwards, Korean too.</summary>
    public static bool IsContainChinese(string? text) =>
        text.AsSpan().ContainsAnyInRange(FirstIdeograph, char.MaxValue);

    /// <summary>Whether it has a Latin letter.</summary>
    public static bool isExists(string text) => text.AsSpan().ContainsAny(LatinLetters);

    public static bool IsNumber(string text) => int.TryParse(text, out _);

    public string Tranlate(string text)
    {
        if (IsContainChinese(text) || !isExists(text))
            return text;
        if (alltext.TryAdd(text, text))
            Log.Info("new word --" + text);
        return alltext[text];
    }
}

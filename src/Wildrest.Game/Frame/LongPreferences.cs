/*
 * Splits the number into 32-bit halves under two suffixed keys and joins them on reading.
 */
namespace Wildrest.Game.Frame;

/// <summary>Keeps a 64-bit number as two integer preferences.</summary>
public static class LongPreferences
{
    private const string Low = "_lowBits";
    private const string High = "_highBits";

    /// <summary>
    /// Without the uint cast, a negative low half would sign-extend and fill the high half with
    /// ones.
    /// </summary>
    public static long Get(string key, long fallback = 0) =>
        (long)Preferences.GetInt(key + High, (int)(fallback >> 32)) << 32
        | (uint)Preferences.GetInt(key + Low, (int)fallback);

    /// <summary>Saves at once.</summary>
    public static void Set(string key, long value)
    {
        Preferences.SetInt(key + Low, (int)value);
        Preferences.SetInt(key + High, (int)(value >> 32));
        Preferences.Save();
    }
}

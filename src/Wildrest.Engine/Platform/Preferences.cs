namespace Wildrest.Engine.Platform;

/// <summary>
/// Small values that outlast the game. A key holds one value of one type, and reading it as another gives the
/// fallback. Changes reach the disk by themselves within a few seconds, and at quit.
/// </summary>
public static class Preferences
{
    private static readonly PerGame<PreferenceStore> Store = new(() => new PreferenceStore(Runtime.Current));

    public static int GetInt(string key, int fallback = 0) => Store.Value.Find(key)?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Value.Find(key)?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Value.Find(key)?.Text ?? fallback;

    public static void SetInt(string key, int value) => Store.Value.Set(key, new Preference(Int: value));

    public static void SetFloat(string key, float value) => Store.Value.Set(key, new Preference(Float: value));

    public static void SetString(string key, string value) => Store.Value.Set(key, new Preference(Text: value));

    public static bool Has(string key) => Store.Value.Find(key) is not null;

    public static void Delete(string key) => Store.Value.Delete(key);

    /// <summary>Writes any changes now. When that fails it logs why, keeps them for a later try and gives false.</summary>
    public static bool Save() => Store.Value.Save();
}

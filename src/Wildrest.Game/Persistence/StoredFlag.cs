namespace Wildrest.Game.Persistence;

/// <summary>A switch kept in the preferences as 1 or 0, and stored as off when it is first read.</summary>
public static class StoredFlag
{
    public static bool Read(string key)
    {
        if (!Preferences.Has(key))
            Write(key, false);
        return Preferences.GetInt(key) == 1;
    }

    public static void Write(string key, bool isOn)
    {
        Preferences.SetInt(key, isOn ? 1 : 0);
        Preferences.Save();
    }
}

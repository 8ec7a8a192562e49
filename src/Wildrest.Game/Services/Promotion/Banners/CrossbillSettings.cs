/*
 * Gathers what identifies this game to a banner service: constants, build details, a key and debug
 * flag handed in through Store, and a user id kept in the preferences. Until Store is called, the
 * key and flag hold their initial values.
 */
namespace Wildrest.Game.Services.Promotion.Banners;

public enum CrossbillTargetPlatform
{
    EDITOR,
    ANDROID,
    IOS,
    OTHER,
}

/// <summary>What a banner service needs to know of this game.</summary>
public static class CrossbillSettings
{
    public const string versionServer = "13";
    public const CrossbillTargetPlatform platform = CrossbillTargetPlatform.ANDROID;
    private const string UserIdKey = "CrossbillUserId";

    private static readonly PerGame<(string Key, bool Debug)> Given = new(() => ("", false));

    public static string apiKey => Given.Value.Key;
    public static bool isDebug => Given.Value.Debug;
    public static string appId => BuildSettings.bundle;
    public static string appVersion => BuildSettings.version;

    public static string userId
    {
        get
        {
            // The id is made on the first read and saved at once, so later runs get the same one.
            if (Preferences.GetString(UserIdKey) == "")
            {
                Preferences.SetString(UserIdKey, MyUtils.GenerateToken(beforeEachLabel: "\n "));
                Preferences.Save();
            }
            return Preferences.GetString(UserIdKey);
        }
    }

    internal static void Store(string apiKey, bool isDebug) => Given.Value = (apiKey, isDebug);
}

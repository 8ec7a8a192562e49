/*
 * Joins two sources: the ids that the server hands out are kept in Preferences, while address, key
 * and timeout come from the analyticsServer section of the configuration, bound to Server. The
 * rest of the client reads its shared state here.
 */
namespace Kesto.Analytic.Setting;

/// <summary>Where the analytics server is, and what it calls this device. An id of 0 is none.</summary>
public static class Settings
{
    private const string OwnerKey = "AnalyticsSettingsUserId";
    private const string SessionKey = "AnalyticsSettingsSessionId";

    private static readonly PerGame<Server> Configured = new(() =>
        Configuration.Current.Section<Server>("analyticsServer")
    );

    public static long ownerId
    {
        get => Read(OwnerKey);
        set => Write(OwnerKey, value);
    }

    public static long sessionId
    {
        get => Read(SessionKey);
        set => Write(SessionKey, value);
    }

    public static string apiKey => Configured.Value.ApiKey;
    public static string Address => Configured.Value.Address;
    public static TimeSpan Timeout => TimeSpan.FromSeconds(Configured.Value.TimeoutSeconds);
    /// <summary>
    /// The dots are dropped, so 1.2.3 is sent as 123.
    /// </summary>
    public static string appVersion => BuildSettings.version.Replace(".", "");
    public static string appId => BuildSettings.bundle;

    /// <summary>
    /// Ids are stored as text, which holds the whole range of a long. Text that is no number, empty
    /// included, reads as 0, which callers take as no id.
    /// </summary>
    private static long Read(string key) => long.TryParse(Preferences.GetString(key), out var id) ? id : 0;

    private static void Write(string key, long id)
    {
        Preferences.SetString(key, $"{id}");
        Preferences.Save();
    }

    private sealed class Server
    {
        public string Address { get; set; } = "";
        public string ApiKey { get; set; } = "";

        /// <summary>
        /// The default of 0 lies outside this range, so the configuration has to give a value.
        /// </summary>
        [System.ComponentModel.DataAnnotations.Range(0.1, 3600.0)]
        public float TimeoutSeconds { get; set; }
    }
}

/*
 * Turns happenings in the game into named reports for two destinations. The LogEvent overloads
 * lead into Report, which nests the words under a category and hands them to the IAnalytics
 * service. Event sends a flat name with typed parameters to DevToDevAnalytics instead, and
 * StartSession and RateUs use both routes. What must be reported once rests on state kept
 * elsewhere: the session number in Preferences and the first-launch flags of MyGameManager.
 */
using Wildrest.Game.Player;
using Wildrest.Game.Shop;

namespace Wildrest.Game.Services.Analytics;

/// <summary>Everything that the game reports. The names are fixed, misspellings included: readers depend on them.</summary>
public static partial class MyAnalytics
{
    private const string SessionKey = "SESSION_NUMBER";

    /// <summary>
    /// Looked up on each use and may be null; the report to it is then skipped, though Report still
    /// writes its debug line.
    /// </summary>
    private static IAnalytics? Service => Runtime.Current.Find<IAnalytics>();

    public static void LogEvent(string category, string action, string label) => Report(category, action, label);

    public static void LogEvent(string category, string action, string label, string subLabel) =>
        Report(category, action, label, subLabel);

    public static void LogEvent(string category, string action, string label, string subLabel, string lastSubLabel) =>
        Report(category, action, label, subLabel, lastSubLabel);

    public static void StartSession()
    {
        var isFirst = !Preferences.Has(SessionKey);
        // The first launch is session 0 and each later one adds 1 to the stored number. The
        // absence of the key marks a first launch, so it must be tested before SetInt writes it.
        var session = isFirst ? 0 : Preferences.GetInt(SessionKey) + 1;
        if (isFirst)
            Service?.GameEvent("LAUNCH_FIRST_TIME");
        Preferences.SetInt(SessionKey, session);
        Event("LAUNCH_SESSION_START", new DevToDevParam("session", session));
    }

    public static void Tutorial(int step)
    {
        LogEvent("Tutorial", "V1", $"Step_{step}");
        Service?.TutorialStep(step);
    }

    public static void FirstLaunchBegin()
    {
        if (!MyGameManager.firstLaunchBegin)
            return;
        // Cleared before the report, so a second call does nothing until the flag is set again.
        MyGameManager.firstLaunchBegin = false;
        LogEvent("Retention", "First_play", "Begin");
    }

    public static void FirstLaunchComplete()
    {
        if (!MyGameManager.firstLaunchComplete)
            return;
        MyGameManager.firstLaunchComplete = false;
        LogEvent("Retention", "First_play", "Complete");
    }

    public static void LaunchApp() => Balance.noAdsTestAB = false;

    public static void SetDifficult(Difficult diff) => LogEvent("Game", "Difficult", diff.ToString());

    public static void PlayerEnter(ABTestVersion ab) =>
        LogEvent(ShopAndBank, "ABTest", ab == ABTestVersion.B ? "Player_B_Enter" : "Player_A_Enter ");

    public static void TestEvent() => LogEvent("TEST", "TEST", "TEST");

    public static void NewsViewed() => Event("NEWS_VIEWED");

    public static void SaveAndExit() => Event("SAVE_AND_EXIT");

    public static void RateUsViewed() => Event("RATE_US_PAGE_VIEWED");

    public static void RateUs(int star)
    {
        LogEvent("Rate Us", $"Star {star}", $"{star}");
        Event("RATE_US_PAGE_RATED", new DevToDevParam("rate", star));
    }

    public static void RateUsClosed() => Event("RATE_US_PAGE_CLOSED");

    public static void PushOpen(string name) => LogEvent("Push", "Open", name);

    /// <summary>Nests the words: each is the key of the rest, and the last is the value.</summary>
    private static void Report(string category, params string[] words)
    {
        // Needs at least two words, since words[^2] throws on fewer. The innermost pair is made
        // first and the loop wraps it outwards: for the words a, b, c it starts with {b: c}, and i
        // = 0 makes {a: {b: c}}.
        var nested = new Dictionary<string, object> { [words[^2]] = words[^1] };
        for (var i = words.Length - 3; i >= 0; i--)
            nested = new Dictionary<string, object> { [words[i]] = nested };
        Service?.Report(category, nested);
        MyDebug.Log($"LogEvent: {category} {string.Join(' ', words)}");
    }

    private static void Event(string name, params ReadOnlySpan<DevToDevParam> parameters) =>
        DevToDevAnalytics.CustomEvent(name, parameters);

    private static DevToDevParam Id(string name) => new("id", name);
}

namespace Wildrest.Game.Services.Analytics;

/// <summary>Where reports of what the player does go. It never fails towards its caller.</summary>
public interface IAnalytics
{
    /// <param name="parameters">Each value is a text or another such dictionary.</param>
    void Report(string category, IReadOnlyDictionary<string, object> parameters);

    void GameEvent(string name, params ReadOnlySpan<DevToDevParam> parameters);

    void TutorialStep(int step);
}

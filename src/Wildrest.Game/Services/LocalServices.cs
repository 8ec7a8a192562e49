using Wildrest.Game.Services.Local;
using Wildrest.Game.Services.Reminders;

namespace Wildrest.Game.Services;

/// <summary>The outside services as this machine provides them, the same with a window and without.</summary>
public static class LocalServices
{
    /// <summary>Call it first thing in a new game.</summary>
    public static void Install()
    {
        var runtime = Runtime.Current;
        var videos = new VideoPlayer();
        var tips = new TipCards(videos);
        runtime.Provide<IAdService>(new LocalAdService(videos, tips));
        runtime.Provide<IGameHost>(new LocalHost(videos, tips));
        runtime.Provide<IAnalytics>(new AnalyticsFile(runtime.Setup.DataFolder));
        runtime.Provide<INotificationService>(new ReminderFile(runtime.Setup.DataFolder));
        if (runtime.Setup.MayUseNetwork)
            MyNetworkTime.AskEarly();
    }
}

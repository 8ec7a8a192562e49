using Wildrest.Game.Services.Local;

namespace Wildrest.Game.Services;

/// <summary>The outside services as this machine provides them, the same with a window and without.</summary>
public static class LocalServices
{
    /// <summary>Call it first thing in a new game.</summary>
    public static void Install()
    {
        var runtime = Runtime.Current;
        runtime.Provide<IAnalytics>(new AnalyticsFile(runtime.Setup.DataFolder));
        if (runtime.Setup.MayUseNetwork)
            MyNetworkTime.AskEarly();
    }
}

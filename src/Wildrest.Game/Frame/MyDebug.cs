namespace Wildrest.Game.Frame;

/// <summary>Logs in a debug run only. A background thread uses <see cref="MainThreadQueue.Debug"/>.</summary>
public static class MyDebug
{
    public static void Log(string text) => DoOnMainThread.ExecuteOnMainThread.Debug(LogLevel.Info, text);

    public static void LogError(string text) => DoOnMainThread.ExecuteOnMainThread.Debug(LogLevel.Error, text);
}

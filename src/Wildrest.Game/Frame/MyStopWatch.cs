namespace Wildrest.Game.Frame;

/// <summary>Times a stretch of code for the debug log. It reads the machine's clock, so no rule may depend on it.</summary>
public static class MyStopWatch
{
    private static readonly PerGame<long> StartedAt = new(TimeProvider.System.GetTimestamp);

    public static void Start() => StartedAt.Value = TimeProvider.System.GetTimestamp();

    public static void Stop(string prefix) =>
        MyDebug.Log($"{prefix} {(long)TimeProvider.System.GetElapsedTime(StartedAt.Value).TotalMilliseconds} mSec");
}

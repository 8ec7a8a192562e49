namespace Wildrest.Game.Services;

/// <summary>
/// The clock of every timed feature. It asks the time servers once in a run and then follows real time, so setting
/// the device's clock meanwhile changes nothing.
/// </summary>
public sealed class MyNetworkTime
{
    private static readonly PerGame<MyNetworkTime> _instance = new(() => new MyNetworkTime());
    private static readonly PerGame<Task<DateTime>?> EarlyQuery = new();

    private readonly double _startTime;

    private MyNetworkTime()
    {
        networkTime = EarlyQuery.Value?.GetAwaiter().GetResult() ?? NISTDate.GetNetworkTime();
        _startTime = Time.RealNow;
    }

    /// <summary>Its first use waits for the servers.</summary>
    public static MyNetworkTime Instance => _instance.Value;

    /// <summary>A query from <see cref="AskEarly"/> is under way: using the clock now would hold up the frame.</summary>
    public static bool IsAsking => EarlyQuery.Value is { IsCompleted: false };

    public DateTime networkTime { get; }
    public bool isNetworkTime => NISTDate.IsNetworkTime(networkTime);

    /// <summary>Puts the question on another thread, so that the answer is there before anybody needs it.</summary>
    public static void AskEarly()
    {
        var (servers, host) = (NISTDate.servers, Runtime.Current.Setup);
        EarlyQuery.Value = Task.Run(() => NISTDate.GetNetworkTime(servers, host));
        // The answer must be pinned to real time as soon as it comes, or the clock would run late.
        Routine.After(Wait.Until(() => !IsAsking), () => _ = Instance);
    }

    /// <summary>The time in the device's zone, in spite of the name; <see cref="NISTDate.UTC_TIME"/> when unknown.</summary>
    public DateTime GetTimeUTC() =>
        isNetworkTime ? networkTime.AddSeconds((float)(Time.RealNow - _startTime)) : NISTDate.UTC_TIME;

    /// <summary>
    /// The time in the device's zone for waits that also run without the servers: network time when it is known,
    /// else the device's clock.
    /// </summary>
    public static DateTime LocalNow => Instance is { isNetworkTime: true } clock ? clock.GetTimeUTC() : Time.LocalNow;

    /// <summary>As <see cref="LocalNow"/>, in UTC.</summary>
    public static DateTime UtcNow => LocalNow.ToUniversalTime();

    /// <summary>Whole seconds since <see cref="NISTDate.UTC_TIME"/>; 0 when unknown.</summary>
    public long GetTimeUTCSecond() => (GetTimeUTC() - NISTDate.UTC_TIME).Ticks / TimeSpan.TicksPerSecond;
}

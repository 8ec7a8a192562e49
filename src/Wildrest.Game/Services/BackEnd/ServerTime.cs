namespace Kesto.Analytic;

/// <summary>The analytics server's clock, in milliseconds. Without an answer it is the device's.</summary>
public sealed class ServerTime
{
    public const string URL = "Corvel/time";

    /// <summary>The server keeps its records three hours ahead of UTC.</summary>
    private const long ZoneOffset = 3 * TimeSpan.MillisecondsPerHour;

    private long deltaTime;

    public bool isInit { get; private set; }

    public long GetTime() => Utils.GetTimeLong() + (isInit ? deltaTime : 0) + ZoneOffset;

    public IEnumerable<Wait> Init()
    {
        isInit = false;
        var call = new DataSender(HttpMethod.Get, URL);
        yield return call.Done;
        if (call.Number is { } now)
            (isInit, deltaTime) = (true, now - Utils.GetTimeLong());
    }
}

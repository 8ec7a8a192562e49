using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Wildrest.Game.Frame;

/// <summary>Small helpers for time, text and geometry.</summary>
public static partial class MyUtils
{
    public static readonly DateTime epochStart = DateTime.UnixEpoch;

    /// <summary>Milliseconds since <see cref="epochStart"/>, by the device's clock.</summary>
    public static long getTime() => (Time.UtcNow - epochStart).Ticks / TimeSpan.TicksPerMillisecond;

    public static long getTimeSec() => getTime() / TimeSpan.MillisecondsPerSecond;

    public static long getDeltaTime(long time) => getTime() - time;

    public static DateTime TimeToDataTime(long time) => epochStart.AddMilliseconds(time);

    /// <summary>Days, hours, minutes and seconds, with blanks between them.</summary>
    public static string MSecToString(long time)
    {
        var span = TimeSpan.FromMilliseconds(time);
        return $"{span.Days} {span.Hours} {span.Minutes} {span.Seconds}";
    }

    /// <summary>A change with its sign; none is the empty text.</summary>
    public static string GetString(float count) => count == 0 ? "" : $"{(count > 0 ? "+" : "")}{count:F1}";

    /// <inheritdoc cref="GetString(float)"/>
    public static string GetString(int count) => count == 0 ? "" : $"{(count > 0 ? "+" : "")}{count}";

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>A name for this device that differs at every call. It is not fit to be a secret.</summary>
    public static string GenerateToken(string beforeEachLabel = "") =>
        Md5Sum(ToBase64(DescribeDevice(beforeEachLabel)));

    public static string ToBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    private static string DescribeDevice(string beforeEachLabel)
    {
        const int Megabyte = 1 << 20;
        // The game is not told about the graphics card or the processor's speed, so those read as 0.
        (string Label, object Value)[] facts =
        [
            ("deviceUniqueIdentifier", Device.Identifier),
            ("deviceModel", Environment.OSVersion),
            ("deviceName", Environment.MachineName),
            ("deviceType", "Desktop"),
            ("graphicsDeviceID", 0),
            ("graphicsDeviceVendorID", 0),
            ("graphicsMemorySize", 0),
            ("processorType", System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture),
            ("processorCount", Environment.ProcessorCount),
            ("processorFrequency", 0),
            ("systemMemorySize", GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte),
            ("Now", getTime()),
            ("Random", Chance.Range(float.MinValue, float.MaxValue) + getTime()),
        ];
        return string.Concat(
            facts.Select(fact =>
                string.Create(CultureInfo.InvariantCulture, $"{beforeEachLabel}{fact.Label}: {fact.Value}")
            )
        );
    }
}

using System.Globalization;
using System.Security;

namespace Kesto.Analytic;

public static class Utils
{
    /// <summary>Makes a text safe as an XML attribute inside the field of a form.</summary>
    public static string Escape(string value) => Uri.EscapeDataString(SecurityElement.Escape(value));

    public static long GetTimeLong() => MyUtils.getTime();

    public static string GetTime() => Time.UtcNow.ToString("yyyy-M-d H:m:s", CultureInfo.InvariantCulture);

    public static DateTime GetTimeDateTime(long milliseconds) => MyUtils.TimeToDataTime(milliseconds);

    public static string Md5Sum(string text) => MyUtils.Md5Sum(text);

    public static string GenerateToken() => MyUtils.GenerateToken();
}

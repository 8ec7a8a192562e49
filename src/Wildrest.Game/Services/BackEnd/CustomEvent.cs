/*
 * Builds the XML text of an analytics event and of the device's description. A CustomEvent wraps
 * its CustomEventParams, which joins the parameters in the order they were added. Names and values
 * pass through Escape, but time and user id are written as given, so they must hold nothing that
 * needs escaping.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using static Kesto.Analytic.Utils;

namespace Kesto.Analytic.Events;

public sealed record CustomEvent(
    string name,
    string time,
    string user_id,
    string app_version,
    CustomEventParams eventParams
)
{
    public string Serialize() =>
        $"""<event name="{Escape(name)}" time="{time}" user_id="{user_id}" app_version="{Escape(app_version)}" >{eventParams.Serialize()}</event>""";
}

public sealed class CustomEventParams
{
    private readonly List<CustomEventParam> eventParamsList = [];

    public void AddParam(string key, string value) => eventParamsList.Add(new CustomEventParam(key, value));

    public void AddParam(string key, long value) => AddParam(key, value.ToString(CultureInfo.InvariantCulture));

    public void AddParam(string key, float value) => AddParam(key, value.ToString(CultureInfo.InvariantCulture));

    public string Serialize() => string.Concat(eventParamsList.Select(parameter => parameter.Serialize()));
}

/// <summary>A long value is cut, and marked as cut.</summary>
public sealed class CustomEventParam(string name, string value)
{
    public const int MAX_LENGTH = 32;
    public const string TEXT_END = "_trunk";

    /// <summary>
    /// The mark counts towards the limit: its 6 characters leave 26 for text. A value of 26 stays
    /// whole, as 26 + 6 is not over 32, while one of 27 becomes its first 26 characters and the
    /// mark. The cut comes before the escaping, which can lengthen the result and would otherwise
    /// be cut mid-sequence.
    /// </summary>
    private readonly string _value =
        value.Length + TEXT_END.Length > MAX_LENGTH ? value[..(MAX_LENGTH - TEXT_END.Length)] + TEXT_END : value;

    public string Serialize() => $"""<param name="{Escape(name)}" value="{Escape(_value)}"/>""";
}

/// <summary>Describes this device to the server.</summary>
public static class OwnerEvent
{
    public static string Serialize()
    {
        var (system, model) = (RuntimeInformation.OSDescription, $"Desktop {RuntimeInformation.OSArchitecture}");
        var language = CultureInfo.GetCultureInfo(Runtime.Current.Setup.Language).EnglishName;
        return $"""<user os="{Escape(system)}" model="{Escape(model)}" language="{Escape(language)}" />""";
    }
}

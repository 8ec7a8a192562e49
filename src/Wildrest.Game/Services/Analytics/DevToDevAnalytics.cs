/*
 * Forwards game events to IAnalytics if the "analytics" section of the configuration allows it,
 * and otherwise drops them. CheckSettings reads that switch and discards the value, so a bad
 * setting can throw there rather than at the first event.
 */
using System.Globalization;

namespace Wildrest.Game.Services.Analytics;

public readonly record struct DevToDevParam(string key, string value)
{
    /// <summary>
    /// The invariant culture keeps the number's text the same in every device language.
    /// </summary>
    public DevToDevParam(string key, int value)
        : this(key, value.ToString(CultureInfo.InvariantCulture)) { }
}

/// <summary>The channel of fine-grained game events. As shipped it is closed and drops them.</summary>
public static class DevToDevAnalytics
{
    private static readonly PerGame<bool> IsOpen = new(() =>
        Configuration.Current.Section<AnalyticsSettings>("analytics").GameEvents
    );

    /// <exception cref="ConfigurationException"/>
    internal static void CheckSettings() => _ = IsOpen.Value;

    public static void CustomEvent(string eventName, params ReadOnlySpan<DevToDevParam> eventParams)
    {
        if (IsOpen.Value)
            Runtime.Current.Find<IAnalytics>()?.GameEvent(eventName, eventParams);
    }

    private sealed class AnalyticsSettings
    {
        public bool GameEvents { get; set; }
    }
}

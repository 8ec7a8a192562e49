using Newtonsoft.Json;

namespace Wildrest.Interface.Game.Offer;

/// <summary>When an offer may run. Lengths of time are in seconds.</summary>
public sealed class OfferTimeParams
{
    public static readonly DateTime Never = new(3000, 1, 1);

    [JsonProperty("actual_start_time")]
    public DateTime ActualStartTime { get; set; }

    /// <summary>Without one it runs until <see cref="EndTime"/>; with 0 or less, for ever.</summary>
    [JsonProperty("duration")]
    public float? Duration { get; set; }

    /// <summary>Counted from the player's first launch.</summary>
    [JsonProperty("after_start")]
    public float AfterStart { get; set; }

    [JsonProperty("start_time")]
    public DateTime StartTime { get; set; } = new(2000, 1, 1);

    [JsonProperty("end_time")]
    public DateTime EndTime { get; set; } = Never;
}

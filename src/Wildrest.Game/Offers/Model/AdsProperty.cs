using Newtonsoft.Json;

namespace Wildrest.Interface.Game.Offer;

/// <summary>How often an offer can be had for a video. Lengths of time are in seconds.</summary>
public sealed class AdsProperty
{
    /// <summary>How long an allowance of views lasts; 0 never renews it.</summary>
    [JsonProperty("period")]
    public float Period { get; set; }

    /// <summary>The pause after a view.</summary>
    [JsonProperty("delay")]
    public float Delay { get; set; }

    /// <summary>Above 0, the pause is drawn between the two.</summary>
    [JsonProperty("delay_max")]
    public float DelayMax { get; set; }

    /// <summary>Views in a period; 0 is no limit.</summary>
    [JsonProperty("count")]
    public float Count { get; set; }

    /// <summary>Views left.</summary>
    [JsonProperty("current_count")]
    public float CurrentCount { get; set; }

    [JsonProperty("set_time")]
    public DateTime SetTime { get; set; }

    [JsonProperty("next_reset")]
    public DateTime ResetTime { get; set; }

    [JsonProperty("delay_stop")]
    public DateTime DelayStop { get; set; }

    /// <summary>Whether the offer stays in the window, locked, once its views are used up.</summary>
    [JsonProperty("view_offer")]
    public bool ViewOffer { get; set; } = true;
}

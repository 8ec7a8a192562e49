using System.Runtime.Serialization;
using Newtonsoft.Json;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Interface.Game.Offer;

/// <summary>A package of goods on sale for a while. It is both a catalogue entry and the player's copy of one.</summary>
[SavedType]
public class Offer : INamed
{
    [JsonProperty("interface")]
    public InterfaceParams InterfaceParams { get; set; } = new();

    [JsonProperty("name")]
    public string Name { get; set; } = "";

    [JsonProperty("one_buy")]
    public bool OneBuy { get; set; }

    /// <summary>It does not start while its name is among the expired offers.</summary>
    [JsonProperty("one_vision")]
    public bool OneVision { get; set; }

    /// <summary>In the draw of its automatic list.</summary>
    [JsonProperty("weight")]
    public float Weight { get; set; }

    [JsonProperty("cost_old")]
    public float OldCost { get; set; }

    [JsonProperty("active_now")]
    public bool ActiveNow { get; set; }

    [JsonProperty("currency")]
    public Currency Currency { get; set; }

    [JsonProperty("cost")]
    public float Cost { get; set; }

    /// <summary>It is kept from a player who owns no-ads.</summary>
    [JsonProperty("isnoads")]
    public bool IsNoAds { get; set; }

    [JsonProperty("sort")]
    public int? Sort { get; set; }

    [JsonProperty("period")]
    public AdsProperty? AdsProperty { get; set; }

    [JsonProperty("valuable")]
    public RewardCollection ValuableRewards { get; set; } = new();

    /// <summary>When there are any, a purchase draws from these in place of the valuable ones.</summary>
    [JsonProperty("simple")]
    public RewardCollection SimpleRewards { get; set; } = new();

    [JsonProperty("times")]
    public OfferTimeParams TimeParams { get; set; } = new();

    [JsonProperty("card")]
    public Card? Card { get; set; }

    /// <summary>Takes the terms of a newer catalogue. Its flags and the player's progress stay.</summary>
    public virtual void UpdateOfferVersion(Offer from)
    {
        InterfaceParams = from.InterfaceParams;
        Card = from.Card?.WithProgressOf(Card);
        (Weight, OldCost, Currency, Cost, Sort) = (from.Weight, from.OldCost, from.Currency, from.Cost, from.Sort);
        (ValuableRewards, SimpleRewards) = (from.ValuableRewards, from.SimpleRewards);

        if (from.AdsProperty is { } limits)
        {
            AdsProperty ??= new AdsProperty
            {
                CurrentCount = limits.Count,
                SetTime = limits.SetTime,
                ResetTime = limits.ResetTime,
                DelayStop = limits.DelayStop,
            };
            (AdsProperty.Count, AdsProperty.Delay, AdsProperty.Period) = (limits.Count, limits.Delay, limits.Period);
        }

        var times = from.TimeParams;
        (TimeParams.AfterStart, TimeParams.Duration) = (times.AfterStart, times.Duration);
        (TimeParams.StartTime, TimeParams.EndTime) = (times.StartTime, times.EndTime);
    }

    // A file may hold null for any part.
    [OnDeserialized]
    private void FillHoles(StreamingContext _)
    {
        InterfaceParams ??= new();
        TimeParams ??= new();
        (ValuableRewards ??= new()).Repair();
        (SimpleRewards ??= new()).Repair();
        Card?.Repair();
    }
}

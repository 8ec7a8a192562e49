using Newtonsoft.Json;

namespace Wildrest.Interface.Game.Offer;

/// <summary>It is drawn from a list, of which one offer runs at a time.</summary>
public sealed class AutoOffer : Offer;

/// <summary>It starts by itself when its conditions hold.</summary>
public sealed class TimedOffer : ChainedOffer;

/// <summary>Subscriptions are stored and shown, but nothing starts one.</summary>
public sealed class Subscription : ChainedOffer;

/// <summary>An offer that the purchase of another can open.</summary>
public abstract class ChainedOffer : Offer
{
    [JsonProperty("chains")]
    public ChainParams? ChainParams { get; set; }

    public override void UpdateOfferVersion(Offer from)
    {
        base.UpdateOfferVersion(from);
        if (from is not ChainedOffer { ChainParams: { } chain })
            return;
        ChainParams ??= new ChainParams { ChainName = chain.ChainName, CurrentChainTime = chain.CurrentChainTime };
        (ChainParams.TimeMin, ChainParams.TimeMax) = (chain.TimeMin, chain.TimeMax);
    }
}

public sealed class ChainParams
{
    /// <summary>The offer whose purchase opens this one; empty for none.</summary>
    [JsonProperty("chain")]
    public string? ChainName { get; set; }

    /// <summary>Seconds from that purchase.</summary>
    [JsonProperty("time_min")]
    public float TimeMin { get; set; }

    /// <summary>Unless it is 0, the wait is drawn between the two.</summary>
    [JsonProperty("time_max")]
    public float TimeMax { get; set; }

    /// <summary>When the wait ends.</summary>
    [JsonProperty("current_chain_time")]
    public DateTime CurrentChainTime { get; set; }
}

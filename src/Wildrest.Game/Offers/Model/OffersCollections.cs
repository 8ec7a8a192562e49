using Newtonsoft.Json;

namespace Wildrest.Interface.Game.Offer;

/// <summary>The catalogue of offers.</summary>
public sealed class OffersCollections
{
    /// <summary>Players get a change only when this is raised.</summary>
    [JsonProperty("version")]
    public int Version { get; set; }

    /// <summary>Seconds after the first launch from which automatic offers are drawn whatever their own window.</summary>
    [JsonProperty("after_start")]
    public float AfterStart { get; set; }

    [JsonProperty("auto_offers")]
    public IndividualOffersCollection[] AutoOfferLists { get; set; } = [];

    [JsonProperty("common_date_offer")]
    public TimedOffer[] CommonDateOffers { get; set; } = [];

    [JsonProperty("subscriptions")]
    public Subscription[] Subscriptions { get; set; } = [];

    public IndividualOffersCollection? this[string name] => AutoOfferLists.Named(name);

    public static OffersCollections? LoadFromTextAsset(string path) => TextAsset.Json<OffersCollections>(path);
}

/// <summary>An automatic list: its offers take turns by lot, with a pause between them.</summary>
public sealed class IndividualOffersCollection : INamed
{
    [JsonProperty("Offer")]
    public List<AutoOffer> IndividualAutoOffers { get; set; } = [];

    /// <summary>Above 0, the pause is drawn between the two.</summary>
    [JsonProperty("Down_time_max")]
    public float DownTimeMax { get; set; }

    /// <summary>In seconds.</summary>
    [JsonProperty("Down_time_min")]
    public float DownTimeMin { get; set; }

    [JsonProperty("next_start")]
    public DateTime NextStart { get; set; }

    public string Name { get; set; } = "";
}

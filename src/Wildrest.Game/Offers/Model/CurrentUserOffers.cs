/*
 * Holds the player's offer history and the offers now running, and keeps them as one JSON file per
 * mode. The static methods load, save and delete that file, and Repair removes unusable records
 * from what was read. GetOffer searches the cached lists by name.
 */
using Newtonsoft.Json;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Interface.Game.Offer;

/// <summary>What the player has bought, seen and been offered. The save slots of a mode share it.</summary>
public sealed class CurrentUserOffers : IRepairable
{
    private const string FileName = "currentOffers";

    /// <summary>That of the catalogue with which it was saved.</summary>
    [JsonProperty("version")]
    public int Version { get; set; }

    [JsonProperty("first_launch")]
    public DateTime FirstLaunch { get; set; }

    /// <summary>
    /// The JSON names are the keys in saved files, odd spellings included. Renaming one would leave
    /// its list empty when an older save is read.
    /// </summary>
    [JsonProperty("buyed_offers")]
    public Offer[] BuyedOffers { get; set; } = [];

    [JsonProperty("looked_offers")]
    public Offer[] LookedOffers { get; set; } = [];

    [JsonProperty("active_auto_offers")]
    public AutoOffer[] ActiveAutoOffers { get; set; } = [];

    [JsonProperty("current_offers")]
    public TimedOffer[] CurrentTimedOffers { get; set; } = [];

    [JsonProperty("current_subscriptions")]
    public Subscription[] CurrentSubscriptions { get; set; } = [];

    [JsonProperty("cached_timed_offers")]
    public TimedOffer[] CachedTimedOffers { get; set; } = [];

    [JsonProperty("auto_offers")]
    public IndividualOffersCollection[] CachedAutoOfferLists { get; set; } = [];

    [JsonProperty("cached_subscriptions")]
    public Subscription[] CachedSubscriptions { get; set; } = [];

    [JsonProperty("expired_offers")]
    public Offer[] ExpiredOffers { get; set; } = [];

    /// <summary>
    /// Loading, saving and WriteEmpty all pass encipher: false. They must agree, or a file written
    /// by one could not be read by another.
    /// </summary>
    public static CurrentUserOffers LoadFromPersistentData() =>
        JsonPersistentHelper.LoadOrCreate(SaveFolder.InMode(FileName), WriteEmpty, encipher: false);

    public static void SaveCurrentUserOffers(CurrentUserOffers state) =>
        JsonPersistentHelper.SaveWithBackup(state, SaveFolder.InMode(FileName), encipher: false);

    public static void DeleteCurrentOffers()
    {
        // Names both modes' folders outright, so the current mode does not matter. In each it
        // deletes currentOffers.json and currentOffersOld.json.
        foreach (var folder in (string[])["data", "data-Low"])
            SaveFolder.Delete($"{folder}/{FileName}.json", $"{folder}/{FileName}Old.json");
    }

    /// <summary>Whether the catalogue is newer.</summary>
    public static bool CheckVersion(CurrentUserOffers state, OffersCollections catalogue) =>
        state.Version < catalogue.Version;

    /// <summary>
    /// Null when no cached list has the name; bought, seen and expired offers are not searched.
    /// </summary>
    public Offer? GetOffer(string name) =>
        FindOffer(name, CachedTimedOffers, CachedSubscriptions, CachedAutoOfferLists);

    public void Repair()
    {
        (BuyedOffers, LookedOffers, ExpiredOffers) = (Whole(BuyedOffers), Whole(LookedOffers), Whole(ExpiredOffers));
        (CurrentTimedOffers, CachedTimedOffers) = (Whole(CurrentTimedOffers), Whole(CachedTimedOffers));
        (CurrentSubscriptions, CachedSubscriptions) = (Whole(CurrentSubscriptions), Whole(CachedSubscriptions));
        (ActiveAutoOffers, CachedAutoOfferLists) = (Whole(ActiveAutoOffers), Whole(CachedAutoOfferLists));
        // Comes after the outer lists are cleaned, so that no null list is reached here.
        foreach (var list in CachedAutoOfferLists)
            list.IndividualAutoOffers = [.. Whole(list.IndividualAutoOffers)];
    }

    /// <summary>
    /// The first match wins: a timed offer hides a subscription of the same name, and either hides
    /// one in the individual lists.
    /// </summary>
    internal static Offer? FindOffer(
        string name,
        IEnumerable<Offer> timed,
        IEnumerable<Offer> subscriptions,
        IEnumerable<IndividualOffersCollection> lists
    ) =>
        timed
            .Concat(subscriptions)
            .Concat(lists.SelectMany(list => list.IndividualAutoOffers))
            .FirstOrDefault(offer => offer.Name == name);

    /// <summary>
    /// A null array becomes empty, and null or nameless records are dropped, so searches by name
    /// can read each record left. For example, a null, a nameless record and "a" leave just "a".
    /// </summary>
    private static T[] Whole<T>(IEnumerable<T>? records)
        where T : INamed => [.. (records ?? []).Where(record => record?.Name is not null)];

    private static CurrentUserOffers WriteEmpty(string path) =>
        new JsonFormat<CurrentUserOffers>(encipher: false).SaveNow(path, new CurrentUserOffers());
}

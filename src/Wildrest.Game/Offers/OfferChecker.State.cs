/*
 * Keeps the player's lists in memory between LoadOffers and SaveAllOffers. Loading copies the
 * lists out of ParseObjects, makes cached and running entries the same objects again, and then, if
 * CheckVersion says so, adds the catalogue's new offers and updates the known ones. Nothing here
 * removes an offer that the catalogue has dropped. Offers are matched by name throughout, so a
 * renamed offer counts as a new one.
 */
using System.Collections.ObjectModel;

namespace Wildrest.Interface.Game.Offer;

// The player's lists: how they are loaded, brought up to a newer catalogue, and saved.
public sealed partial class OfferChecker
{
    /// <summary>
    /// The mode in which the lists were loaded; SaveAllOffers does nothing while the current mode
    /// differs from it.
    /// </summary>
    private bool _loadedInPixelMode;

    /// <summary>The minimum date-time until the time has been known once.</summary>
    public DateTime FirstTimeLaunch { get; private set; }
    /// <summary>
    /// CheckBuyOffer adds a name once, however often it is bought, and IsBought looks here by name.
    /// </summary>
    public ObservableCollection<Offer> BuyedOffers { get; private set; } = [];

    /// <summary>One entry for each visit in the window.</summary>
    public List<Offer> LookedOffers { get; private set; } = [];
    public List<Offer> ExpiredOffers { get; private set; } = [];
    /// <summary>
    /// The known timed offers, running or not; CurrentTimedOffers holds the running ones.
    /// </summary>
    public List<TimedOffer> CachedTimedOffers { get; private set; } = [];
    public List<Subscription> CachedSubscriptions { get; private set; } = [];
    /// <summary>
    /// Each list carries its own NextStart, so its pause is saved along with it.
    /// </summary>
    public List<IndividualOffersCollection> CachedAutoOfferLists { get; private set; } = [];
    public List<TimedOffer> CurrentTimedOffers { get; private set; } = [];
    public List<Subscription> CurrentSubscriptions { get; private set; } = [];
    public List<AutoOffer> ActiveAutoOffers { get; private set; } = [];

    private OffersCollections Catalogue { get; set; } = new();

    public Offer? GetOffer(string name) =>
        CurrentUserOffers.FindOffer(name, CachedTimedOffers, CachedSubscriptions, CachedAutoOfferLists);

    public void SaveAllOffers()
    {
        // The title screen switches the mode before its scenes go, and these lists are not the other mode's.
        if (QualityManager.isLow != _loadedInPixelMode)
            return;
        // The lists are copied but the offers in them are not: a later change to an offer also
        // reaches the object held here, while one added to or removed from a list does not until
        // the next save.
        ParseObjects.instance.CurrentUserOffers = new CurrentUserOffers
        {
            Version = Catalogue.Version,
            FirstLaunch = FirstTimeLaunch,
            BuyedOffers = [.. BuyedOffers],
            LookedOffers = [.. LookedOffers],
            ExpiredOffers = [.. ExpiredOffers],
            CachedTimedOffers = [.. CachedTimedOffers],
            CachedSubscriptions = [.. CachedSubscriptions],
            CachedAutoOfferLists = [.. CachedAutoOfferLists],
            CurrentTimedOffers = [.. CurrentTimedOffers],
            CurrentSubscriptions = [.. CurrentSubscriptions],
            ActiveAutoOffers = [.. ActiveAutoOffers],
        };
    }

    // A file holds a running offer twice. Left as two, the cached one would bring back spent views when it restarts.
    private static void Rejoin<T>(List<T> cached, List<T> running)
        where T : Offer
    {
        // The running object takes the cached one's place and not the reverse, since the running
        // one holds the current progress. A name that is not running keeps its cached object.
        for (var i = 0; i < cached.Count; i++)
            cached[i] = running.Named(cached[i].Name) ?? cached[i];
    }

    /// <summary>
    /// Except also drops repeated names within shipped, keeping the first. The result is gathered
    /// into a collection before the cached list grows, because the query reads that list. The
    /// shipped objects themselves are added, not copies, so progress is then written on the
    /// catalogue's own objects.
    /// </summary>
    private static void AddMissing<T>(List<T> cached, IEnumerable<T> shipped)
        where T : class, INamed => cached.AddRange([.. shipped.Except<T>(cached, NameEquality.Instance)]);

    private static void Update(IEnumerable<Offer> cached, IReadOnlyList<Offer> shipped)
    {
        foreach (var offer in cached)
            if (shipped.Named(offer.Name) is { } newer)
                offer.UpdateOfferVersion(newer);
    }

    private void LoadOffers()
    {
        var state = ParseObjects.instance.CurrentUserOffers;
        // Set even when the version check below stops the merge, because Draw reads AfterStart
        // from it and SaveAllOffers stamps its Version.
        Catalogue = ParseObjects.instance.Offers;
        _loadedInPixelMode = QualityManager.isLow;
        FirstTimeLaunch = state.FirstLaunch;
        BuyedOffers = [.. state.BuyedOffers];
        LookedOffers = [.. state.LookedOffers];
        ExpiredOffers = [.. state.ExpiredOffers];
        CachedTimedOffers = [.. state.CachedTimedOffers];
        CachedSubscriptions = [.. state.CachedSubscriptions];
        CachedAutoOfferLists = [.. state.CachedAutoOfferLists];
        CurrentTimedOffers = [.. state.CurrentTimedOffers];
        CurrentSubscriptions = [.. state.CurrentSubscriptions];
        ActiveAutoOffers = [.. state.ActiveAutoOffers];

        // This must come before UpdateOffersInCache, which goes through cached lists alone: a
        // running offer that was still a separate object would keep its old terms.
        Rejoin(CachedTimedOffers, CurrentTimedOffers);
        foreach (var list in CachedAutoOfferLists)
            Rejoin(list.IndividualAutoOffers, ActiveAutoOffers);
        if (!CurrentUserOffers.CheckVersion(state, Catalogue))
            return;
        AddNewOffersToCache();
        UpdateOffersInCache();
    }

    private void AddNewOffersToCache()
    {
        // Names that are already running are left out, so that a running offer missing from the
        // cache does not gain a second object.
        AddMissing(
            CachedTimedOffers,
            Catalogue.CommonDateOffers.Where(offer => !CurrentTimedOffers.HasName(offer.Name))
        );
        AddMissing(
            CachedSubscriptions,
            Catalogue.Subscriptions.Where(offer => !CurrentSubscriptions.HasName(offer.Name))
        );
        AddMissing(CachedAutoOfferLists, Catalogue.AutoOfferLists);
        // A list that was just added is the catalogue's own object and so lacks nothing. One that
        // the catalogue no longer has is compared with an empty list and stays as it is.
        foreach (var list in CachedAutoOfferLists)
            AddMissing(list.IndividualAutoOffers, Catalogue[list.Name]?.IndividualAutoOffers ?? []);
    }

    // Running offers are among the cached ones, and so are updated with them.
    private void UpdateOffersInCache()
    {
        // Cached subscriptions are not updated here; they only gain new entries.
        Update(CachedTimedOffers, Catalogue.CommonDateOffers);
        foreach (var list in CachedAutoOfferLists)
            Update(list.IndividualAutoOffers, Catalogue[list.Name]?.IndividualAutoOffers ?? []);
    }
}

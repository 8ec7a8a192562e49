/*
 * Decides when offers start, how long they run and when they leave. CheckOffers drives it:
 * StartTimedOffers adds the timed offers that are due, Draw picks one offer for an automatic list
 * whose NextStart has come, and Withdraw removes whatever Stays rejects. Both ways of starting go
 * through MayStart and Activate. A running offer is the same object in its cached list and its
 * running list, so a change to it shows in both.
 */
using Wildrest.Game.Shop;

namespace Wildrest.Interface.Game.Offer;

// When offers start, and when they are withdrawn.
public sealed partial class OfferChecker
{
    /// <summary>
    /// Working space for Draw, which clears it before each use; nothing may rely on its contents
    /// between draws.
    /// </summary>
    private readonly List<AutoOffer> _eligible = [];

    public static bool OneBuyCheck(Offer offer) => offer.OneBuy;

    public static bool NoAdsCheck(Offer offer) => offer.IsNoAds;

    public static bool OneVisionCheck(Offer offer) => offer.OneVision;

    /// <summary>
    /// Without a Duration the offer follows the catalogue's window; with one it is measured from
    /// the moment that Activate recorded.
    /// </summary>
    public static DateTime StartTime(Offer offer) =>
        offer.TimeParams.Duration is null ? offer.TimeParams.StartTime : offer.TimeParams.ActualStartTime;

    public bool IsBought(Offer offer) => BuyedOffers.HasName(offer.Name);

    /// <summary>
    /// Both ends of the window are included, and AfterStart must have passed as well. An AfterStart
    /// of 3600 holds the offer back for an hour after the first launch, even if StartTime is long
    /// past.
    /// </summary>
    public bool StartEndTimesCheck(Offer offer, DateTime now) =>
        now >= FirstTimeLaunch.AddSeconds(offer.TimeParams.AfterStart)
        && now >= offer.TimeParams.StartTime
        && now <= offer.TimeParams.EndTime;

    /// <summary>A bought card keeps its offer until the last interval is over.</summary>
    public DateTime EndTime(Offer offer)
    {
        var times = offer.TimeParams;
        var ownEnd = times.Duration switch
        {
            null => times.EndTime,
            > 0 and var seconds => times.ActualStartTime.AddSeconds(seconds),
            _ => OfferTimeParams.Never,
        };
        if (offer.Card is not { } card || !IsBought(offer))
            return ownEnd;
        // Three intervals of 86400 seconds end 259200 seconds after CardStart. The later of this
        // and the offer's own end counts, so a purchase cannot shorten the offer.
        var cardEnd = card.Quantity is { } count
            ? card.CardStart.AddSeconds((double)card.IntervalDuration * count)
            : times.EndTime;
        return cardEnd > ownEnd ? cardEnd : ownEnd;
    }

    public TimeSpan LeftDuration(Offer offer, DateTime now) => EndTime(offer) - now;

    /// <summary>Whether its time runs. One with a view limit that has run out of time also loses a view.</summary>
    public bool DurationCheck(Offer offer, DateTime now)
    {
        // Asking has an effect, so call this once for a check: when the time is over, a
        // view-limited offer has its pause restarted too.
        var runs = now >= StartTime(offer) && LeftDuration(offer, now) > TimeSpan.Zero;
        if (!runs && offer.AdsProperty is { Count: > 0 })
            AdsPropertyDelayCountSets(offer);
        return runs;
    }

    /// <summary>Sends the list of an automatic offer into its pause.</summary>
    public void ResetAutoOfferList(Offer offer)
    {
        if (offer is not AutoOffer)
            return;
        foreach (var list in CachedAutoOfferLists)
        {
            // Lists are matched by the offer's name, and the search stops at the first list that
            // holds it.
            if (!list.IndividualAutoOffers.HasName(offer.Name))
                continue;
            list.NextStart = Now.AddSeconds(Pause(list.DownTimeMin, list.DownTimeMax));
            return;
        }
    }

    /// <summary>
    /// The arguments (60, 0) give exactly 60, while (60, 120) give a random length between the two.
    /// </summary>
    private static float Pause(float least, float most) => most > 0 ? Chance.Range(least, most) : least;

    private static void Activate<T>(T offer, List<T> running, DateTime now)
        where T : Offer
    {
        (offer.ActiveNow, offer.TimeParams.ActualStartTime) = (true, now);
        running.Add(offer);
    }

    // Nothing here can take real money.
    private bool MayStart(Offer offer) =>
        !(OneBuyCheck(offer) && IsBought(offer))
        && !(NoAdsCheck(offer) && Balance.noAds)
        && !(OneVisionCheck(offer) && ExpiredOffers.HasName(offer.Name))
        && offer.Currency != Currency.REAL
        && InstockCheck(offer);

    private void StartTimedOffers(DateTime now)
    {
        foreach (var offer in CachedTimedOffers)
            if (!CurrentTimedOffers.HasName(offer.Name) && IsDue(offer, now) && MayStart(offer))
                Activate(offer, CurrentTimedOffers, now);
    }

    /// <summary>
    /// A chained offer ignores its own window: it needs the named purchase and the end of the drawn
    /// wait. An empty or null ChainName makes it an ordinary dated offer.
    /// </summary>
    private bool IsDue(TimedOffer offer, DateTime now) =>
        offer.ChainParams is { ChainName.Length: > 0 } chain
            ? BuyedOffers.HasName(chain.ChainName) && now > chain.CurrentChainTime
            : StartEndTimesCheck(offer, now);

    /// <summary>
    /// CheckBuyOffer calls this only for a name not yet bought, so a repeat purchase does not
    /// restart the wait.
    /// </summary>
    private void OpenChains(Offer bought)
    {
        foreach (var offer in CachedTimedOffers)
            if (offer.ChainParams is { } chain && chain.ChainName == bought.Name)
                chain.CurrentChainTime = Now.AddSeconds(Pause(chain.TimeMin, chain.TimeMax));
    }

    private void Draw(IndividualOffersCollection list, DateTime now)
    {
        var anyTime = now >= FirstTimeLaunch.AddSeconds(Catalogue.AfterStart);
        _eligible.Clear();
        foreach (var offer in list.IndividualAutoOffers)
            if (!ActiveAutoOffers.HasName(offer.Name) && (anyTime || StartEndTimesCheck(offer, now)) && MayStart(offer))
                _eligible.Add(offer);
        // The old turn ends after the candidates are collected, so the offer that was running
        // cannot be drawn again at once. If nothing is drawn, NextStart stays in the past and the
        // next check tries again.
        EndTurnOf(list);
        if (WeightedPick.ByShare(_eligible, static offer => offer.Weight) is not { } chosen)
            return;

        Activate(chosen, ActiveAutoOffers, now);
        var pause = Pause(list.DownTimeMin, list.DownTimeMax);
        // A Duration of 3600 and a pause of 600 put the next draw 4200 seconds ahead. With a
        // Duration of 0 the offer has no end of its own, and the next draw ends its turn.
        list.NextStart = chosen.TimeParams.Duration is { } seconds
            ? now.AddSeconds(seconds + pause)
            : chosen.TimeParams.EndTime;
    }

    private void EndTurnOf(IndividualOffersCollection list)
    {
        foreach (var offer in ActiveAutoOffers)
        {
            if (!list.IndividualAutoOffers.HasName(offer.Name))
                continue;
            offer.ActiveNow = false;
            // Removing inside the foreach is allowed only because the method returns before the
            // list is enumerated further.
            ActiveAutoOffers.Remove(offer);
            return;
        }
    }

    private void Withdraw<T>(List<T> running, DateTime now)
        where T : Offer
    {
        // Going backwards keeps RemoveAt from shifting an offer that has not been looked at yet.
        for (var i = running.Count - 1; i >= 0; i--)
        {
            if (Stays(running[i], now))
                continue;
            // For an automatic offer this replaces the NextStart that Draw set, so the pause
            // counts from the actual withdrawal. Other kinds are ignored there.
            ResetAutoOfferList(running[i]);
            running[i].ActiveNow = false;
            running.RemoveAt(i);
        }
    }

    private bool Stays(Offer offer, DateTime now)
    {
        // Once its views are used up, a limited offer leaves, unless ViewOffer keeps it on show.
        if (!DurationCheck(offer, now) || offer.AdsProperty is { Count: > 0, ViewOffer: false, CurrentCount: < 1 })
            return false;
        if (!InstockCheck(offer))
        {
            // A video offer that is not wanted stays, but is kept in its pause.
            if (offer.AdsProperty is null)
                return false;
            AdsPropertyDelayCountSets(offer);
        }
        // A one-buy offer goes once bought, but one with a card stays, because its intervals are
        // still to be claimed.
        return !(offer.IsNoAds && Balance.noAds) && !(offer is { OneBuy: true, Card: null } && IsBought(offer));
    }
}

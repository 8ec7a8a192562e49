/*
 * Handles the buy, watch and claim buttons for the selected offer. BtnBuy either asks for a video
 * or charges the balance, then shows the goods and has the checker record the purchase.
 * BtnClaimCard pays out the current interval of a card, or passes a free offer on to BtnBuy. Both
 * end by drawing the window again from the checker's new state.
 */
using Wildrest.Game.Shop;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Incendent;

namespace Wildrest.Interface.Game.Offer;

// The payment. The goods are granted by the reward popup, and the engine records the purchase.
public sealed partial class PanelOfferBuy
{
    /// <summary>
    /// Counted in real time, because the game is paused while the window shows.
    /// </summary>
    private const float SecondCheckSeconds = 0.2f;

    public Widget AncillaryPanel = null!;

    public void BtnBuy()
    {
        if (checker.SelectedOffer.Value is not { } offer)
            return;
        PlayerSound.BuyItem();
        // An ads offer only asks for the video here and grants nothing yet. An offer in REAL does
        // nothing in this method. Charge stands last in the condition, so it takes money only for
        // the remaining currencies.
        if (offer.Currency == Currency.ADS)
            AskForVideo(OfferChecker.VideoPrefix + offer.Name);
        else if (offer.Currency != Currency.REAL && Charge(offer))
        {
            checker.GetGoodsCollections(offer, out var items, out var moneys, out var pets);
            RewardPanel.Instance.Show(items, moneys, pets, offer.Currency, SourceOf(offer), bought: true);
            checker.AdsPropertyDelayCountSets(offer);
            UpdateBuyOffer(offer);
        }
    }

    /// <summary>The claim button also takes an offer that is free.</summary>
    public void BtnClaimCard()
    {
        var state = checker.ClaimButtonStateCheck();
        // A free offer passes through Charge as well: with cost 0 and balance 0, 0 <= 0 holds and
        // the balance changes by nothing.
        if (state == ClaimButtonState.Buy && checker.SelectedOffer.Value is { Cost: 0 })
            BtnBuy();
        else if (state == ClaimButtonState.Claim && checker.SelectedOffer.Value is { } offer)
        {
            // Read once before the claim, so that the goods shown and the interval claimed have
            // the same number.
            var interval = checker.CardIntervalNum.Value;
            checker.CheckCard(offer, interval, out var items, out var moneys, out var pets);
            RewardPanel.Instance.Show(items, moneys, pets, offer.Currency, SourceOf(offer));
            checker.ClaimCard(offer, interval);
            UpdateSelectOffer();
        }
    }

    public void UpdateBuyOffer(Offer paid)
    {
        checker.CheckBuyOffer(paid);
        CheckAndRefresh();

        // An offer that this one opens is only due a moment later.
        After(Wait.RealSeconds(SecondCheckSeconds), CheckAndRefresh);
    }

    private static ActionEntityWhereFromOffer SourceOf(Offer offer) => new() { Name = offer.Name };

    private static void AskForVideo(string path)
    {
        if (!MyAppodeal.showRewardedVideo(path, OfferChecker.VideoPlace))
            WorldEvents.VideoNotLoad(path);
    }

    /// <summary>Whether the balance of the offer's own currency covers its cost.</summary>
    public static bool Affords(Offer offer) => offer.Cost <= Balance.Get(offer.Currency);

    /// <summary>
    /// Returns true only once the cost has been taken. With cost 50 and balance 30 nothing is
    /// taken; the player gets the short-of-tokens dialog for ANCILLARY or the shop for another
    /// currency, and the purchase stops.
    /// </summary>
    private bool Charge(Offer offer)
    {
        if (Affords(offer))
        {
            Balance.Add(offer.Currency, -offer.Cost);
            return true;
        }
        if (offer.Currency == Currency.ANCILLARY)
            AncillaryPanel.Active = true;
        else
            GoToShop.Instance.PanelShow(offer.Currency);
        return false;
    }

    /// <summary>
    /// The checker goes first because the redraw reads its selected offer. If the window has closed
    /// before the delayed call, UpdateSelectOffer returns without touching a widget.
    /// </summary>
    private void CheckAndRefresh()
    {
        checker.CheckOffers();
        UpdateSelectOffer();
    }
}

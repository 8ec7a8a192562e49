/*
 * Works out which interval of a card is running, when it ends and whether its reward can be
 * claimed. IntervalOf turns the time since the card's start into a number, and CheckCardInterval
 * publishes that number for the selected card in CardIntervalNum. The methods that read
 * CardIntervalNum call CheckCardInterval first, so that they do not act on an old number.
 */
namespace Wildrest.Interface.Game.Offer;

// Cards, whose running intervals are numbered from 1.
public sealed partial class OfferChecker
{
    private Offer SelectedCard =>
        SelectedOffer.Value is { Card: not null } offer
            ? offer
            : throw new InvalidOperationException("There is no Card!");

    /// <summary>
    /// With a Quantity the intervals run from the player's own purchase, which sets CardStart;
    /// without one they run from the offer's StartTime, whenever it was bought.
    /// </summary>
    public static DateTime CardStartTime(Offer offer) =>
        offer.Card is { Quantity: not null } card ? card.CardStart : offer.TimeParams.StartTime;

    public static TimeSpan CardAfterStartTime(Offer offer, DateTime now) => now - CardStartTime(offer);

    /// <inheritdoc cref="Card.LinesOf"/>
    public void CheckCard(
        Offer offer,
        int number,
        out ShopTemplateActionsItems[] items,
        out ShopTemplateActionsMoney[] moneys,
        out ShopTemplateActionsPet[] pets
    ) => (items, moneys, pets) = ByKind(offer.Card?.LinesOf(number) ?? []);

    /// <summary>It is saved at once, as the money that it pays is.</summary>
    public void ClaimCard(Offer offer, int number)
    {
        offer.Card?.ClaimedIntervals.Add(number);
        SaveAllOffers();
    }

    public int GetInterval() => IntervalOf(SelectedCard);

    public void CheckCardInterval() => CardIntervalNum.Value = IsBought(SelectedCard) ? GetInterval() : 0;

    /// <summary>What is left of the selection's running interval.</summary>
    public TimeSpan EndInterval(Offer offer, DateTime now)
    {
        // The number comes from the selection and the start from the argument, so offer must be
        // the selected card. In interval 2 of 86400 seconds, the end is the start plus 172800.
        CheckCardInterval();
        return CardStartTime(offer).AddSeconds((double)offer.Card!.IntervalDuration * CardIntervalNum.Value) - now;
    }

    public ClaimButtonState ClaimButtonStateCheck()
    {
        if (SelectedOffer.Value is not { Card: { } card } offer || !IsBought(offer))
            return ClaimButtonState.Buy;
        CheckCardInterval();
        if (card.ClaimedIntervals.Contains(CardIntervalNum.Value))
            return ClaimButtonState.Locked;
        // With a Quantity of 3, unclaimed intervals 1 and 2 give Claim and 3 gives Buy. Without a
        // Quantity the comparison is false, so the answer is Claim.
        return CardIntervalNum.Value >= card.Quantity ? ClaimButtonState.Buy : ClaimButtonState.Claim;
    }

    private static int IntervalOf(Offer offer)
    {
        // A card that was never bought has no start to measure from.
        if (CardStartTime(offer) == DateTime.MinValue)
            return 1;
        var passed = CardAfterStartTime(offer, Now).TotalSeconds / offer.Card!.IntervalDuration;
        // With intervals of 86400 seconds, 86400 passed is still interval 1 and 86401 is interval
        // 2. Max lifts 0 seconds, or a start in the future, to 1.
        return Math.Max(1, (int)Math.Ceiling(passed));
    }

    /// <summary>
    /// A card with lines for interval 0 grants those on purchase; otherwise the running interval
    /// comes with it. GetGoodsCollections and CheckBuyOffer both ask here, so what is granted and
    /// what is marked as claimed follow one rule.
    /// </summary>
    private static int IntervalAtPurchase(Offer offer) => offer.Card!.LinesOf(0).Length > 0 ? 0 : IntervalOf(offer);
}

using Wildrest.Game.Ui.Rewards;
using Wildrest.Incendent;

namespace Wildrest.Interface.Game.Offer;

// What a purchase grants and records. The window takes the payment.
public sealed partial class OfferChecker
{
    /// <summary>The place of an offer's video, whose path is <see cref="VideoPrefix"/> and the offer's name.</summary>
    public const string VideoPlace = "offer";
    public const string VideoPrefix = "Free_";

    public static bool SimpleRewardCheck(Offer offer) => offer.SimpleRewards.Lines().Length > 0;

    /// <summary>Every line without a weight, and one of those with.</summary>
    public static ShopTemplateAction[] RandomReward(ShopTemplateAction[] lines)
    {
        var certain = lines.Where(line => line.Weight is null);
        var weighted = lines.Where(line => line.Weight is not null).ToList();
        return WeightedPick.ByShare(weighted, line => line.Weight!.Value) is { } drawn
            ? [.. certain, drawn]
            : [.. certain];
    }

    public bool CheckBuySimple() => SelectedOffer.Value is { } offer && SimpleRewardCheck(offer);

    /// <summary>It records nothing, so it may be asked before the price is checked.</summary>
    public void GetGoodsCollections(
        Offer offer,
        out ShopTemplateActionsItems[] items,
        out ShopTemplateActionsMoney[] moneys,
        out ShopTemplateActionsPet[] pets
    )
    {
        var pool = SimpleRewardCheck(offer) ? offer.SimpleRewards : offer.ValuableRewards;
        (items, moneys, pets) = ByKind(offer.Card?.LinesOf(IntervalAtPurchase(offer)) ?? RandomReward(pool.Lines()));
    }

    /// <summary>Records a purchase that has been paid for. For a card, that claims the interval which came with it.</summary>
    public void CheckBuyOffer(Offer offer)
    {
        ResetAutoOfferList(offer);
        // This ends its duration.
        if (offer is AutoOffer)
            offer.TimeParams.ActualStartTime = DateTime.MinValue;
        if (!IsBought(offer))
        {
            BuyedOffers.Add(offer);
            OpenChains(offer);
        }
        if (offer.Card is { } card)
        {
            card.ClaimedIntervals.Add(IntervalAtPurchase(offer));
            card.CardStart = Now;
        }
        SaveAllOffers();
    }

    /// <summary>A video has ended. Its path says for which offer: the selection may have moved on while it ran.</summary>
    public void OnAdsShow(string path)
    {
        var name = path.StartsWith(VideoPrefix, StringComparison.Ordinal) ? path[VideoPrefix.Length..] : path;
        if ((PresentedOffers.Named(name) ?? GetOffer(name)) is { } offer)
            OnAdsShow(offer);
    }

    public void OnAdsShow(Offer offer)
    {
        GetGoodsCollections(offer, out var items, out var moneys, out var pets);
        MyAnalytics.OfferStatistic(nameof(Currency.ADS), offer.Name);
        MyAnalytics.ViewShowAds("Offer", VideoPrefix + offer.Name);
        AdsPropertyDelayCountSets(offer);
        RecordSpend(offer);
        var source = new ActionEntityWhereFromOffer { Name = offer.Name };
        RewardPanel.Instance.Show(items, moneys, pets, offer.Currency, source);
        OfferPanel.UpdateBuyOffer(offer);
    }

    private static (ShopTemplateActionsItems[], ShopTemplateActionsMoney[], ShopTemplateActionsPet[]) ByKind(
        ShopTemplateAction[] lines
    ) =>
        (
            [.. lines.OfType<ShopTemplateActionsItems>()],
            [.. lines.OfType<ShopTemplateActionsMoney>()],
            [.. lines.OfType<ShopTemplateActionsPet>()]
        );

    private static void RecordSpend(Offer offer)
    {
        if (Singleton<SceneIsland>.Current is not { } region)
            return;
        var currency = offer.Currency.ToString();
        AtomicActionChecker.AddAction(
            new AtomicSpend
            {
                Position = new(region.player.Position.X, region.player.Position.Z),
                Time = Now,
                From = new ActionEntityWhereFromOffer { Name = currency },
                What = new ActionEntityWhatCurrency
                {
                    Name = currency,
                    Subtype = offer.Currency,
                    Amount = offer.Cost,
                },
            }
        );
    }
}

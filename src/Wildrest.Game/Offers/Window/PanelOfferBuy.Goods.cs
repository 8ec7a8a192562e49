/*
 * Fills the middle of the window for the selected offer. UpdateSelectOffer turns the offer's
 * layout name into a position, activates the widget stored under it, and fills in boxes, a pet,
 * pay lines or a picture as that layout needs. It then sets the text, the buttons and the times,
 * which the foot of the window handles. GoodsOf supplies the list of goods, and for a card that
 * list depends on the current interval.
 */
using Wildrest.Game.Ui.Rewards;

namespace Wildrest.Interface.Game.Offer;

// The middle of the window, which each layout fills in its own way.
public sealed partial class PanelOfferBuy
{
    /// <summary>
    /// These positions are the keys of InterfaceVariants. Every position that PositionOf can return
    /// needs an entry there, or the lookup in UpdateSelectOffer throws.
    /// </summary>
    public const int OFFER_COMMON = 0;
    public const int OFFER_WATCH_ADS = 7;
    public const int OFFER_FIRST = 8;
    public const int OFFER_DIVIDENDS = 9;
    public const int OFFER_COMMON_CARD = 10;
    public const int OFFER_PIG_IN_POG = 11;
    public const int OFFER_COMMON_DINO = 12;

    private const float PayIconSize = 36;

    /// <summary>By position. Layouts that look alike share a widget.</summary>
    public readonly Dictionary<int, Widget> InterfaceVariants = [];
    /// <summary>
    /// Their number is also the limit for goods in the Base look; ShowGoods throws when an offer
    /// has more.
    /// </summary>
    public OfferGoodBox[] OfferGoodBoxes = [];
    public Widget Details = null!,
        NoOffers = null!,
        ItemsRetroRays = null!,
        DinoContainer = null!;
    public Row CinemaPays = null!;
    public Picture CinemaScreen = null!,
        SubscriptionImage = null!,
        DinoImage = null!;
    public Label TextOffer = null!,
        DinoNameText = null!,
        DinoHealthText = null!,
        DinoDamageText = null!;

    public void UpdateSelectOffer()
    {
        if (!IsRunning)
            return;
        var offer = checker.SelectedOffer.Value;
        (Details.Active, NoOffers.Active) = (offer is not null, offer is null);
        if (offer is null)
        {
            // With index 0 and count 0 neither 0 < -1 nor 0 > 0 holds, so both arrows are switched
            // off.
            ShowSelection(0, 0);
            return;
        }

        var position = PositionOf(offer);
        // Compares widgets and not positions. If positions 0 and 10 share a widget, comparing keys
        // would let the entry for 10 switch off what the entry for 0 had just switched on.
        foreach (var layout in InterfaceVariants.Values)
            layout.Active = layout == InterfaceVariants[position];
        // The mystery layout matches none of these branches, so its goods are not shown here.
        if (IsCommon(position))
            ShowGoods(offer);
        else if (position is OFFER_WATCH_ADS or OFFER_FIRST)
        {
            // An award type without a picture of its own gives null, and the screen then keeps the
            // sprite it has.
            CinemaScreen.Sprite = CinemaSprite(offer.InterfaceParams.AwardsUi) ?? CinemaScreen.Sprite;
            ShowPays(offer);
        }
        else if (position == OFFER_DIVIDENDS)
            SubscriptionImage.Sprite = MyLoad.GetIcon(offer.InterfaceParams.ImagePath);
        TextOffer.ShowLocalized(() => Localization.GetText(offer.InterfaceParams.OfferText));
        // Has to run before UpdateTimes, which updates the watch button only if ShowButtons has
        // made it active.
        ShowButtons(offer, position);
        UpdateTimes();
    }

    /// <summary>
    /// These layouts show their goods through ShowGoods, and they alone can show an old price
    /// beside the new one.
    /// </summary>
    private static bool IsCommon(int position) => position is OFFER_COMMON or OFFER_COMMON_CARD or OFFER_COMMON_DINO;

    /// <summary>
    /// An unknown layout name throws, so a mistake in the offer data shows up at once instead of as
    /// an empty window.
    /// </summary>
    private static int PositionOf(Offer offer) =>
        offer.InterfaceParams.InterfaceVariant switch
        {
            OfferLayouts.Common => OFFER_COMMON,
            OfferLayouts.Video => OFFER_WATCH_ADS,
            OfferLayouts.Subscription => OFFER_DIVIDENDS,
            OfferLayouts.Card => OFFER_COMMON_CARD,
            OfferLayouts.Mystery => OFFER_PIG_IN_POG,
            OfferLayouts.Pet => OFFER_COMMON_DINO,
            var other => throw new InvalidOperationException($"There is no offer layout '{other}'."),
        };

    private static Sprite? CinemaSprite(AwardInterfaceType awards) =>
        awards switch
        {
            AwardInterfaceType.ViewAdsBig => MyLoad.GetIcon(nameof(Currency.SAPPHIRE)),
            AwardInterfaceType.ViewAdsSmall => MyLoad.GetIcon(nameof(Currency.GOLD)),
            AwardInterfaceType.NoAds => Icons.Shield,
            AwardInterfaceType.FirstPurchase_01 => MyLoad.GetIcon("RewardChest"),
            AwardInterfaceType.FirstPurchase_02 => MyLoad.GetIcon("GoldEgg"),
            AwardInterfaceType.FirstPurchase_03 => MyLoad.GetIcon("CrystalEgg"),
            _ => null,
        };

    /// <summary>Pets, then money, then items.</summary>
    private List<ShopTemplateAction> GoodsOf(Offer offer)
    {
        if (offer.Card is not null)
        {
            // Runs first because the button state and the interval number are read from the
            // checker right after it.
            checker.CheckCardInterval();

            // Before the purchase this is what the purchase would pay.
            if (checker.ClaimButtonStateCheck() == ClaimButtonState.Buy)
            {
                checker.GetGoodsCollections(offer, out var firstItems, out var firstMoneys, out var firstPets);
                return [.. firstPets, .. firstMoneys, .. firstItems];
            }
            // Once the card is bought, the goods are those of the current interval only.
            checker.CheckCard(offer, checker.CardIntervalNum.Value, out var items, out var moneys, out var pets);
            return [.. pets, .. moneys, .. items];
        }
        // Within each kind the valuable rewards come before the simple ones.
        var (valuable, simple) = (offer.ValuableRewards, offer.SimpleRewards);
        return [.. valuable.Pet, .. simple.Pet, .. valuable.Money, .. simple.Money, .. valuable.Items, .. simple.Items];
    }

    // A picture alone does not say how much a clip pays.
    private void ShowPays(Offer offer)
    {
        // Walks a copy of the list, so that destroying a line cannot disturb the loop. Without
        // this step the lines of the last offer would stay above the new ones.
        foreach (var line in CinemaPays.Children.ToList())
            line.Destroy();
        foreach (var good in GoodsOf(offer))
            CinemaPays.Add(PayLine.Of(good, PayIconSize, Theme.Title with { Shadow = true }));
    }

    private void ShowGoods(Offer offer)
    {
        var (awards, goods) = (offer.InterfaceParams.AwardsUi, GoodsOf(offer));
        // Only the Base look takes several goods; any other takes one at most. Two goods with
        // Retro_Rays throw, as do five with Base when there are four boxes.
        if (goods.Count > (awards == AwardInterfaceType.Base ? OfferGoodBoxes.Length : 1))
            throw new InvalidOperationException("Too many goods");
        ItemsRetroRays.Active = awards is AwardInterfaceType.Retro_Rays;
        // Counts the boxes to fill. Base with two goods and four boxes fills boxes 0 and 1 and
        // hides 2 and 3; a look that uses no boxes gives 0 and hides them all.
        var boxed = awards is AwardInterfaceType.Base or AwardInterfaceType.Retro_Rays ? goods.Count : 0;
        foreach (var (i, box) in OfferGoodBoxes.Index())
        {
            if (i < boxed)
                box.SetBox(offer, goods, i);
            else
                box.Active = false;
        }
        // A pet appears only for Base_Dino with exactly one good, whose name finds the template.
        // In all other cases null hides the container left over from an earlier offer.
        ShowPet(
            awards == AwardInterfaceType.Base_Dino && goods is [var pet]
                ? ParseObjects.instance.npcs.GetTemplateByName(pet.name)
                : null
        );
    }

    private void ShowPet(NPCTemplate? animal)
    {
        DinoContainer.Active = animal is not null;
        if (animal is null)
            return;
        DinoImage.Sprite = animal.GetColorSprite(NPCColorEnum.NORMAL);
        DinoNameText.Text = animal.GetNameLocalization();
        DinoHealthText.Text = $"{animal.stats.max_hp}";
        DinoDamageText.Text = $"{animal.stats.attack}";
    }
}

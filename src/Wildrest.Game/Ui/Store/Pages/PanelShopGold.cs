/*
 * Shows the goods of one type as pages of cards, and grants purchases that are announced by an
 * event. Show stores the type and passes its list to PageScroller, which deals the goods onto its
 * cards. BuyItemListener works separately from the paging: it resolves the bought name to a good
 * or an offer, presents the rewards and then refreshes the cards. Init has to run before such
 * events can be heard. Closing the view blanks the cards and hides the pet models shared with
 * PanelShop.
 */
using Wildrest.Engine.Tweens;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Catalogue;
using Wildrest.Interface.Game;
using Wildrest.Interface.Game.Offer;
using Wildrest.Interface.Game.Sales;
using Wildrest.Save;

namespace Wildrest.Game.Ui.Store.Pages;

/// <summary>The paged view of gold, sapphire or special goods.</summary>
public sealed class PanelShopGold(PanelShop panelShop) : Component
{
    public readonly ShopPageScroller PageScroller = new(panelShop);

    private readonly List<PanelShopSlotTemplate> childObject = [];
    private ShopItemType selectType;

    public void Init() => Events.instance.AddListener<EventBuyItem>(BuyItemListener, SceneOption.instance);

    public void Show(ShopItemType type)
    {
        selectType = type;
        Entity.Active = true;
        SetChild();
    }

    public void Hide() => Entity.Active = false;

    public void SetChild()
    {
        PageScroller.SetItems(ParseObjects.instance.shop.GetTemplatesType(selectType), selectType);
        // SetItems resets the page for a new list, and the cards are then laid out at once. For
        // the list already set, this slides back from a later page, or does nothing on page 0.
        PageScroller.ShowPage(0);
        panelShop.petModels.ForEach(model => model.Hide());
    }

    /// <summary>A card outside the pages.</summary>
    public PanelShopSlotTemplate GetChild(int index)
    {
        // Cards are made up to the index on first request: GetChild(2) on an empty list makes
        // three, and later calls reuse them.
        while (childObject.Count <= index)
            childObject.Add(ShopPagesView.AddCard(panelShop, PageScroller.Cards, childObject.Count));
        return childObject[index];
    }

    /// <summary>Whether a free good of that type is waiting.</summary>
    public bool CheckIndicatorShopType(ShopItemType type) =>
        ParseObjects
            .instance.shop.GetTemplatesType(type)
            .Exists(good => good.currency == Currency.ADS && SavePurchases.IsPastCooldown(good));

    /// <summary>Grants a good that was bought outside the shop's own buttons.</summary>
    public void BuyItemListener(EventBuyItem bought)
    {
        // The name is looked up among the shop's goods first, and among the offers if no good has
        // it.
        if (!TryGetTemplate(bought.name))
            TryGetOffer(bought.name);
        PageScroller.UpdateShopSlotTemplate();
        WorldEvents.BuyItemEnd();
    }

    protected override void OnDisable()
    {
        // A fade time of 0 stops a running fade and sets the alpha directly.
        foreach (var card in childObject)
        {
            card.FadeSlot(0, 0, Ease.Linear);
            card.Hide();
        }
        PageScroller.HidePage();
        panelShop.petModels.ForEach(model => model.Hide());
        // Not when the menu itself is closing: the flag would outlive it.
        MApplication.fullMenu |= SceneOption.instance.panelOption.Entity.Active;
    }

    private static bool TryGetTemplate(string name)
    {
        if (ParseObjects.instance.shop.GetTemplate(name) is not { } good)
            return false;
        MyDebug.Log($"BUY {good.type}");
        if (good.type == ShopItemType.ITEM)
            MyAnalytics.BuyInapp(name);
        else if (good.type == ShopItemType.SPECIAL)
            MyAnalytics.BuyOffer(name);
        else
            MyAnalytics.AddCurrency(good.money, PanelShop.Place);
        if (good.isNoAds)
            Balance.noAds = true;
        if (good.isEggMap)
        {
            Balance.eggMap = true;
            SceneOption.instance.panelMap.EggFirstTime = true;
            SceneOption.instance.panelOption.ShowGroup(OptionTabs.Map);
        }
        // The running sale is applied before the lines are presented, and the cast drops the
        // fraction: 25 at a coefficient of 1.5 becomes 37.
        foreach (var line in good.money)
            if (SalesChecker.CheckBonus(line.currency) is { } bonus)
                line.amount = (int)(bonus.SaleQuantityCoef * line.amount);
        PanelShop.Present(PanelShop.WithBonus(good), Currency.REAL, bought: true, PanelShop.Place);
        return true;
    }

    private static void TryGetOffer(string name)
    {
        if (OfferChecker.Instance is not { } checker || checker.GetOffer(name) is not { } offer)
            return;
        var (items, moneys, pets) = (
            offer.ValuableRewards.Items,
            offer.ValuableRewards.Money,
            offer.ValuableRewards.Pet
        );
        // An offer with a card takes its rewards from CheckCard, which replaces all three lists
        // before the essence bonuses are worked out.
        if (offer.Card is not null)
            checker.CheckCard(offer, 0, out items, out moneys, out pets);
        var lines = EssencesBonusManager.Instance.CheckForBonus(items, moneys, pets, EssenceSourceEnum.offers);
        PanelShop.Present(lines, Currency.REAL, bought: true, PanelShop.Place);
        MyDebug.Log($"BUY offer {name}");
        if (offer.IsNoAds)
            Balance.noAds = true;
        WorldEvents.EventOfferBuy();
        PanelOfferBuy.Instance.UpdateBuyOffer(offer);
    }
}

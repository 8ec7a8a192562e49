/*
 * Runs the shop's tab and gives other screens their ways to open it, select an item or buy.
 * SetChild shows one of two sub-panels, shopItem or shopGold, according to selectType, and hides
 * the other. Enabling the tab selects the item page and refreshes the indicators; disabling it
 * resets the state, so that the next opening builds the page again. Goods paid by video take two
 * steps: RequestVideo remembers the good, and OnAdsShow hands it over. Paid goods and videos alike
 * end in Present, which opens the reward panel.
 */
using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Catalogue;
using Wildrest.Game.Ui.Pets;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Game.Ui.Store.Pages;
using Wildrest.Incendent;
using Wildrest.Interface.Game;
using Wildrest.Interface.Game.Sales;
using Wildrest.Save;

namespace Wildrest.Game.Ui.Store;

/// <summary>The shop's tab, and the way into the shop for every other screen.</summary>
public sealed class PanelShop : Component
{
    public const string Axe = "Primal_Axe";
    public const string Pickaxe = "Primal_Pickaxe";
    public const string Place = "Shop";

    public readonly PanelShopGold shopGold;
    public readonly PanelShopItem shopItem;
    public readonly SalesPanelAddon SalesAddon = new();

    /// <summary>The live pictures of pets that the paged view has needed so far.</summary>
    public readonly List<PetUIModel> petModels = [];

    public ShopItemType selectType = ShopItemType.ITEM;
    public ShopTemplate? SelectedShopTemplate;
    public string AdsCategory = Place;
    public string ShopCategory = Place;

    /// <summary>
    /// True while the item page has been built since the tab was last enabled. It spares
    /// SetSelectType a second build.
    /// </summary>
    private bool tapShopOpened;

    // Not the selected good: the selection may move on while the video plays.
    private ShopTemplate? _awaitingVideo;

    /// <summary>
    /// Both sub-panels get this shop before either field is assigned, so their constructors may
    /// store the reference but can't reach each other through it.
    /// </summary>
    public PanelShop() => (shopGold, shopItem) = (new(this), new(this));

    public bool goldIndicator { get; private set; }
    public bool sapphireIndicator { get; private set; }

    /// <summary>The good's lines and the bonus lines of the running promotions.</summary>
    public static ShopTemplate WithBonus(ShopTemplate good) =>
        EssencesBonusManager.Instance.CheckForBonus(good.items, good.money, good.pet, EssenceSourceEnum.shop);

    /// <param name="bought">Paid for, rather than given for a video.</param>
    public static void Present(ShopTemplate lines, Currency paidWith, bool bought, string source = "") =>
        RewardPanel.Instance.Show(
            lines.items,
            lines.money,
            lines.pet,
            paidWith,
            new ActionEntityWhereFromShop { Name = source },
            bought: bought
        );

    public void SetSelectType()
    {
        // Has to be read before selectType is overwritten, or a change from another page would
        // look like no change and the page wouldn't be built.
        var isShown = selectType == ShopItemType.ITEM && tapShopOpened;
        selectType = ShopItemType.ITEM;
        if (isShown)
            return;
        SetChild();
        tapShopOpened = true;
    }

    /// <summary>Players only ever see the item tab, so asking for another page refreshes the current one.</summary>
    public void SetSelectType(ShopItemType type) => SetChild();

    public void SetChild()
    {
        if (selectType == ShopItemType.ITEM)
        {
            shopItem.Show();
            shopGold.Hide();
        }
        else
        {
            shopGold.Show(selectType);
            shopItem.Hide();
        }
    }

    public bool CheckShopIndicator()
    {
        // Both flags are stored before they are joined, so sapphireIndicator is brought up to date
        // even when gold already gives true.
        goldIndicator = shopGold.CheckIndicatorShopType(ShopItemType.GOLD);
        sapphireIndicator = shopGold.CheckIndicatorShopType(ShopItemType.SAPPHIRE);
        return goldIndicator || sapphireIndicator;
    }

    /// <summary>
    /// The order of the checks is the priority: free sapphires, then the axe, then the pickaxe,
    /// then free gold. A player with free gold waiting and no axe is offered the axe, if that good
    /// is active.
    /// </summary>
    public SpectialOfferType CheckSpecialOffer()
    {
        if (shopGold.CheckIndicatorShopType(ShopItemType.SAPPHIRE))
            return SpectialOfferType.Sapphire;
        if (MayOffer(WeaponType.Axe, Axe))
            return SpectialOfferType.Axe;
        if (MayOffer(WeaponType.Pickaxe, Pickaxe))
            return SpectialOfferType.PickAxe;
        return shopGold.CheckIndicatorShopType(ShopItemType.GOLD) ? SpectialOfferType.Gold : SpectialOfferType.None;
    }

    public void OpenSpecialOffer(SpectialOfferType offer)
    {
        if (offer is SpectialOfferType.Axe or SpectialOfferType.PickAxe)
            SelectItem(ParseObjects.instance.items.GetTemplate(offer == SpectialOfferType.Axe ? Axe : Pickaxe)!);
        else if (offer <= SpectialOfferType.Special)
            SetChild();
    }

    public void SelectItem(ItemTemplate item)
    {
        SceneOption.instance.panelOption.ShowGroup(OptionTabs.Shop);
        SetChild();
        // The page is shown first and the good is selected on it afterwards. An item that no good
        // contains just opens the shop.
        if (ParseObjects.instance.shop.GetTemplateWithItem(item.itemName) is { } good)
            shopItem.SelectItem(good);
        ReportPageView("OTHER_TAB");
    }

    /// <summary>Opens the menu at the shop, at an offer if one is given.</summary>
    /// <param name="source">Where the player came from, for analytics.</param>
    public void Open(string source, SpectialOfferType offer = SpectialOfferType.None)
    {
        SceneOption.instance.panelOption.ShowGroup(OptionTabs.Shop);
        OpenSpecialOffer(offer);
        ReportPageView(source);
    }

    public void ReportPageView(string source) =>
        MyAnalytics.ShopPageView(selectType, source, shopGold.PageScroller.itemType.ToString());

    public int GetActiveToggle() => 0;

    public void BuyItem(ShopTemplate good, string place) => shopItem.Buy(good, place);

    public void AddGold()
    {
        shopItem.AddCoin();
        SceneOption.instance.panelOption.ChangeToggle(OptionTabs.Shop);
        ReportPageView("NEED_MONEY");
    }

    /// <summary>Asks for a video that pays the good through <see cref="OnAdsShow"/>.</summary>
    /// <returns>False when none is ready.</returns>
    public bool RequestVideo(ShopTemplate good)
    {
        // The good is remembered once the video call has succeeded, so a failed request leaves an
        // earlier waiting good in place.
        if (!MyAppodeal.showRewardedVideo(VideoPath(good), "shop"))
            return false;
        _awaitingVideo = good;
        return true;
    }

    /// <summary>
    /// Used both for the request and for the report that no video was ready, so the two carry the
    /// same name, such as "Free_Primal_Axe".
    /// </summary>
    public static string VideoPath(ShopTemplate good) => "Free_" + good.name;

    public void OnAdsShow()
    {
        if (_awaitingVideo is not { } good)
            return;
        // Cleared before the reward is presented, so a second call for the same video finds
        // nothing waiting and pays nothing.
        _awaitingVideo = null;
        PanelInteraction.Current?.UpdateIndicator();
        MyAnalytics.ShopAds(AdsCategory, ShopCategory, good.name);
        MyAnalytics.AddCurrency(good.money, "ADS");
        Present(good, Currency.ADS, bought: false);
    }

    protected override void OnEnable()
    {
        SetSelectType();
        CheckShopIndicator();
    }

    protected override void OnDisable()
    {
        // Makes SetSelectType build the page again when the tab is next enabled.
        tapShopOpened = false;
        MyAnalytics.ShopExit(selectType);
        ParseObjects.instance.ClearShop();
    }

    /// <summary>
    /// A tool is offered while the player has no item of its kind and its good passes
    /// SavePurchases.CheckActive.
    /// </summary>
    private static bool MayOffer(WeaponType kind, string tool) =>
        MyPlayer.instance.items.GetItemType(kind) is null && SavePurchases.CheckActive(tool);
}

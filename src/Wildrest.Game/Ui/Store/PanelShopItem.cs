/*
 * Runs the shop's item tab, from choosing a section to handing over a good. SetSelectType marks
 * the section's button, stores the category and loads its goods into the card, panelSelectItem,
 * whose buy button comes back to Buy with the good on show. Buy checks for room, then takes gold
 * or sapphires through Charge, or plays a video and pays out in its callback. While the tab is
 * enabled, each change of balance redraws the card's button. ShopView fills Sections and the
 * notice, so it has to run before the tab is enabled.
 */
using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Catalogue;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Incendent;
using Wildrest.Interface.Game.Sales;
using Wildrest.Save;

namespace Wildrest.Game.Ui.Store;

/// <summary>The item tab: five sections of goods, and the purchase of one.</summary>
public sealed class PanelShopItem : Component
{
    public const int VideoGold = 1000;
    public const int VideoSapphires = 10;

    /// <summary>A section's number is that of its category.</summary>
    public readonly List<Button> Sections = [];
    public readonly PanelShopItemSelect panelSelectItem;
    public Widget panelInventoryIsFull = null!;

    private readonly PanelShop panelShop;

    public PanelShopItem(PanelShop shop) => (panelShop, panelSelectItem) = (shop, new(this));

    public ShopCategory category { get; private set; }

    public SalesPanelAddon SalesAddon => panelShop.SalesAddon;

    public void Show() => Entity.Active = true;

    public void Hide() => Entity.Active = false;

    public void SetSelectType(int section)
    {
        // A number past the last button is ignored, leaving the former category and its goods on
        // show.
        if (section >= Sections.Count)
            return;
        for (var i = 0; i < Sections.Count; i++)
            Sections[i].Selected = i == section;
        category = (ShopCategory)section;
        SetChild();
    }

    public void SetSelectType(ShopCategory chosen) => SetSelectType((int)chosen);

    public void SetChild() =>
        panelSelectItem.Set(ParseObjects.instance.shop.GetTemplatesType(ShopItemType.ITEM, category));

    public void SelectItem(ShopTemplate good)
    {
        // The section has to be loaded first, because the card looks the good up by name in the
        // list it holds. Loading shows the section's first good, which the next call then
        // replaces.
        SetSelectType(good.Category);
        panelSelectItem.Set(good);
    }

    /// <summary>A sale may begin or end while a card is on show.</summary>
    public void UpdatePrice()
    {
        if (!IsRunning)
            return;
        // The sale is refreshed before the button, which weighs the price against the balance.
        SalesAddon.UpdateShopItemSale(panelSelectItem.selectTemplate);
        panelSelectItem.UpdateBtn();
    }

    /// <summary>
    /// Tests Active, not the Selected mark that SetSelectType sets. FindIndex gives -1 when no
    /// button matches, and Max turns that into section 0.
    /// </summary>
    public int GetActiveSection() => Math.Max(0, Sections.FindIndex(section => section.Active));

    public void PanelInventoryIsFullShow() => panelInventoryIsFull.Active = true;

    public void PanelInventoryIsFullHide() => panelInventoryIsFull.Active = false;

    /// <summary>Each line is tested on its own; what does not fit together falls to the ground.</summary>
    public bool CheckAddItem(ShopTemplate good, int addAmount) =>
        good.items.All(line => MyPlayer.instance.CheckAddItem(line.name, line.amount + 2 * addAmount));

    public void Buy(ShopTemplate good, string place)
    {
        SalesChecker.GetCurrentCostAmount(good, out var price, out var addAmount);
        // Room is asked for each line's amount plus twice addAmount: a line of 5 with an addAmount
        // of 3 needs room for 11. If one line fails, nothing is charged and no video is played.
        if (!CheckAddItem(good, addAmount))
        {
            PanelInventoryIsFullShow();
            return;
        }
        MyAnalytics.ResourceSelect(good.name, good.GetNameNotLocalization());
        panelShop.SelectedShopTemplate = good;
        // Gold and sapphires are settled at once, while a video good is paid out only from the
        // video's first callback; the second does nothing. A good in another currency takes
        // neither branch.
        if (good.currency is Currency.GOLD or Currency.SAPPHIRE)
            Charge(good, price, place);
        else if (good.currency == Currency.ADS)
            SDK.Instance.ShowADVideo(() => Panduanguanggao(good), () => { });
    }

    public void AddCoin() => SDK.Instance.ShowADVideo(AddMoney, () => { });

    /// <summary>What the earn-coins video pays: the gold, then the sapphires.</summary>
    public static ShopTemplateActionsMoney[] VideoPay =>
        [
            new(nameof(Currency.GOLD), Currency.GOLD, VideoGold),
            new(nameof(Currency.SAPPHIRE), Currency.SAPPHIRE, VideoSapphires),
        ];

    // Through the reward popup, which says what is paid, as for every other reward.
    public void AddMoney() =>
        RewardPanel.Instance.Show(null, VideoPay, null, Currency.ADS, new ActionEntityWhereFromShop());

    /// <summary>Pays for a good's first video, and offers a second that pays it again.</summary>
    public void Panduanguanggao(ShopTemplate good)
    {
        PanelShop.Present(PanelShop.WithBonus(good), Currency.SAPPHIRE, bought: false);
        panelShop.RequestVideo(good);
        SavePurchases.AddPurchase(good);
        PanelInteraction.Current?.UpdateIndicator();
        // This runs as a callback of the video, by which time the tab may no longer be running, so
        // the card is redrawn only if it is.
        if (IsRunning)
            panelSelectItem.UpdateBtn();
    }

    protected override void OnEnable()
    {
        Events.instance.AddListener<EventUpdateBalance>(OnBalanceChanged);
        // Loading a section gives the card a selectTemplate, which UpdateBtn needs when a balance
        // event arrives.
        SetSelectType(ShopCategory.Resources);
    }

    protected override void OnDisable()
    {
        Events.instance.RemoveListener<EventUpdateBalance>(OnBalanceChanged);
        panelSelectItem.Clear();
    }

    private static void Charge(ShopTemplate good, int price, string place)
    {
        // A balance equal to the price is enough: 100 gold pays a price of 100 and leaves 0. With
        // less, the method ends with nothing taken or given.
        if (Balance.Get(good.currency) < price)
            return;
        var lines = PanelShop.WithBonus(good);
        Balance.Add(good.currency, -price);
        MyAnalytics.ResourceBuy(good.name, good.GetNameNotLocalization(), place);
        MyAnalytics.SpendCurrency(good.currency, price, PanelShop.Place, good.name);
        PanelShop.Present(lines, good.currency, bought: true);
    }

    private void OnBalanceChanged(EventUpdateBalance _) => panelSelectItem.UpdateBtn();
}

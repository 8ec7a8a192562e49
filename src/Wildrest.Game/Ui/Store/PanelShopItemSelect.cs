/*
 * Holds the goods of one section with an index into them, and draws the good at that index as a
 * card. Arrows, shelf cells and choice by name all end in ShowAt, which sets the index, marks the
 * shelf, fills the card and refreshes its buttons. Buying goes to the tab, which holds the rules
 * of payment. ShopView fills the widget fields, so no good can be shown before it has run.
 */
using System.Globalization;
using Wildrest.Engine.Tweens;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Catalogue;
using Wildrest.Interface.Game.Sales;

namespace Wildrest.Game.Ui.Store;

/// <summary>The card of one good of the chosen section.</summary>
public sealed class PanelShopItemSelect
{
    private const float FadeSeconds = 0.3f;
    private const float CoolingAlpha = 0.5f;

    public readonly CooldownTicker Ticker;
    public readonly ShopShelf Shelf;
    public PanelShopItemIngredients panelShopItemIngredients = null!;
    public Widget panelInfo = null!,
        FadePanel = null!,
        TimerBox = null!;
    public Button btnBuy = null!,
        btnNext = null!,
        btnPrev = null!,
        btnInfo = null!;
    public Picture imgIcon = null!,
        CurrencyIcon = null!;
    public Label textName = null!,
        textDesc = null!,
        textCost = null!,
        textCount = null!;

    private readonly PanelShopItem panelShopItem;
    private List<ShopTemplate> selectItems = [];
    private int selectItem;

    /// <summary>
    /// The shelf reports a clicked good to Set, and the ticker is given CheckActive, which asks it
    /// anew whether the good is cooling.
    /// </summary>
    public PanelShopItemSelect(PanelShopItem tab) => (panelShopItem, Ticker, Shelf) = (tab, new(CheckActive), new(Set));

    public ShopTemplate selectTemplate { get; private set; } = null!;

    public void Set(List<ShopTemplate> goods)
    {
        selectItems = goods;
        Shelf.Fill(goods);
        // Index 0 is read at once, so a section needs at least one good.
        ShowAt(0);
    }

    /// <summary>
    /// The good must be in the loaded list: FindIndex gives -1 for a stranger, and ShowAt would
    /// fail on that index.
    /// </summary>
    public void Set(ShopTemplate good) => ShowAt(selectItems.FindIndex(listed => listed.name == good.name));

    public void SetItem(ShopTemplate good)
    {
        panelShopItem.SalesAddon.UpdateShopItemSale(good);
        // Brings the description back, so leafing on from an open contents list does not leave the
        // former good's rows on show.
        panelShopItemIngredients.Hide();
        selectTemplate = good;
        MyAnalytics.ResourceView(good.name, good.GetNameNotLocalization());
        imgIcon.Sprite = good.GetIcon();
        textName.Text = good.GetName();
        textDesc.Text = good.GetItemDescription().Trim();
        textCount.Active = good.GetCount() != 1;
        textCount.Text = $"x{good.GetCount()}";
    }

    public void UpdateBtn()
    {
        var good = selectTemplate;
        btnInfo.Active = good.GetItemsCount() > 1;
        btnPrev.Interactable = selectItem > 0;
        btnNext.Interactable = selectItem < selectItems.Count - 1;
        Ticker.Stop();
        // Undoes the cooldown look of the former good and enables the button, so the code below
        // has to disable it only for a reason of its own.
        ShowCooling(false);
        CurrencyIcon.Sprite = MyLoad.GetIcon(good.currency);
        CurrencyIcon.Active = good.currency != Currency.REAL;
        textCost.Text = good.cost.ToString(CultureInfo.InvariantCulture);
        // Goes by SalesChecker's price, not by good.cost: with a cost of 100, a price of 75 and a
        // balance of 80, the button works.
        if (good.currency is Currency.GOLD or Currency.SAPPHIRE)
            btnBuy.Interactable = SalesChecker.PriceOf(good) <= Balance.Get(good.currency);
        // Read before CheckActive can disable the button, so a video good that is cooling keeps
        // the ordinary colour.
        textCost.Colour = btnBuy.Interactable ? Theme.Ink : Theme.Danger;
        if (good.currency != Currency.ADS)
            return;
        textCost.ShowLocalized(() => Localization.GetText("#Free"));
        CheckActive();
    }

    public void CheckActive() => ShowCooling(Ticker.Start(selectTemplate));

    public void FadeSlot(float alpha, float time, Easing ease)
    {
        // A fade still under way would go on pulling the alpha towards its old target.
        FadePanel.KillTweens();
        FadePanel.TweenAlpha(alpha, time).Eased(ease).InRealTime();
    }

    /// <summary>
    /// ShowAt does not check its index; UpdateBtn keeps it in range by disabling the arrows at both
    /// ends of the list.
    /// </summary>
    public void btnNextClick() => ShowAt(selectItem + 1);

    public void btnPrevClick() => ShowAt(selectItem - 1);

    public void Buy()
    {
        panelShopItem.Buy(selectTemplate, PanelShop.Place);
        UpdateBtn();
    }

    public void ShowInfo()
    {
        panelInfo.Active = false;
        panelShopItemIngredients.SetTemplate(selectTemplate);
    }

    public void Clear()
    {
        imgIcon.Sprite = null;
        Ticker.Stop();
    }

    private void ShowAt(int index)
    {
        selectItem = index;
        Shelf.Mark(index);
        // SetItem comes before UpdateBtn, which reads the selectTemplate set there.
        SetItem(selectItems[index]);
        UpdateBtn();
    }

    private void ShowCooling(bool cooling)
    {
        (btnBuy.Interactable, TimerBox.Active) = (!cooling, cooling);
        FadeSlot(cooling ? CoolingAlpha : 1, FadeSeconds, Ease.Linear);
    }
}

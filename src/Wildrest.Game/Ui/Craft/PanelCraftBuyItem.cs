/*
 * Offers one shop good at a time in a popup. ClickItem picks the good by item name and count,
 * fills the widgets and keeps it in shopTemplate, which BuyItem then buys. ClickItem must
 * therefore have found a good before BuyItem or IsAffordable is used.
 */
using System.Globalization;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Catalogue;
using Wildrest.Interface.Game.Sales;

namespace Wildrest.Interface.Game.Craft;

/// <summary>Offers the shop's good with an ingredient or a product in it.</summary>
public sealed class PanelCraftBuyItem(PanelCraft craft) : Component
{
    private const string Place = "Craft";

    public Picture itemIcon = null!;
    public Label itemCount = null!;
    public Label itemCost = null!;
    public Picture currencyIcon = null!;
    public Widget btnBuyItem = null!;
    public Widget btnAddGold = null!;
    public Label textMoreGold = null!;

    private ShopTemplate shopTemplate = null!;

    private bool IsAffordable => SalesChecker.PriceOf(shopTemplate) <= Balance.Get(shopTemplate.currency);

    public void ClickItem(string name, int needCount)
    {
        // Without a matching good the popup is left as it was.
        if (ParseObjects.instance.shop.GetTemplateWithItemCount(name, needCount) is not { } good)
            return;
        // Stored before the buttons are set, because IsAffordable prices this field.
        shopTemplate = good;
        itemIcon.Sprite = good.GetIcon();
        itemCount.Text = $"x {good.GetCount()}";
        itemCost.Text = SalesChecker.PriceOf(good).ToString(CultureInfo.InvariantCulture);
        currencyIcon.Sprite = MyLoad.GetIcon(good.currency);
        // At a price of 50, a balance of 50 shows the buy button, and 49 the gold button with its
        // message.
        btnBuyItem.Active = IsAffordable;
        btnAddGold.Active = textMoreGold.Active = !IsAffordable;
        textMoreGold.ShowLocalized(() =>
            Localization.GetText(good.currency == Currency.SAPPHIRE ? "#Craft_MoreSapphires" : "#Craft_MoreGold")
        );
        Show();
    }

    public void BuyItem()
    {
        SceneOption.instance.panelShop.BuyItem(shopTemplate, Place);
        // Refreshed after the purchase, so that the counts are read again once it has been made.
        craft.UpdatePage();
        Hide();
    }

    public void AddGold()
    {
        SceneOption.instance.panelShop.AddGold();
        Hide();
    }

    public void Show() => Entity.Active = true;

    public void Hide() => Entity.Active = false;
}

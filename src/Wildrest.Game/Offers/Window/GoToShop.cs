/*
 * Tells the player which currency is short and leads to the shop. PanelShow stores the currency
 * and an optional route, then shows the dialog; its button calls SwitchToShop, which takes that
 * route or else closes the offer window and opens the shop on matching offers. One hidden dialog
 * is reused, so each PanelShow replaces the route of the last.
 */
using Wildrest.Game.Shop;

namespace Wildrest.Interface.Game.Offer;

/// <summary>Says that money is short, for an offer or a quest, and leads to the shop.</summary>
public sealed class GoToShop : Dialog
{
    private readonly Label MsgText = new(Theme.Body) { Grow = 1 };
    private readonly Picture _icon = new(size: 56);
    private Currency _currency;
    private Action? _toShop;

    public GoToShop()
        : this(new Column(Theme.Pad)) { }

    /// <summary>
    /// Takes the column as a parameter because the base constructor needs it first and the body
    /// then fills the same one.
    /// </summary>
    private GoToShop(Column content)
        : base("#OfferWindow_Short", content)
    {
        Active = false;
        content.With(
            new Row(Theme.Pad) { _icon, MsgText },
            new Button("#Shop_ToShop", ButtonStyle.Go, SwitchToShop)
            {
                Name = "GoToShop",
                Icon = Icons.Shop,
            }.Localized()
        );
        this.Localized();
    }

    public static GoToShop Instance => SceneOffer.Instance.GoToPanel;

    /// <param name="toShop">Leads to the shop in place of the usual way, for a screen that must close first.</param>
    public void PanelShow(Currency currency, Action? toShop = null)
    {
        (_currency, _icon.Sprite, _toShop) = (currency, MyLoad.GetIcon(currency), toShop);
        if (currency is Currency.GOLD or Currency.SAPPHIRE)
            MsgText.ShowLocalized(() =>
                Localization.GetText(currency == Currency.GOLD ? "#NotEnoughGold" : "#NotEnoughSapphire")
            );
        Active = true;
    }

    public void PanelHide() => Active = false;

    public void SwitchToShop()
    {
        // A caller's route replaces all the steps below: it must itself close its screen and open
        // the shop. Only this dialog is hidden for it.
        if (_toShop is { } toShop)
        {
            PanelHide();
            toShop();
            return;
        }
        var shop = SceneOption.instance.panelShop;
        PanelOfferBuy.Instance.SwitchOff();
        PanelHide();
        // Every currency but gold leads to the sapphire offers.
        shop.Open("OTHER_TAB", _currency == Currency.GOLD ? SpectialOfferType.Gold : SpectialOfferType.Sapphire);
    }
}

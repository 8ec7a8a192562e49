/*
 * Builds the shop's widgets in code and hands them to the components that drive them. Build joins
 * the item tab with the pages and attaches the shop and its sales add-on. ItemTab makes the
 * section buttons, arrows and shelf, while Card and Contents fill the null fields of
 * PanelShopItemSelect. A widget is made before whatever refers to it, and the tab's component is
 * attached after all its parts.
 */
using Wildrest.Engine.Input;
using Wildrest.Game.Shop.Catalogue;
using Wildrest.Game.Ui.Menu;
using Wildrest.Game.Ui.Store.Pages;
using Wildrest.Interface.Game.Sales;

namespace Wildrest.Game.Ui.Store;

internal static class ShopView
{
    private const float CardHeight = 300;

    public static Widget Build(PanelShop shop) =>
        new Widget("Shop")
            .With(ItemTab(shop.shopItem, shop.SalesAddon), ShopPagesView.Build(shop.shopGold))
            .With(shop)
            .With(shop.SalesAddon);

    /// <summary>On a canvas of its own, since the craft page buys too.</summary>
    public static Canvas BagFullNotice(PanelShopItem tab)
    {
        var dialog = new Dialog(
            "#InventoryIsFull",
            new Label("#Shop_MakeRoom").Localized(),
            closed: tab.PanelInventoryIsFullHide
        );
        // One step above the Option order, and inactive until PanelInventoryIsFullShow.
        var canvas = new Canvas("BagFull", CanvasOrder.Option + 1) { Active = false };
        canvas.Add(dialog.Localized());
        // The tab switches the canvas rather than the dialog, so the dialog inside can stay
        // active.
        tab.panelInventoryIsFull = canvas;
        return canvas;
    }

    /// <summary>
    /// Inactive until the card finds its good cooling. It ignores the pointer so as not to catch
    /// clicks meant for what lies under it.
    /// </summary>
    public static Box TimerBox(CooldownTicker ticker) =>
        new Box(Theme.Track, Theme.Round)
        {
            Padding = (Theme.Pad, 6),
            Anchor = Anchor.Centre,
            Active = false,
            IgnoresPointer = true,
        }.With(new Row { new Picture(Icons.Clock, size: 22, tint: Theme.Accent), ticker.TimerText });

    private static Widget ItemTab(PanelShopItem tab, SalesPanelAddon sales)
    {
        var head = new Row(8);
        // GetValues goes up by value, so a chip's place in Sections equals its category's number
        // as long as the values run from 0 without gaps. SetSelectType relies on this. Categories
        // past Buildings get no chip, and choosing one there has no effect.
        foreach (var category in Enum.GetValues<ShopCategory>().Where(one => one <= ShopCategory.Buildings))
        {
            var chip = new Button($"#Shop_{category}", ButtonStyle.Chip, () => tab.SetSelectType(category))
            {
                Name = $"Section{category}",
            };
            tab.Sections.Add(head.Add(chip.Localized().With(SalesView.Badge(sales))));
        }
        head.With(new Spacer(), EarnCoins(tab));

        var card = tab.panelSelectItem;
        card.btnPrev = new Button(Icons.Left, clicked: card.btnPrevClick) { Name = "PreviousGood" };
        card.btnNext = new Button(Icons.Right, clicked: card.btnNextClick) { Name = "NextGood" };
        // Starts inactive, so that OnEnable loads the first section when the tab is shown and not
        // while its card is being built.
        return new Column(Theme.Pad) { Active = false }
            .With(
                head,
                new Row { card.btnPrev, Card(card, sales), card.btnNext },
                new ScrollView(card.Shelf.Cells) { Grow = 1 }
            )
            .With(tab);
    }

    /// <summary>
    /// The labels read the constants that VideoPay pays from, so a changed reward shows here too.
    /// </summary>
    private static Button EarnCoins(PanelShopItem tab) =>
        new Button("", ButtonStyle.Plain, tab.AddCoin) { Name = "AddCoin" }.With(
            new Row(6) { Padding = (Theme.Pad, 0) }.With(
                new Picture(Icons.Video, size: 22, tint: Theme.Accent),
                new Label($"+{PanelShopItem.VideoGold}", Theme.Strong),
                new Picture(Icons.Coin, size: 20),
                new Label($"+{PanelShopItem.VideoSapphires}", Theme.Strong),
                new Picture(Icons.Sapphire, size: 20)
            )
        );

    private static Box Card(PanelShopItemSelect card, SalesPanelAddon sales)
    {
        card.imgIcon = new Picture();
        card.textCount = new Label(Theme.Title with { Shadow = true }) { Anchor = Anchor.BottomRight };
        card.textName = new Label(Theme.Title) { Grow = 1 };
        card.btnInfo = new Button(Icons.Info, clicked: card.ShowInfo) { Name = "Contents" };
        card.textDesc = new Label(Theme.Body) { Grow = 1, TextAnchor = Anchor.TopLeft };
        card.CurrencyIcon = new Picture(size: 32);
        card.textCost = new Label(Theme.Title);
        card.btnBuy = new Button("#Bag_Buy", ButtonStyle.Go, card.Buy) { Name = "BuyGood", Width = 200 }.Localized();
        card.panelInfo = new Column
        {
            new Row { Height = 44 }.With(card.textName, card.btnInfo),
            card.textDesc,
            new Row { card.CurrencyIcon, SalesView.Prices(sales, card.textCost), card.btnBuy },
        };
        // The card's height less its padding above and below, which makes the picture's well a
        // square: a Pad of 10 would give 280.
        var side = CardHeight - 2 * Theme.Pad;
        // Description and contents share one widget; ShowInfo and the list's Hide switch between
        // them, so one is on show at a time.
        card.FadePanel = new Row(PageParts.Gap) { Align = Align.Stretch }.With(
            PageParts.Well(side, card.imgIcon, card.textCount, SalesView.Quantity(sales)),
            new Widget { Grow = 1 }.With(card.panelInfo, Contents(card))
        );
        // Kept out of FadePanel, so that the time left stays at full strength while the card
        // behind is dimmed. Its holder has the size of the well and covers the picture.
        card.TimerBox = TimerBox(card.Ticker);
        return new Box(padding: Theme.Pad) { Grow = 1, Height = CardHeight }.With(
            card.FadePanel,
            new Widget { Anchor = Anchor.Left, Size = new(side) }.With(card.TimerBox)
        );
    }

    private static Widget Contents(PanelShopItemSelect card)
    {
        var rows = new Column(0);
        // Has to exist before the button below, whose click is bound to this object's Hide.
        card.panelShopItemIngredients = new(card, rows);
        var back = new Button(Icons.Close, clicked: card.panelShopItemIngredients.Hide)
        {
            Name = "CloseContents",
            Shortcut = Controls.Back,
            Anchor = Anchor.TopRight,
        };
        // The component sits on the outer widget, so its Hide switches off the close button and
        // the Back shortcut along with the rows.
        return new Widget { Active = false }
            .With(new ScrollView(rows) { Margin = new(Right: 64) }, back)
            .With(card.panelShopItemIngredients);
    }
}

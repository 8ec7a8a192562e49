/*
 * Builds the widgets of the paged shop view and connects them to the code that drives them. Build
 * joins the scroller's card row and page markers with two arrow buttons inside an area that
 * reports drags. AddCard makes a card together with its widgets and puts it in a row; the scroller
 * calls it for its three cards, and PanelShopGold for cards outside the pages. Contents and Ribbon
 * fill in the card's face.
 */
using Wildrest.Game.Shop.Catalogue;

namespace Wildrest.Game.Ui.Store.Pages;

internal static class ShopPagesView
{
    private const float PictureSize = 240;

    private static readonly Vector2 CardSize = new(272, 460);

    public static Widget Build(PanelShopGold view)
    {
        var scroller = view.PageScroller;
        // The area starts inactive and carries the view, so PanelShopGold.Show and Hide switch the
        // whole of it through Entity.
        var area = new PointerArea { Name = "ShopPages", Active = false };
        area.DragStarted += scroller.OnBeginDrag;
        area.Dragged += scroller.OnDrag;
        var pages = new Row { Grow = 1 }.With(
            new Button(Icons.Left, clicked: scroller.PrevPage) { Name = "PreviousPage" },
            scroller.Cards,
            new Button(Icons.Right, clicked: scroller.NextPage) { Name = "NextPage" }
        );
        return area.With(new Column { pages, scroller.PageMarkersHolder }).With(view);
    }

    /// <summary>Hidden, in a place of its own that it keeps.</summary>
    public static PanelShopSlotTemplate AddCard(PanelShop shop, Widget row, int index)
    {
        // The card object comes first because its button needs ClickItem, its timer box needs the
        // Ticker, and Contents writes into its fields.
        var card = new PanelShopSlotTemplate(shop);
        card.thisBtn = new Button("", ButtonStyle.Bare, card.ClickItem) { Name = $"Item_{index}", Size = CardSize };
        card.TimerFrame = ShopView.TimerBox(card.Ticker);
        // The face starts transparent and appears through FadeSlot. TimerFrame is placed beside
        // it, not in it, so a locked card's half-faded face doesn't dim the countdown.
        card.Face = new Widget { Alpha = 0 }.With(new Box(padding: Theme.Pad).With(Contents(card)), card.thisBtn);
        card.Body = new Widget { Active = false }
            .With(card.Face, card.TimerFrame)
            .With(card);
        // The outer widget holds the space in the row, so the body can slide or be switched off
        // without moving its neighbours.
        row.Add(new Widget { Size = CardSize }.With(card.Body));
        return card;
    }

    private static Column Contents(PanelShopSlotTemplate card)
    {
        card.imgItem = new Picture();
        card.RawImageItem = new Picture();
        card.ModelFrame = new Box(Theme.Panel) { Active = false }.With(card.RawImageItem);
        // The order has to match the values of ShopRibbon, because SetTemplate picks a ribbon by
        // its number less one.
        card.bestPurchase = [Ribbon(ShopRibbon.BEST_SELLER, Theme.Accent), Ribbon(ShopRibbon.BEST_PRICE, Theme.Go)];
        card.BonusText = new Label(Theme.Heading with { Colour = Theme.DarkInk });
        card.BonusRibbon = new Box(Theme.Go)
        {
            Anchor = Anchor.BottomRight,
            Margin = 8,
            Padding = (12, 2),
        }.With(card.BonusText);
        card.imgCurrency = new Picture(size: 28);
        card.textCurrencyAdd = new Label(Theme.Heading);
        card.DescriptionText = new Label(Theme.Muted) { Grow = 1, TextAnchor = Anchor.Centre };
        card.FreeText = new Label(Theme.Caption) { TextAnchor = Anchor.Centre };
        card.imgCost = new Picture(size: 28);
        card.textCost = new Label(Theme.Heading);
        return new Column
        {
            new Box(Theme.Panel) { Size = new(PictureSize) }
                .With(card.imgItem, card.ModelFrame, card.BonusRibbon)
                .With(card.bestPurchase),
            new Row { Justify = Align.Centre }.With(card.imgCurrency, card.textCurrencyAdd),
            card.DescriptionText,
            card.FreeText,
            new Box(Theme.Raised) { Height = 52 }.With(
                new Row { Justify = Align.Centre }.With(card.imgCost, card.textCost)
            ),
        };
    }

    /// <summary>
    /// The text key is built from the enum member's name, so BEST_PRICE looks up
    /// "#Shop_BEST_PRICE". Renaming a member changes the key.
    /// </summary>
    private static Box Ribbon(ShopRibbon ribbon, Colour colour) =>
        new Box(colour, Theme.Round)
        {
            Anchor = Anchor.TopLeft,
            Margin = 8,
            Padding = (12, 4),
        }.With(new Label($"#Shop_{ribbon}", Theme.Caption with { Colour = Theme.DarkInk }).Localized());
}

/*
 * Builds the widget tree of the offer window and hands each widget that changes later to a field
 * of PanelOfferBuy. Build makes the header, the strip of offers and the details, nests them in the
 * panel body, and lays the body with its popups on a shade that starts inactive. The panel's own
 * methods then only switch, fill and scale these widgets, so Build has to finish before the panel
 * is shown. Clicks go straight back to the panel's methods.
 */
using Wildrest.Game.Ui.Menu;

namespace Wildrest.Interface.Game.Offer;

/// <summary>The offer window's frame. It has a canvas of its own, because the reward popup must stay when it goes.</summary>
internal static class OfferView
{
    /// <summary>
    /// Both the gap between the parts of the header and foot rows and the margin around the body.
    /// The margin counts on two sides, so the body is 48 smaller than the canvas in each direction.
    /// </summary>
    private const float Surround = 24;
    private const float ButtonWidth = 240;

    public static Canvas Build(PanelOfferBuy panel)
    {
        var layouts = new OfferLayoutsView(panel);
        panel.TextOffer = new Label(Theme.Heading) { TextAnchor = Anchor.Centre, Height = 56 };
        // Details and NoOffers share one box further down, and UpdateSelectOffer keeps just one of
        // them active.
        panel.Details = new Column { panel.TextOffer, layouts.Build(), Terms(panel) };
        panel.NoOffers = new Label("#OfferWindow_None", Theme.Muted) { TextAnchor = Anchor.Centre }.Localized();
        var head = new Row(Surround)
        {
            new Label("#Menu_Offers", Theme.Title) { Grow = 1 }.Localized(),
            MenuView.Money(Currency.ANCILLARY),
            MenuView.Money(Currency.GOLD),
            MenuView.Money(Currency.SAPPHIRE),
            Dialog.NewCloseButton(panel.Hide),
        };
        var middle = new Row(Theme.Pad) { Grow = 1, Align = Align.Stretch }.With(
            Strip(panel),
            new Box(padding: Theme.Pad) { Grow = 1 }.With(panel.Details, panel.NoOffers)
        );
        // Show and Hide scale this body alone. The shade and the popups are not its children, so
        // they keep their size while it grows or shrinks.
        panel.OfferPanel = new Box(Theme.Panel, Theme.PanelRadius, Theme.Pad)
        {
            Size = Canvas.DesignSize - new Vector2(2 * Surround),
        }.With(new Column(Theme.Pad) { head, middle });

        var tokens = new Row(Theme.Pad)
        {
            new Picture(MyLoad.GetIcon(Currency.ANCILLARY), size: 56),
            new Label("#OfferWindow_NoTokens") { Grow = 1 }.Localized(),
        };
        panel.AncillaryPanel = new Dialog("#OfferWindow_Short", tokens) { Active = false }.Localized();
        // The shade carries the panel component, so the panel switches the whole window through
        // its Entity. It starts inactive because OnEnable reads the widgets made above.
        var shade = new Box(Theme.Shade, radius: 0) { Name = nameof(PanelOfferBuy), Active = false }
            .With(panel.OfferPanel, panel.AncillaryPanel, layouts.Prizes.Entity, layouts.Subscription.Entity)
            .With(panel);
        return panel.Canvas = new Canvas(nameof(PanelOfferBuy), CanvasOrder.OfferWindow) { shade };
    }

    private static Column Strip(PanelOfferBuy panel)
    {
        // The scroll has to exist before its Tiles are placed between the two arrows below.
        // ShowSelection decides which arrow can be pressed.
        panel.OffersScroll = new OfferScroll(panel);
        panel.BtnPrev = new Button(Icons.Up, ButtonStyle.Plain, panel.BtnPrevClick)
        {
            Name = "PreviousOffer",
            Height = 36,
        };
        panel.BtnNext = new Button(Icons.Down, ButtonStyle.Plain, panel.BtnNextClick)
        {
            Name = "NextOffer",
            Height = 36,
        };
        return new Column { Width = OfferScroll.Width }.With(panel.BtnPrev, panel.OffersScroll.Tiles, panel.BtnNext);
    }

    private static Row Terms(PanelOfferBuy panel)
    {
        // The text and the endless picture stand side by side, but UpdateTimes activates only one,
        // depending on how much time is left.
        panel.TextTime = new Label(Theme.Heading);
        panel.TimerScreenImage = new Picture(MyLoad.sprite("endless"), size: 36);
        panel.IntervalText = new Label(Theme.Heading);

        panel.OldCurrencyImage = new Picture(size: 22);
        panel.OldCostText = new Label(Theme.Heading with { Colour = Theme.MutedInk }).With(PageParts.Stroke());
        panel.OldCostContainer = new Row(6) { panel.OldCurrencyImage, panel.OldCostText };
        panel.CurrencyImage = new Picture(size: 36);
        panel.TextCost = new Label(Theme.Title);
        // Old and new price sit in one container, so ShowButtons can hide both with one flag when
        // nothing is to be paid.
        panel.NotRewardedContainer = new Row(Surround)
        {
            panel.OldCostContainer,
            new Row { panel.CurrencyImage, panel.TextCost },
        };

        panel.BuyButton = Act("BuyOffer", "#Bag_Buy", panel.BtnBuy).Localized();
        // These two start without text because it depends on the offer: ShowButtons writes the
        // claim text and UpdateWatchButton the watch text.
        panel.ClaimButton = Act("ClaimOffer", "", panel.BtnClaimCard);
        // Watching goes through the same handler as buying, which tells the two apart by the
        // offer's currency.
        panel.WatchButton = Act("WatchOffer", "", panel.BtnBuy);
        panel.WatchButton.IconSize = 34;
        return new Row(Surround)
        {
            new Row { new Picture(Icons.Clock, size: 24, tint: Theme.Accent), panel.TextTime, panel.TimerScreenImage },
            new Spacer(),
            panel.IntervalText,
            panel.NotRewardedContainer,
            panel.BuyButton,
            panel.ClaimButton,
            panel.WatchButton,
        };
    }

    private static Button Act(string name, string text, Action clicked) =>
        new(text, ButtonStyle.Go, clicked) { Name = name, Width = ButtonWidth };
}

/*
 * Creates the gift, clip and offer buttons under the balances and stores them on the
 * PanelInteraction, whose methods answer most of the clicks. AddTo also attaches the ShortcutRow
 * that delays changes under the pointer, and places the collection plate in the target area. The
 * buttons start inactive. VideoDisc and AdCountdown build separate pieces that other views can use
 * as well.
 */
using Wildrest.Game.Ui.Rewards;
using Wildrest.Interface.Game.Sales;

namespace Wildrest.Game.Ui.Hud;

/// <summary>The gift and the offers: a row of small discs under the balances.</summary>
internal static class ShortcutsView
{
    /// <summary>
    /// Also tells VideoDisc where to put the pay box: 40 + 2 places it 42 below the top of the
    /// disc, just clear of its lower edge.
    /// </summary>
    public const float OfferSize = 40;

    private const float PaysGap = 2;
    private const float PayIconSize = 13;
    /// <summary>
    /// PaysRoom counts on this height: 2 + 2 * 18 + 2 makes 40. A taller line or a third currency
    /// needs more room there.
    /// </summary>
    private const float PayLineHeight = 18;

    /// <summary>How far below the row reaches what a clip disc says it pays: two lines, gold and sapphires.</summary>
    public const float PaysRoom = PaysGap + 2 * PayLineHeight + 2;
    private static readonly TextStyle PayStyle = Theme.Overlay with { Size = 13 };

    // Under the bar of the target.
    private const float CountdownTop = 110;

    public static void AddTo(HudLayout hud, PanelInteraction panel)
    {
        panel.GiftImage = new Picture(Icons.Gift, size: 30, tint: Theme.Accent);
        panel.GiftTimer = new Label(Theme.Overlay with { Size = 12 })
        {
            Floats = true,
            Anchor = Anchor.Bottom,
            Wraps = false,
        };
        // The panel keeps the picture and the timer apart from the button, so it can change either
        // without rebuilding the gift.
        panel.GiftButton = new Button("", ButtonStyle.Hud, panel.OnGiftClick) { Name = "Gift", Active = false };
        panel.GiftButton.With(panel.GiftImage, panel.GiftTimer);

        // The clip pays in one currency here, so its box has a single line, although PaysRoom
        // allows for two.
        panel.WyADsButton = VideoDisc(
            "GoldVideo",
            Icons.Coin,
            PanelInteraction.WatchAds,
            [new(nameof(Currency.GOLD), Currency.GOLD, PanelInteraction.VideoGold)]
        );

        // With no SalesChecker instance the press does nothing.
        panel.SalesButton = Disc("Sale", Icons.Tag, () => SalesChecker.Instance?.SalesGroopChoose());
        // The with expression makes a copy, so the accent ink stays on this disc and the shared
        // HUD style is unchanged.
        panel.SalesButton.Style = ButtonStyle.Hud with { Ink = Theme.Accent };
        panel.SpecialOffer = Disc("SpecialOffer", Icons.Tag, panel.OnButtonSpecialOfferClick);
        panel.DinoOffer = Disc("DinoOffer", Icons.Paw, panel.OnDinoOfferButtonClick);
        panel.GoldenItemsOffer = Disc(
            "GoldenItemsOffer",
            MyLoad.GetIcon("Golden_Axe")!,
            panel.OnGoldenItemsOfferButtonClick
        );
        panel.NoAdsOffer = Disc("NoAdsOffer", Icons.Shield, panel.OnNoadsOfferButtonClick);
        panel.MapNasatoceratopsOffer = Disc("EggMapOffer", Icons.Egg, panel.OnMapNasatoceratopsOfferButtonClick);
        // The order here is the order in the row. The offers form a nested row of their own,
        // beside the clip and the gift.
        panel.OfferPanel = new Row(6).With(
            panel.SalesButton,
            panel.SpecialOffer,
            panel.DinoOffer,
            panel.GoldenItemsOffer,
            panel.NoAdsOffer,
            panel.MapNasatoceratopsOffer
        );
        // Watches the whole of hud.Offers, not just the offers' inner row, so a pointer over the
        // gift or the clip also holds back changes that would move the buttons.
        panel.Shortcuts = new ShortcutRow(hud.Offers);
        hud.Offers.With(panel.OfferPanel, panel.WyADsButton, panel.GiftButton).With(panel.Shortcuts);

        panel.CollectionText = new Label(Theme.Strong);
        // Hidden at first, with an empty label; both the plate and its text are left for the panel
        // to set.
        panel.Collection = hud.Target.Add(
            new Box(Theme.Glass, Theme.Round) { Padding = (Theme.Pad, 8), Active = false }.With(
                new Row { new Picture(Icons.Egg, size: 22, tint: Theme.Accent), panel.CollectionText }
            )
        );
    }

    /// <summary>A disc that plays a clip, with what the clip pays said beneath it.</summary>
    public static Button VideoDisc(string name, Sprite icon, Action clicked, ShopTemplateActionsMoney[] pays) =>
        Disc(name, icon, clicked)
            .With(new Picture(Icons.Video, size: 18) { Floats = true, Anchor = Anchor.BottomRight })
            .With(
                new Box(Theme.Glass, Theme.Round)
                {
                    Name = name + "Pays",
                    Padding = (3, 1),
                    Floats = true,
                    Anchor = Anchor.Top,
                    Offset = new(0, OfferSize + PaysGap),
                }.With(new Column(0).With(pays.Select(pay => PayLine.Of(pay, PayIconSize, PayStyle, compact: true))))
            );

    /// <summary>The seconds before a tip card, on a button that leads to the offers.</summary>
    public static Widget AdCountdown()
    {
        var style = ButtonStyle.Chip with { Fill = Theme.Glass };
        var button = new Button("", style, NoAdsOffer.ShowOffer) { Name = "AdCountdown", Icon = Icons.Clock };
        // NoAdsOffer sits on the outer widget and receives the button separately, so switching the
        // button off leaves the component's own entity active.
        return new Widget { Anchor = Anchor.Top, Margin = new(Top: CountdownTop) }
            .With(button)
            .With(new NoAdsOffer(button, button.Caption));
    }

    /// <summary>
    /// Each disc starts inactive, including those from VideoDisc, so whoever asks for one must also
    /// show it.
    /// </summary>
    private static Button Disc(string name, Sprite icon, Action clicked) =>
        new(icon, ButtonStyle.Hud, clicked)
        {
            Name = name,
            Size = new(OfferSize),
            IconSize = 26,
            Active = false,
        };
}

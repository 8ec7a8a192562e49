/*
 * Builds the gift widgets with the controllers that time them, and joins the two through
 * callbacks. Build makes the RewardedVideoChecker first, because the windows and cards take its
 * methods as click handlers. Cards and the coin parachute go into one column in the top right
 * corner, while the two drifting chests go into hud.Drifting. It returns two roots: the entity
 * that carries the checker and cooldowns, and the canvas that shows a caught chest's window.
 */
using Wildrest.Game.Shop.Gifts;
using Wildrest.Game.Ui.Hud;
using Wildrest.Game.Ui.Store;

namespace Wildrest.Game.Ui.Gifts;

/// <summary>
/// Whatever comes unasked lies on the heads-up display, behind its windows, and never stops the game. Only a chest
/// that the player catches opens a window of its own.
/// </summary>
internal static class GiftsView
{
    /// <summary>
    /// These waits are in minutes, so each cooldown built here must also set timeType to
    /// Type_Minute.
    /// </summary>
    public const int FreeCoinsMinutes = 15;
    private const int GiftCardMinutes = 22;
    private const int CoinParachuteMinutes = 33;
    private const int GiftChestMinutes = 58;

    private const float CardWidth = 300;
    private const float GoodSize = 60;

    // Under the balances and the row of offers with what its clips pay, left of the menu.
    private static readonly Edges Corner = new(
        Top: Theme.ScreenMargin
            + HudLayout.BalanceHeight
            + Theme.Pad
            + ShortcutsView.OfferSize
            + ShortcutsView.PaysRoom
            + Theme.Pad,
        Right: 150
    );

    /// <summary>
    /// SceneController.instance.panelInteraction must already exist, with its OfferPanel and
    /// Shortcuts, because FreeCoins reads them during the build.
    /// </summary>
    public static IEnumerable<Entity> Build(HudLayout hud)
    {
        // Both chests and the shade are set here, before the checker joins an entity, because its
        // OnCreate runs Init, which subscribes to the chests' clicks.
        var checker = new RewardedVideoChecker
        {
            RewardChest = new FallingChest("ParachuteChest", "RewardChest"),
            Gift_ByWatchADs = new FallingChest("GiftChest", "GoldEgg"),
            Black = new Box(Theme.Shade, radius: 0) { Active = false },
        };
        // The windows can't go into the initializer above, since their buttons need methods of the
        // finished checker.
        checker.ParachutePanel = Window(
            "Chest",
            new Row { Justify = Align.Centre }.With(new Picture(MyLoad.GetIcon("RewardChest"), size: 170)),
            checker.ShowVideo,
            checker.OnCloseClick
        );
        checker.WatchADS_GIFT = Window("Egg", Treasure(), checker.Gift_watch_ToPanel, checker.OnCloseClick);
        // The canvas starts inactive and is switched on only when a chest is clicked.
        checker.PanelCanvas = new Canvas(SceneNames.UiRewardedChest, CanvasOrder.RewardedChest) { Active = false };
        checker.PanelCanvas.With(checker.Black, checker.ParachutePanel, checker.WatchADS_GIFT);

        var corner = new Column
        {
            Anchor = Anchor.TopRight,
            Margin = Corner,
            Align = Align.End,
        };
        // The cards' close buttons read this field when they are clicked, so the cards can be
        // built before it is set.
        checker.CanvasChestPanel = GiftCards(checker, corner);
        var root = new Entity(nameof(RewardedVideoChecker))
        {
            checker,
            checker.CanvasChestPanel,
            CoinParachute(corner),
            FreeCoins(hud),
            new GiftChestTimer(checker.Gift_ByWatchADs)
            {
                CollingDownTag = "GiftChestCD",
                timeType = TimeType.Type_Minute,
                CollingDownTime = GiftChestMinutes,
            },
        };
        // They pass behind the bars and buttons, which stay readable and take their clicks.
        hud.Drifting.With(checker.RewardChest, checker.Gift_ByWatchADs);
        // By now the column holds, in this order, the gift card holder, the coin parachute and the
        // coin card.
        hud.Gifts.With(corner);
        return [root, checker.PanelCanvas];
    }

    /// <summary>
    /// Each card starts inactive inside a holder that is inactive too, so a card shows only when
    /// both have been activated.
    /// </summary>
    private static CanvasChestPanel_onlyclick GiftCards(RewardedVideoChecker checker, Widget corner)
    {
        // The same GiftGood objects go onto the shelves and to the controller, so whatever the
        // controller shows in them appears on the cards.
        var (food, tools, pieces) = (Goods(3), Goods(3), Goods(4));
        Widget[] cards =
        [
            Card("Pet", Treasure(), checker.Pet, Decline),
            Card("Food", Shelf(food), checker.fruit, Decline),
            Card("Tools", Shelf(tools), checker.weapon, Decline),
            Card("Buildings", Shelf(pieces), checker.GoodsBuild, Decline),
        ];
        return new()
        {
            CollingDownTag = "GiftCardCD",
            timeType = TimeType.Type_Minute,
            CollingDownTime = GiftCardMinutes,
            All_Panel = corner.Add(new Widget("GiftCard") { Active = false }.With(cards)),
            Moregift_panel = cards,
            fruitImages = food,
            weaponImages = tools,
            buildImages = pieces,
        };

        void Decline() => checker.CanvasChestPanel.Dismiss();
    }

    /// <summary>
    /// Unlike the other chests, this one never gets a call to Fall: ParachuteGoods only switches it
    /// on and off in the column, and its sway runs while it is on.
    /// </summary>
    private static ParachuteGoods CoinParachute(Widget corner)
    {
        // The card's callbacks capture this variable before it has a value, while the controller
        // in turn needs the finished card. It must be assigned before the method returns, ahead of
        // any click.
        ParachuteGoods gift = null!;
        var parachute = corner.Add(new FallingChest("CoinParachute", nameof(Currency.GOLD)));
        var offer = Card(
            "Coins",
            Money(PanelShopItem.VideoGold, PanelShopItem.VideoSapphires),
            watch: () =>
            {
                // The card closes and the wait restarts first, so the wait is spent whatever
                // AddCoin then does.
                gift.ClickYesButton();
                EarnCoins();
            },
            close: () => gift.ClickNoButton()
        );
        gift = new ParachuteGoods
        {
            CollingDownTag = "ParachuteCD",
            timeType = TimeType.Type_Minute,
            CollingDownTime = CoinParachuteMinutes,
            Parachute = parachute,
            Parachute_WatchAdsPanel = corner.Add(offer),
        };
        parachute.Clicked += gift.ClickToParachute;
        return gift;
    }

    private static FreeCoinsCtrl FreeCoins(HudLayout hud)
    {
        // The disc gets EarnCoins for its click, and the cooldown is attached to the same button
        // below.
        var button = ShortcutsView.VideoDisc("FreeCoins", Icons.Sapphire, EarnCoins, PanelShopItem.VideoPay);
        var gate = new FreeCoinsCtrl
        {
            timeType = TimeType.Type_Minute,
            CollingDownTime = FreeCoinsMinutes,
            background = SceneController.instance.panelInteraction.OfferPanel.Add(button),
            row = SceneController.instance.panelInteraction.Shortcuts,
        };
        button.Clicked += gate.OnFreeBtnClick;
        return gate;
    }

    /// <summary>
    /// The shop is looked up at the click, so it need not exist while the gifts are being built.
    /// </summary>
    private static void EarnCoins() => SceneOption.instance.panelShop.shopItem.AddCoin();

    /// <summary>
    /// Turns a card into a centred window 420 wide instead of 300, with an explanatory line below
    /// the contents. The gift name selects the texts: "Egg" reads "#Gift_Egg" and
    /// "#Gift_Egg_About".
    /// </summary>
    private static Box Window(string gift, Widget contents, Action watch, Action close)
    {
        var about = new Label($"#Gift_{gift}_About", Theme.Muted) { TextAnchor = Anchor.Centre }.Localized();
        var window = Card(gift, new Column { contents, about }, watch, close);
        (window.Anchor, window.Width, window.Padding) = (Anchor.Centre, 420, 24);
        return window;
    }

    /// <summary>
    /// Neither button hides the card by itself, so both callbacks must see to that. The gift name
    /// is part of a text key and of the button's name, as "Pet" gives "#Gift_Pet" and "WatchPet",
    /// so renaming a gift means renaming its texts.
    /// </summary>
    private static Box Card(string gift, Widget contents, Action watch, Action close) =>
        new Box(Theme.Panel, Theme.PanelRadius, Theme.Pad) { Width = CardWidth, Active = false }.With(
            new Column
            {
                new Row
                {
                    new Label($"#Gift_{gift}", Theme.Heading) { Grow = 1 }.Localized(),
                    Dialog.NewCloseButton(close),
                },
                contents,
                new Button("#Gift_Watch", ButtonStyle.Go, watch)
                {
                    Name = "Watch" + gift,
                    Icon = Icons.Video,
                }.Localized(),
            }
        );

    private static GiftGood[] Goods(int count) => [.. Enumerable.Range(0, count).Select(_ => new GiftGood(GoodSize))];

    private static Row Shelf(IEnumerable<Widget> goods) => new Row(0) { Justify = Align.Centre }.With(goods);

    /// <summary>
    /// Both amounts come from Gift_Reawrd_Panel, the panel that is shown when this gift is paid, so
    /// the card quotes that panel's own figures.
    /// </summary>
    private static Row Treasure() => Money(Rewards.Gift_Reawrd_Panel.Gold, Rewards.Gift_Reawrd_Panel.Sapphires);

    private static Row Money(int gold, int sapphires) =>
        Shelf([
            new Picture(MyLoad.GetIcon(nameof(Currency.GOLD)), GoodSize),
            new Label($"{gold}", Theme.Heading) { Wraps = false, Margin = new(Right: Theme.Pad) },
            new Picture(MyLoad.GetIcon(nameof(Currency.SAPPHIRE)), GoodSize),
            new Label($"{sapphires}", Theme.Heading) { Wraps = false },
        ]);
}

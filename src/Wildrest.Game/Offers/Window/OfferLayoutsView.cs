/*
 * Builds the middle of the offer window. Build makes one view for each group of layouts, stacks
 * them on a single stage and enters them in the panel's InterfaceVariants, all hidden, for the
 * panel to switch on. Along the way the builders fill the panel's widget fields, so Build must run
 * before the panel puts an offer into them. The dialogs belong to this object and are opened by
 * the info buttons of the dividends and mystery views.
 */
using Wildrest.Game.Ui.Menu;
using Wildrest.Game.Ui.Pets;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Game.Ui.Roulette;
using static Wildrest.Interface.Game.Offer.PanelOfferBuy;

namespace Wildrest.Interface.Game.Offer;

/// <summary>What each layout shows in the middle of the offer window, and the dialogs that two of them open.</summary>
internal sealed class OfferLayoutsView(PanelOfferBuy panel)
{
    private const int GoodsInRow = 3;
    private const float ArtSize = 280;
    private const float RaysSize = 340;

    private static readonly Vector2 GoodSize = new(220, 190);
    /// <summary>
    /// One star is made for each place, so adding a pair adds a star to the chest.
    /// </summary>
    private static readonly Vector2[] StarPlaces =
    [
        new(-150, -90),
        new(130, 60),
        new(-40, -150),
        new(-120, 100),
        new(160, -70),
        new(40, 140),
        new(70, -130),
    ];

    /// <summary>
    /// Created with this object, before Build, because Mystery passes it on to PigInPokeOffer.
    /// </summary>
    public PanelRouletteEggInfo Prizes { get; } = PrizeViews.PossiblePrizes();
    public SubscriptionInfo Subscription { get; } = new();

    public Widget Build()
    {
        var (stage, layouts) = (new Widget { Grow = 1 }, panel.InterfaceVariants);
        // Three keys share this view, and two share the next. Hiding the view under one key hides
        // it under the others, so on a switch the old layout must be hidden before the new one is
        // shown.
        layouts[OFFER_COMMON] = layouts[OFFER_COMMON_CARD] = layouts[OFFER_COMMON_DINO] = stage.Add(Goods());
        layouts[OFFER_WATCH_ADS] = layouts[OFFER_FIRST] = stage.Add(Cinema());
        layouts[OFFER_DIVIDENDS] = stage.Add(Dividends());
        layouts[OFFER_PIG_IN_POG] = stage.Add(Mystery());
        foreach (var layout in layouts.Values)
            layout.Active = false;
        return stage;
    }

    private static Widget Rays()
    {
        var rays = RetroRaysReward.Build();
        rays.SetRewardType(bonus: false);
        // The cast requires that the rays sit on a Widget; on another kind of entity it would
        // throw.
        var widget = (Widget)rays.Entity;
        (widget.Anchor, widget.Size) = (Anchor.Centre, new(RaysSize));
        return widget;
    }

    private static Button Info(string name, string text, Action clicked) =>
        new Button(text, ButtonStyle.Plain, clicked)
        {
            Name = name,
            Icon = Icons.Info,
            Anchor = Anchor.TopRight,
        }.Localized();

    private Widget Goods()
    {
        panel.ItemsRetroRays = Rays();
        // Makes as many boxes as an offer can need, once, so that offers refill them. A good
        // beyond MostGoods would have no box.
        panel.OfferGoodBoxes = [.. Enumerable.Range(0, OfferLayouts.MostGoods).Select(_ => new OfferGoodBox())];
        var grid = new Grid(GoodsInRow, GoodSize) { Anchor = Anchor.Centre }.With(panel.OfferGoodBoxes);

        panel.DinoImage = new Picture();
        panel.DinoNameText = new Label(Theme.Title);
        // Line passes out the label that holds the value, which lets the panel set health and
        // damage later.
        var facts = new Column { Width = 280 }.With(
            panel.DinoNameText,
            PetCardView.Line(Icons.Heart, Theme.Danger, "#Pet_Health", out panel.DinoHealthText),
            PetCardView.Line(Icons.Sword, Theme.Ink, "#Pet_Damage", out panel.DinoDamageText)
        );
        // Centred in the same space as the grid of goods, so the two would overlap if both were
        // shown.
        panel.DinoContainer = new Row(PageParts.Gap) { Anchor = Anchor.Centre }.With(
            PageParts.Well(RaysSize, panel.DinoImage),
            facts
        );
        return new Widget { panel.ItemsRetroRays, grid, panel.DinoContainer };
    }

    private Box Cinema()
    {
        // The picture is 280 * 0.75 = 210 wide, which fits the box of 640 by 380 below.
        panel.CinemaScreen = new Picture(size: ArtSize * 0.75f);
        panel.CinemaPays = new Row(Theme.Pad * 2) { Anchor = Anchor.Bottom, Margin = Theme.Pad };
        return new Box(Theme.Track) { Size = new(640, 380), Clips = true }.With(
            Rays(),
            panel.CinemaScreen,
            panel.CinemaPays,
            new Picture(Icons.Video, size: 48) { Anchor = Anchor.TopLeft, Margin = Theme.Pad },
            Box.Frame(Theme.Raised, stroke: 6)
        );
    }

    private Widget Dividends()
    {
        const string title = "#OfferWindow_HowItWorks";
        // No reference to the dialog is kept: Subscription is added to it and serves as its
        // handle. The info button opens it through PanelShow, and closing it calls PanelHide.
        new Dialog(title, new Label("#OfferWindow_CardRules").Localized(), closed: Subscription.PanelHide)
        {
            Active = false,
        }
            .Localized()
            .Add(Subscription);
        panel.SubscriptionImage = new Picture(size: ArtSize);
        return new Widget { Rays(), panel.SubscriptionImage, Info("SubscriptionInfo", title, Subscription.PanelShow) };
    }

    private Widget Mystery()
    {
        var glow = new Picture(MyLoad.sprite("reward/glow"), RaysSize + 40, Theme.Water);
        var shine = new Picture(MyLoad.sprite("reward/rays"), RaysSize + 60, Theme.Water);
        // Receives the same glow and shine that are placed in the view below, so what it does to
        // them shows on screen.
        var twinkle = new PigInPokeOffer(Prizes, glow, shine);
        // The stars go in before twinkle, so they are already children of the chest when it is
        // attached.
        var chest = new Picture(MyLoad.GetIcon("RewardChest"), ArtSize)
            .With(StarPlaces.Select(place => new Picture(Icons.Star, size: 18) { Offset = place }))
            .With(twinkle);
        return new Widget { glow, shine, chest, Info("MysteryPrizes", "#Roulette_Prizes", twinkle.ShowRewardInfo) };
    }
}

/*
 * Assembles the roulette's widgets and wires them to PanelRoulette, the egg pages and the prize
 * dialogs. Build is the entry: it makes the pages, then the arrows and the close button, and
 * returns one canvas with the screen and another with only the layer for the shell. Page composes
 * one egg with its halo, heading, crack buttons and milestone strip, and hands the page component
 * the labels and motion it needs. The pages share the dialogs held in the fields. Build gives
 * these same objects a parent, so it is meant to run once per view.
 */
using Wildrest.Game.Ui.Menu;
using Wildrest.Game.Ui.Rewards;

namespace Wildrest.Game.Ui.Roulette;

/// <summary>The roulette's screen, and the canvas on which the shell flies.</summary>
internal sealed class RouletteView
{
    private const float StripWidth = 720;
    private const float EggSize = 300;
    /// <summary>
    /// Leaves 45 around the egg on each side, 390 in all.
    /// </summary>
    private const float HaloSize = EggSize + 90;
    private const float ArrowSize = 64;

    // The arrows stand beside the halo, and what the heading holds below its title ends short of them, so that however far
    // it wraps it stays clear.
    private const float ArrowReach = HaloSize / 2 + ArrowSize / 2 + 13;
    /// <summary>
    /// Taken off both widths below. With W for the design width they come to W / 2 - 312 - Pad for
    /// the text and W / 2 - 235 - Pad for the title, which may thus be 77 wider.
    /// </summary>
    private const float HeadingMargin = 40;

    /// <summary>On the narrowest canvas; a wider one only leaves more room.</summary>
    private static readonly float HeadingWidth =
        Canvas.DesignSize.X / 2 - ArrowReach - ArrowSize / 2 - HeadingMargin - Theme.Pad;

    /// <summary>The title, on one line above the arrows, reaches as far as the halo.</summary>
    private static readonly float TitleWidth = Canvas.DesignSize.X / 2 - HaloSize / 2 - HeadingMargin - Theme.Pad;

    private readonly PanelRoulette _panel = new();
    private readonly PanelRouletteEggInfo _prizes = PrizeViews.PossiblePrizes();
    private readonly PanelRouletteDayAwardInfo _milestone = PrizeViews.Milestone();
    private readonly PanelRouletteTake _reveal = PrizeViews.Reveal();
    /// <summary>
    /// Shared by the motions of both pages. It ignores the pointer, so that presses reach what lies
    /// beneath the shell.
    /// </summary>
    private readonly Widget _front = new("Shell") { IgnoresPointer = true };

    public IEnumerable<Entity> Build()
    {
        _panel.Init();
        _panel.slots =
        [
            Page(Currency.GOLD, "GoldEgg", Theme.Accent),
            Page(Currency.SAPPHIRE, "CrystalEgg", Theme.Water),
        ];
        _panel.bntLeft = Arrow(Icons.Left, "PreviousEgg", -1, _panel.BtnClickLeft);
        _panel.bntRight = Arrow(Icons.Right, "NextEgg", 1, _panel.BtnClickRight);
        var close = Dialog.NewCloseButton(_panel.Hide);
        close.Name = "CloseRoulette";
        // These join the crack buttons that Page has already put in the same list.
        _panel.btns.AddRange(_panel.bntLeft, _panel.bntRight, close);
        var corner = new Row(24) { Anchor = Anchor.TopRight, Margin = 40 }.With(
            MenuView.Money(Currency.GOLD),
            MenuView.Money(Currency.SAPPHIRE),
            close
        );
        var screen = new Box(Theme.Panel, radius: 0) { Name = nameof(PanelRoulette), Active = false }
            .With(_panel.slots)
            .With(_panel.bntLeft, _panel.bntRight, corner, _prizes.Entity, _milestone.Entity, _reveal.Entity)
            .With(_panel);
        _panel.canvas = new Canvas(SceneNames.UiRoulette, CanvasOrder.Roulette) { screen };
        return [_panel.canvas, new Canvas(nameof(EggMotion), CanvasOrder.Offer + 1) { _front }];
    }

    /// <param name="along">Its place on the strip, from 0 to 1.</param>
    public static Widget Badge(PanelRouletteDayAward badge, float along)
    {
        // UpdateCount writes to both pictures, so they are set before the badge is added to its
        // widget.
        badge.imgShine = new Picture(MyLoad.sprite("reward/rays"), tint: Theme.Accent) { Floats = true, Margin = -30 };
        badge.imgIcon = new Picture(size: 30);
        var button = new Button("", ButtonStyle.Round with { Width = 56, Height = 56 }, badge.ShowAwardInfo)
        {
            Name = $"Milestone{badge.day.count}",
        };
        var count = new Label($"{badge.day.count}", Theme.Strong) { Anchor = Anchor.Centre, Offset = new(0, 42) };
        // The offset counts from the middle of the strip: 0 gives -360, 0.5 gives 0 and 1 gives
        // 360, so the badges span exactly the bar.
        return new Widget
        {
            Anchor = Anchor.Centre,
            Size = new(56),
            Offset = new((along - 0.5f) * StripWidth, 0),
        }
            .With(badge.imgShine, button, badge.imgIcon, count)
            .With(badge);
    }

    /// <summary>
    /// The side is -1 or 1, which puts the centre of the arrow 240 from the middle: 195 for half
    /// the halo, 32 for half the arrow and 13 between them. The -70 equals the offset of the egg's
    /// nest, which keeps the arrows level with the egg.
    /// </summary>
    private static Button Arrow(Sprite glyph, string name, int side, Action clicked) =>
        new(glyph, ButtonStyle.Round with { Width = ArrowSize, Height = ArrowSize }, clicked)
        {
            Name = name,
            Anchor = Anchor.Centre,
            Offset = new(side * ArrowReach, -70),
        };

    /// <summary>
    /// The model picks the icon, the widget's name and the texts: GoldEgg leads to
    /// #Roulette_GoldEgg and #Roulette_GoldEggHint, so a further egg needs an icon and both texts
    /// under its own name.
    /// </summary>
    private Widget Page(Currency currency, string model, Colour colour)
    {
        // The price labels, the motion and the strip are still missing here. They must be set
        // before the page is created and enabled, because OnCreate writes the prices and sets up
        // the strip.
        var page = new PanelRouletteEgg(currency, _panel) { eggInfo = _prizes, panelTake = _reveal };
        var egg = new Picture(MyLoad.GetIcon(model), EggSize);
        var rays = RetroRaysReward.Build();
        rays.SetRewardType(bonus: currency != Currency.GOLD);
        var halo = (Widget)rays.Entity;
        (halo.Anchor, halo.Size) = (Anchor.Centre, new(HaloSize));
        page.anim = new EggMotion(egg, _front, colour);

        // Each price label is assigned to the page and passed to Crack in one expression, so the
        // text that OnCreate writes later appears on the button.
        var buttons = new Row(Theme.Pad) { Anchor = Anchor.Centre, Offset = new(0, 165) }.With(
            Crack(
                "CrackOne",
                currency,
                page.textGoldCost1 = new Label(Theme.Heading with { Colour = Theme.DarkInk }),
                page.BtnCrash1Egg
            ),
            Crack(
                "CrackTen",
                currency,
                page.textGoldCost10 = new Label(Theme.Heading with { Colour = Theme.DarkInk }),
                page.BtnCrash10Egg
            )
        );
        var heading = new Column
        {
            Anchor = Anchor.TopLeft,
            Margin = HeadingMargin,
            Width = TitleWidth,
            Align = Align.Start,
        }.With(
            new Label($"#Roulette_{model}", Theme.Display with { Colour = colour }) { Wraps = false }.Localized(),
            new Label($"#Roulette_{model}Hint", Theme.Muted) { Width = HeadingWidth }.Localized(),
            new Button("#Roulette_Prizes", ButtonStyle.Plain, page.ShowEggInfo)
            {
                Name = "PossiblePrizes",
                Icon = Icons.Info,
                Width = HeadingWidth,
            }.Localized()
        );
        _panel.btns.Add(buttons);
        var nest = new Widget { Anchor = Anchor.Centre, Offset = new(0, -70) }
            .With(halo, egg)
            .With(page.anim);
        return new Widget(model) { Active = false }
            .With(nest, heading, buttons, Strip(page, colour))
            .With(page);
    }

    /// <summary>
    /// The name serves both as the button's name and as the end of its text key, as in
    /// #Roulette_CrackTen. The caption borrows the style of the price label, so the two match.
    /// </summary>
    private static Button Crack(string name, Currency currency, Label price, Action clicked) =>
        new Button("", ButtonStyle.Go with { Width = 260, Height = 60 }, clicked) { Name = name }.With(
            new Row { Anchor = Anchor.Centre }.With(
                new Label($"#Roulette_{name}", price.Style).Localized(),
                new Picture(MyLoad.GetIcon(currency), 28),
                price
            )
        );

    private Widget Strip(PanelRouletteEgg page, Colour colour)
    {
        var bar = new Bar(colour, height: 14) { Width = StripWidth, Anchor = Anchor.Centre };
        var today = new Label(Theme.Strong) { Anchor = Anchor.Left, Width = 170 };
        page.dayAward = new PanelRouletteDay(bar, today, _milestone);
        // The extra 340 leaves 170 on each side of the centred bar, exactly the width of today's
        // label, which therefore ends where the bar begins.
        return new Widget
        {
            Anchor = Anchor.Centre,
            Size = new(StripWidth + 340, 100),
            Offset = new(0, 270),
        }
            .With(today, bar)
            .With(page.dayAward);
    }
}

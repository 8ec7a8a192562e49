/*
 * Lays out the pet card and fills the widget fields of PanelPetTame, its egg part and its
 * countdown. Build puts the model and swatches on one side and Details on the other. Apart from
 * the countdown, which starts hidden, what is visible is left to PanelPetTame.UpdateBtn, so the
 * card must be built before its first Set. Set also uses panelPetInfo and panelPetInfoPlace, which
 * are not assigned here.
 */
using Wildrest.Game.Ui.Menu;

namespace Wildrest.Game.Ui.Pets;

/// <summary>A pet's card: the live model over its colours, and beside them its figures and buttons.</summary>
internal static class PetCardView
{
    private const float DetailsWidth = 280;
    private const float LineHeight = 42;

    public static Widget Build(PanelPetTame card) =>
        new Row(Theme.Pad) { new Column { Grow = 1 }.With(Stage(card.preview), Swatches(card)), Details(card) };

    /// <summary>
    /// The picture draws on preview.Film, from the same PetPreview that PanelPetTame.Set tells
    /// which pet and colour to show.
    /// </summary>
    private static Box Stage(PetPreview preview) =>
        new Box(Theme.Panel) { Grow = 1 }.With(
            new Picture(new LiveSprite(preview.Film)),
            new Label("#Pet_DragToTurn", Theme.Caption) { Anchor = Anchor.Bottom, Margin = Theme.Gap }.Localized(),
            preview.PetPanelTouch
        );

    private static Widget Swatches(PanelPetTame card)
    {
        card.swatches = new Row(6) { Height = 80 };
        // One swatch for each value of the enum is enough for a pet that lists no colour twice;
        // PanelPetTameColor.Set hides the spare ones.
        foreach (var _ in Enum.GetValues<NPCColorEnum>())
        {
            var swatch = new PanelPetTameColor(card);
            swatch.button = new Button("", ButtonStyle.Slot with { Fill = Theme.Panel }, swatch.Click) { Grow = 1 };
            swatch.button.With(
                swatch.imgIcon = new Picture { Margin = new(Left: 2, Right: 2, Bottom: 20) },
                new Row(3) { Anchor = Anchor.Bottom, Height = 26 }.With(
                    swatch.imgCost = new Picture(size: 14),
                    swatch.textCost = new Label(Theme.Caption with { Colour = Theme.Ink })
                )
            );
            card.swatches.Add(swatch.button.With(swatch));
            // The order here must match the row, because UpdateColor passes the list index as the
            // colour's position.
            card.childObject.Add(swatch);
        }
        return card.swatches;
    }

    private static Column Details(PanelPetTame card)
    {
        card.InfoButton = new Button(Icons.Info, clicked: card.ShowInfo) { Name = "PetInfo" };
        card.btnBuyColor = new Button("", ButtonStyle.Accent, card.BtnBuyColor)
        {
            Name = "BuyColour",
            Icon = Icons.Coin,
        };
        card.CallButton = Action("Call", Icons.Paw, ButtonStyle.Go, card.BtnSelectPet);
        card.RecallButton = Action("Dismiss", Icons.Home, ButtonStyle.Danger, card.BtnDeselectPet);
        card.WatchAdsToalive = Action("ReviveByVideo", Icons.Video, ButtonStyle.Plain, card.WatchAdsToAlivepet);
        card.WyWatchAdsToUnlock = Action("Unlock", Icons.Video, ButtonStyle.Plain, card.WatchAdsTounlockPet);
        card.txtNoPetsHere = new Label("#Pet_NotHere", Theme.Muted) { TextAnchor = Anchor.Centre };
        // The out argument writes the label straight into ResPanel, ready for the first tick.
        var countdown = Line(Icons.Clock, Theme.Accent, "#Pet_BackIn", out card.ResPanel.TimerText);
        // Inactive before ResPanel is attached, so ticking waits for Show, which first sets the
        // template that Tick reads.
        countdown.Active = false;
        // ResPanel sits on the countdown line, so hiding its entity hides the whole line. The
        // empty growing widget takes the spare height and keeps the eggs and buttons at the foot.
        // The call and dismiss buttons can both be listed, as UpdateSelectPet never shows them
        // together.
        return new Column(8) { Width = DetailsWidth }.With(
            new Row { (card.txtName = new Label(Theme.Heading) { Grow = 1 }), card.InfoButton },
            Line(Icons.Heart, Theme.Danger, "#Pet_Health", out card.txtHP),
            Line(Icons.Sword, Theme.Ink, "#Pet_Damage", out card.txtDamage),
            countdown.With(card.ResPanel),
            new Widget { Grow = 1 },
            Eggs(card),
            card.WatchAdsToalive,
            card.WyWatchAdsToUnlock,
            card.txtNoPetsHere.Localized(),
            card.btnBuyColor,
            card.CallButton,
            card.RecallButton
        );
    }

    private static Column Eggs(PanelPetTame card)
    {
        var buy = card.panelPetTameBuy;
        buy.btnBuy = new Button("", ButtonStyle.Go, card.BtnBuyClick) { Name = "Tame" };
        buy.btnBuyWithoutEgg = new Button("In the resurrection", PageParts.Sunk) { Interactable = false };
        var count = new Column(6) { Grow = 1, Justify = Align.Centre }.With(
            new Row
            {
                new Label("#Pet_Eggs", Theme.Muted) { Grow = 1 }.Localized(),
                (buy.textCount = new Label(Theme.Heading)),
            },
            buy.progress = new Bar(height: 8)
        );
        var eggs = new Column(8)
        {
            new Row { (buy.iconItem = new Picture(size: 52)), count },
            (buy.textSource = new Label(Theme.Muted with { Size = 14 })),
        };
        // buy is added to this outer column, so switching its entity in UpdateBtn hides the eggs
        // and both buttons at once. Of the two buttons, PanelPetTameBuy.Set shows one: btnBuy when
        // eggs are needed, the other when the count is 0.
        return new Column(8)
        {
            new Box(Theme.Panel, padding: 12).With(eggs),
            buy.btnBuy,
            buy.btnBuyWithoutEgg.Localized(),
            buy,
        };
    }

    /// <summary>
    /// The name does double duty: Call gives both the widget's name and the text key #Pet_Call, so
    /// renaming a button needs a matching text.
    /// </summary>
    private static Button Action(string name, Sprite icon, ButtonStyle style, Action clicked) =>
        new Button($"#Pet_{name}", style, clicked) { Name = name, Icon = icon }.Localized();

    /// <summary>
    /// The value label comes back through the out parameter, so a caller can pass a field such as
    /// card.txtHP and have it filled while the line is built.
    /// </summary>
    public static Box Line(Sprite glyph, Colour tint, string key, out Label value) =>
        new Box(Theme.Panel) { Height = LineHeight, Padding = (12, 0) }.With(
            new Row
            {
                new Picture(glyph, 20, tint),
                new Label(key, Theme.Muted) { Grow = 1 }.Localized(),
                (value = new Label(Theme.Strong)),
            }
        );
}

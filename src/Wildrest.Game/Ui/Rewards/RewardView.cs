/*
 * Builds the widgets of the reward screens and ties them to their components. The generic Popup
 * makes the frame, tiles and buttons that both popups share, and GiftPopup adds fixed sums to it.
 * Tile and InfoCard build the single tile and the card that a click on it opens. Popups and card
 * start inactive, and a popup's Instance can be read only after its own Init has been called.
 */
using Wildrest.Game.Ui.Menu;

namespace Wildrest.Game.Ui.Rewards;

internal static class RewardView
{
    /// <summary>
    /// The most lines a popup can show. Fill sets eight tiles in two columns of four rows, 4 * 95 =
    /// 380 high, which fits the table's 484.
    /// </summary>
    private const int TileCount = 8;
    private const float GiftSize = 200;

    private static readonly Vector2 TableSize = new(820, 484);
    private static readonly Vector2 RibbonSize = new(460, 84);

    public static RewardPanel Popup() => Popup<RewardPanel>();

    /// <summary>It has no entrance, and what it gives is part of its layout.</summary>
    public static Gift_Reawrd_Panel GiftPopup()
    {
        var panel = Popup<Gift_Reawrd_Panel>();
        // These are the resting places at the end of RewardPanel's slides. Table and button are
        // both anchored to the centre, so without the offsets they would overlap.
        panel.RewardTable.Offset = RewardPanel.TableSlide.To;
        panel.GetButton.Offset = RewardPanel.ButtonSlide.To;
        // The labels read the same constants that the gift's Grant adds to the balance, so what is
        // shown and what is paid in a region change together.
        panel.RewardTable.Add(
            new Row(GiftSize / 2) { Anchor = Anchor.Centre }.With(
                Sum(Currency.GOLD, Gift_Reawrd_Panel.Gold),
                Sum(Currency.SAPPHIRE, Gift_Reawrd_Panel.Sapphires)
            )
        );
        return panel;

        static Column Sum(Currency currency, int amount) =>
            new Column { Align = Align.Centre }.With(
                new Picture(MyLoad.GetIcon(currency.ToString()), GiftSize),
                new Label($"x{amount}", Theme.Title with { Colour = Theme.Accent, Shadow = true })
            );
    }

    private static T Popup<T>()
        where T : RewardPopup, new()
    {
        // Rays and tiles lie in two grids, one over the other, because rays reach past their cell
        // and would otherwise mix with the neighbouring tiles.
        var (rays, tiles) = (List(), List());
        var get = new Button("#Reward_Get", ButtonStyle.Go)
        {
            Name = "GetReward",
            Shortcut = "accept",
            KeyAt = Anchor.Top,
        };
        (get.Anchor, get.Width) = (Anchor.Centre, 260);

        // However the popup is closed, the reward is the player's.
        var close = Dialog.NewCloseButton();
        (close.Anchor, close.Margin) = (Anchor.TopRight, Theme.Pad);

        var title = new Label(Theme.Title with { Colour = Theme.DarkInk })
        {
            TextAnchor = Anchor.Centre,
            Margin = (70, 0, 70, 20),
        };
        var table = new Box(Theme.Panel, Theme.PanelRadius) { Anchor = Anchor.Centre, Size = TableSize };
        table.With(
            new Picture(MyLoad.sprite("reward/confetti")),
            Box.Frame(Theme.Accent, Theme.PanelRadius),
            rays,
            tiles,
            Ribbon(title),
            close
        );
        var panel = new T
        {
            grids = [rays, tiles],
            RaysImage = [.. Enumerable.Range(0, TileCount).Select(_ => RetroRaysReward.Build())],
            OfferRewardBoxes = [.. Enumerable.Range(0, TileCount).Select(_ => Tile())],
            RewardTable = table,
            GetButton = get,
            Title = title,
        };
        // Gives the label a text from the start; Fill sets it again for each reward.
        panel.ShowTitle(bought: false);
        rays.With(panel.RaysImage.Select(one => one.Entity));
        tiles.With(panel.OfferRewardBoxes.Select(one => one.Entity));
        // Both buttons call the override of the concrete popup, so closing claims just as the main
        // button does.
        get.Clicked += panel.ClaimReward;
        close.Clicked += panel.ClaimReward;
        // The full-screen shade becomes the panel's entity, the one that Show and Hide switch. It
        // has to start inactive, since RewardPanel.Show takes an active entity to mean that a
        // reward is already on show.
        new Box(Theme.Shade, radius: 0) { Name = typeof(T).Name, Active = false }
            .With(table, get.Localized())
            .Add(panel);
        return panel;
    }

    public static OfferRewardBox Tile()
    {
        var tile = new OfferRewardBox
        {
            GoodImage = new Picture { Padding = 6 },
            GoodName = new Label(Theme.Heading with { Shadow = true }),
            GoodAmount = new Label(Theme.Title with { Colour = Theme.Accent, Shadow = true }),
        };
        var caption = new Column(0) { Grow = 1, Justify = Align.Centre }.With(tile.GoodName, tile.GoodAmount);
        // ClickInfo reads the tile's name and amount when clicked, so this one handler stays right
        // however often Fill reuses the tile.
        new Button("", ButtonStyle.Bare, tile.ClickInfo) { Name = "RewardTile" }
            .With(new Row(2 * Theme.Pad) { tile.GoodImage, caption })
            .Add(tile);
        return tile;
    }

    public static RewardItemInfo InfoCard()
    {
        var (icon, description) = (new Picture(), new Label(Theme.Body) { Grow = 1 });
        var count = new Label(Theme.Overlay) { Anchor = Anchor.BottomRight };
        var content = new Row(Theme.Pad) { PageParts.Well(Theme.SlotSize, icon, count), description };
        var dialog = new Dialog("", content) { Active = false };
        // The dialog's own title label serves as the item's name, so the dialog is made first,
        // with an empty title that SetInfo overwrites.
        var card = new RewardItemInfo(icon, dialog.Title, description, count);
        dialog.Add(card);
        return card;
    }

    /// <summary>
    /// One column is only a start, as Fill sets columns and cell size. The top margin, 84 / 3 = 28,
    /// keeps the list clear of the ribbon.
    /// </summary>
    private static Grid List() => new(1, gap: 0) { Anchor = Anchor.Centre, Margin = new(Top: RibbonSize.Y / 3) };

    private static Picture Ribbon(Label title) =>
        new Picture(MyLoad.sprite("reward/ribbon"))
        {
            Anchor = Anchor.Top,
            Size = RibbonSize,
            Offset = new(0, -32),
        }.With(title);
}

/*
 * Builds the character tab and hands its widgets to PanelPlayer: equipment slots on both sides of
 * the live figure, and beside them a card for either the stats or the list of fitting items. The
 * helpers fill the panel's fields and lists as they run, and the panel itself joins the row last,
 * once they are set. Clicks on the toggles go to the slot components, which call back into the
 * panel.
 */
using Wildrest.Game.Ui.Menu;
using Wildrest.Game.Ui.Slots;
using Wildrest.Interface.Game.Player;
using static Wildrest.Game.Catalogues.Items.EquipedSlot;

namespace Wildrest.Game.Ui.Character;

internal static class CharacterView
{
    private const float CellSize = 96;
    private const int ListColumns = 3;

    private static readonly ButtonStyle SunkSlot = ButtonStyle.Slot with { Fill = Theme.Panel };
    /// <summary>
    /// One icon for each row of PanelPlayer.SetInfo, in the same order: heart for health, shield
    /// for defence, down to home for buildings. A new row there needs an icon here, because the
    /// icons determine how many labels exist.
    /// </summary>
    private static readonly Sprite[] StatIcons =
    [
        Icons.Heart,
        Icons.Shield,
        Icons.Sword,
        Icons.Clock,
        Icons.Paw,
        Icons.Alert,
        Icons.Home,
    ];

    public static Widget Build(PanelPlayer panel)
    {
        // Shared by the slots on both sides, so one at most is chosen. Allowing none lets a second
        // click release the slot and bring back the stats.
        var group = new ToggleGroup(allowsNone: true);
        var figure = new Box { Grow = 1 }.With(new Picture(new LiveSprite(panel.preview.Film)), panel.preview.Touch);
        // BothArm has no slot of its own; PanelPlayer shows such an item in the two arm slots.
        var outfit = new Row(Theme.Pad) { Grow = 1 }.With(
            Slots(Head, Body, HightLeg, BottomLeg),
            figure,
            Slots(Head2, RightArm, LeftArm, Quiver)
        );
        // The two pages occupy the same widget, and PanelPlayer.SelectSlot activates one while it
        // hides the other.
        var card = PageParts.Card(new Widget { (panel.panelInfo = Stats(panel)), (panel.panelList = List(panel)) });
        return new Row(PageParts.Gap) { outfit, card, panel };

        Column Slots(params EquipedSlot[] slots) =>
            new Column { Width = CellSize }.With(slots.Select(slot => Slot(panel, slot, group)));
    }

    private static Column Slot(PanelPlayer panel, EquipedSlot place, ToggleGroup group)
    {
        // The quiver shows how many the player has, the other slots how worn the item is.
        var slot = new PanelPlayerEquipSlotTemplate(panel, place, showCount: place == Quiver);
        var cell = new Toggle(ButtonStyle.Slot)
        {
            Name = $"Slot{place}",
            Size = new(CellSize),
            Group = group,
        };
        cell.Changed += slot.BtnClick;
        panel.EquipSlot.Add(slot);
        SlotView.Dress(cell, slot, CellSize, Icons.Plus).Add(new panelPlayerImgActive(slot));
        var caption = new Label($"#Slot_{place}", Theme.Muted) { TextAnchor = Anchor.Top, Grow = 1 };
        return new Column(2) { Grow = 1 }.With(cell, caption.Localized());
    }

    private static Column Stats(PanelPlayer panel)
    {
        var page = new Column(Theme.Gap) { new Label("#Character_Stats", Theme.Heading).Localized() };
        foreach (var icon in StatIcons)
        {
            var (name, value) = (new Label(Theme.Body) { Grow = 1 }, new Label(Theme.Strong));
            // Name and value are added in the same pass, so one index means the same row in both
            // lists.
            panel.textInfoName.Add(name);
            panel.textInfoCount.Add(value);
            var line = new Row { new Picture(icon, 24, Theme.Accent), name, value };
            page.Add(new Box(Theme.Panel, padding: Theme.Gap) { Grow = 1 }.With(line));
        }
        page.Add(new Label("#Character_Hint", Theme.Muted) { TextAnchor = Anchor.Centre }.Localized());
        return page;
    }

    private static Column List(PanelPlayer panel)
    {
        panel.panelContentRectTransform = new Grid(ListColumns, new Vector2(CellSize)) { Anchor = Anchor.TopLeft };
        // A function rather than a finished cell, so that each call yields a new toggle with a
        // slot of its own.
        panel.panelTemplateRectTransform = () => Cell(panel);
        // Has its own button outside the grid, so filling the cells does not give it a stack.
        panel.emptySlot = new PanelPlayerSlotTemplate(panel);
        var bare = new Toggle("#Character_Nothing", ButtonStyle.Chip with { Fill = Theme.Panel })
        {
            Name = "WearNothing",
        }.Localized();
        bare.Changed += panel.emptySlot.BtnClick;
        bare.Add(panel.emptySlot);
        return new Column(Theme.Pad)
        {
            new Row { (panel.slotTitle = new Label(Theme.Heading) { Grow = 1 }), bare },
            (panel.nothingFits = new Label("#Character_NothingFits", Theme.Muted).Localized()),
            new ScrollView(panel.panelContentRectTransform) { Grow = 1 },
        };
    }

    private static Toggle Cell(PanelPlayer panel)
    {
        var slot = new PanelPlayerSlotTemplate(panel);
        var cell = SlotView.Dress(new Toggle(SunkSlot), slot, CellSize);
        // These toggles have no group. After a click, SetValueInItems sets them again from what is
        // really equipped.
        cell.Changed += slot.BtnClick;
        return cell;
    }
}

/*
 * Builds the bag page's widgets and wires them to the components that run it. Build makes one
 * PanelInventory's filters, cells, pager, card and dialogs, and the helpers store the widgets in
 * that component's public fields, which start out null. From then on clicks go to the bag, to the
 * buy-cell panel or to the delete panel, and those change the stored widgets. A widget that is
 * left out here fails later, when the component first touches it.
 */
using Wildrest.Game.Ui.Menu;
using Wildrest.Game.Ui.Slots;
using Wildrest.Interface;
using Wildrest.Interface.Game.Building;
using Wildrest.Interface.Game.Inventory;

namespace Wildrest.Game.Ui.Inventory;

internal static class InventoryView
{
    private const float PictureSize = 168;

    public static Widget Build(PanelInventory bag)
    {
        // Made first because two places share it: the add-cell button opens it, and the dialog
        // shows it.
        var buyCell = new PanelInventortBuyCell(bag);
        bag.btnPrevPage = new Button(Icons.Left, clicked: bag.ClickBtnNextPrev);
        bag.btnNextPage = new Button(Icons.Right, clicked: bag.ClickBtnNextPage);
        bag.textPage = new Label(Theme.Strong);
        var left = new Column(Theme.Pad) { Grow = 1 }.With(
            Filters(bag),
            Cells(bag, buyCell),
            PageParts.Pager(bag.btnPrevPage, bag.textPage, bag.btnNextPage),
            QuickBarView.Strip(bag)
        );
        // The bag goes in last, when the calls before it have set the fields that its OnEnable
        // reaches through ShowPage.
        return new Row(PageParts.Gap) { left, Card(bag), BuyCellDialog(buyCell), DeleteDialog(bag), bag };
    }

    private static Row Filters(PanelInventory bag)
    {
        var (row, group) = (new Row(8), new ToggleGroup());
        foreach (var filter in Enum.GetValues<ItemInventoryType>())
        {
            var chip = row.Add(
                new Toggle($"#Bag_Filter{filter}") { Name = $"Filter{filter}", Group = group }.Localized()
            );
            // Sets the toggle silently, so Changed does not fire; the bag chooses the All filter
            // by itself in OnEnable.
            chip.Add(new PanelInventoryFilterToggle(chip, byDefaultOn: filter == ItemInventoryType.All));
            chip.Changed += isOn =>
            {
                // Choosing a chip also turns the old one off. Acting on that too would list the
                // old filter again.
                if (isOn)
                    bag.SetFilter(filter);
            };
        }
        return row;
    }

    private static Widget Cells(PanelInventory bag, PanelInventortBuyCell buyCell)
    {
        // With allowsNone a second click can turn a cell off, which deselects its stack.
        var (grid, group) = (PageParts.CellGrid(), new ToggleGroup(allowsNone: true));
        // Widgets are added in the order they appear: the currency cell, the stacks' cells, then
        // the add-cell button. ShowPage hides what a page does not need and counts on this order.
        bag.ancillaryItem = grid.Add(AncillaryCell());
        // One page's worth of cells is made once, and ShowPage refills them for the other pages.
        for (var i = 0; i < PanelInventory.itemsToPage; i++)
        {
            var slot = new PanelInventoySlotTemplate(bag);
            // The name gives row and column from i alone: in a grid of 5 columns, i = 7 would be
            // Item_1_2. The currency cell is not counted, so it shifts the real places by one when
            // it shows.
            var cell = new Toggle(ButtonStyle.Slot)
            {
                Name = $"Item_{i / grid.Columns}_{i % grid.Columns}",
                Group = group,
            };
            cell.Changed += slot.BtnClick;
            grid.Add(SlotView.Dress(cell, slot));
            // The index in childObject is the cell's place on the page, which ShowPage adds to the
            // page's first index.
            bag.childObject.Add(slot);
        }
        var style = ButtonStyle.Slot with { Ink = Theme.Accent };
        bag.itemAddNew = grid.Add(new Button(Icons.Plus, style, buyCell.Show) { Name = "AddCell", IconSize = 36 });
        grid.Grow = 1;
        return grid;
    }

    private static Box AncillaryCell()
    {
        var slot = new SlotTemplate();
        var cell = SlotView.Dress(new Box(), slot);
        slot.SetSprite(MyLoad.GetIcon(Currency.ANCILLARY));
        slot.SetCount(true);
        // The slot is dressed before its count label is handed on. The component writes the
        // balance into that label whenever it is enabled.
        return cell.With(new PanelInventoryAncillaryItem(slot.textCount!));
    }

    private static Box Card(PanelInventory bag)
    {
        var icon = new Picture();
        var name = new Label(Theme.Heading) { TextAnchor = Anchor.Centre };
        var info = new Label(Theme.Body with { Colour = Theme.MutedInk }) { TextAnchor = Anchor.Top, Grow = 1 };
        var hint = new Label("#Bag_SelectHint", Theme.Muted) { TextAnchor = Anchor.Centre }.Localized();
        // The info panel is no component; it writes to these four widgets when the bag's selection
        // changes.
        bag.panelInfo = new PanelInventoryInfo(icon, name, info, hint);
        // Starts without text and is not localized below, because UpdateBtnUse chooses the words
        // by the selected stack.
        bag.btnUse = new Button("", ButtonStyle.Go, bag.ClickBtnUse) { Name = "Use" };
        bag.btnDrop = new Button("#Bag_Drop", PageParts.Sunk, bag.ClickBtnDrop)
        {
            Name = "Drop",
            Icon = Icons.Down,
            Grow = 1,
        };
        bag.btnTrash = new Button("#Bag_Trash", PageParts.Sunk, bag.ClickBtnTrash)
        {
            Name = "Trash",
            Icon = Icons.Trash,
            Grow = 1,
        };
        // Lets a stack be dropped on these buttons, with the same effect as a click.
        foreach (var action in new[] { bag.btnUse, bag.btnDrop, bag.btnTrash })
            action.Add(new PanelInventoryBtnAction(bag));
        return PageParts.Card(
            new Column(Theme.Pad)
            {
                PageParts.Well(PictureSize, icon, hint),
                name,
                info,
                new Row { bag.btnDrop.Localized(), bag.btnTrash.Localized() },
                bag.btnUse,
            }
        );
    }

    private static Canvas BuyCellDialog(PanelInventortBuyCell panel)
    {
        // UpdateData writes to these labels and buttons, so they must be set before the dialog is
        // first shown.
        panel.textCost = new Label(Theme.Title);
        panel.textCells = new Label(Theme.Strong) { TextAnchor = Anchor.Centre };
        panel.buyBtn = new Button("#Bag_Buy", ButtonStyle.Go, panel.BtnBuy) { Name = "BuyCell", Grow = 1 };
        var video = new Button("#Bag_WatchVideo", ButtonStyle.Accent, panel.WatchAdsToBuypage)
        {
            Name = "WatchForCell",
            Icon = Icons.Video,
        };
        var content = new Column(Theme.Pad)
        {
            new Label("#Bag_BuyCellText").Localized(),
            new Row { Justify = Align.Centre }.With(new Picture(Icons.Coin, size: 36), panel.textCost),
            new Row { video.Localized(), panel.buyBtn.Localized() },
            panel.textCells,
            (
                panel.btnAddCoin = new Button("#Shop_GetGold", ButtonStyle.Plain, panel.AddCoin)
                {
                    Name = "ToShop",
                    Icon = Icons.Shop,
                }.Localized()
            ),
        };
        return PageParts.Popup("#Bag_BuyCellTitle", content, panel);
    }

    private static Canvas DeleteDialog(PanelInventory bag)
    {
        var (icon, count) = (new Picture(), new Label(Theme.Overlay) { Anchor = Anchor.BottomRight });
        // Also kept on the bag, whose own ClickBtnTrash just opens this dialog; the confirm button
        // below calls the panel's ClickBtnTrash, which deletes.
        var panel = bag.panelDeleteItem = new PanelInventortDeleteItem(icon, count);
        var plain = ButtonStyle.Danger with { Fill = Theme.Raised };
        var content = new Column(Theme.Pad)
        {
            new Row(Theme.Pad)
            {
                PageParts.Well(Theme.SlotSize, icon, count),
                new Label("#Bag_TrashText") { Grow = 1 }.Localized(),
            },
            new Row
            {
                new Button("#Bag_Keep", plain, panel.Hide) { Name = "Keep", Grow = 1 }.Localized(),
                new Button("#Bag_Trash", ButtonStyle.Danger, panel.ClickBtnTrash)
                {
                    Name = "ConfirmTrash",
                    Grow = 1,
                }.Localized(),
            },
        };
        return PageParts.Popup("#Bag_TrashTitle", content, panel);
    }
}

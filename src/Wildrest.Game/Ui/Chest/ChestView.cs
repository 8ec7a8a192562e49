/*
 * Builds the chest window around a new PanelPlayerChest and returns that panel for the caller to
 * use. Bind gives each side of the panel a pane's cell area and a factory for its cells. Each cell
 * pairs a button with a slot component, whose BtnClick runs when the button is clicked.
 */
using Wildrest.Game.Ui.Loot;
using Wildrest.Game.Ui.Slots;
using Wildrest.Interface;
using Wildrest.Interface.Game.PlayerChest;

namespace Wildrest.Game.Ui.Chest;

internal static class ChestView
{
    public static PanelPlayerChest AddTo(Widget parent)
    {
        var panel = new PanelPlayerChest();
        var window = new StorageWindow("#Chest_Title", "#GameIconBigInteriorChestInfo", panel.Hide) { panel };
        Bind(window.Bag, panel.left, "#Chest_StoreHint", BagCell);
        Bind(window.Container, panel.right, "#Chest_TakeHint", ChestCell);
        parent.Add(window);
        return panel;

        // Both factories are local functions so that every slot they make holds this same panel,
        // the one that its clicks must reach.
        Widget BagCell()
        {
            var slot = new PanelPlayerChestLeftSlotTemplate(panel);
            return Cell(slot, slot.BtnClick);
        }

        Widget ChestCell()
        {
            var slot = new PanelPlayerChestRightSlotTemplate(panel);
            return Cell(slot, slot.BtnClick);
        }
    }

    private static void Bind(StorageWindow.Pane pane, FillScrollBox side, string hint, Func<Widget> newCell)
    {
        (side.panelContentRectTransform, side.panelTemplateRectTransform) = (pane.Cells, newCell);
        pane.Cells.Anchor = Anchor.TopLeft;
        pane.Add(side);
        pane.Footer.Add(new Label(hint, Theme.Muted) { Grow = 1 }.Localized());
    }

    private static Button Cell(SlotTemplate slot, Action clicked)
    {
        var cell = new Button(ButtonStyle.Slot);
        cell.Clicked += clicked;
        return SlotView.Dress(cell, slot, StorageWindow.CellSize);
    }
}

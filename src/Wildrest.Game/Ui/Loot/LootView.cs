/*
 * Assembles the loot window and hands PanelLoot the widgets it works with: the grid for the
 * stacks, the free-space label, the two buttons and a factory for cells. The panel is made first
 * because the window and the buttons take its methods as callbacks. It sits inside the window,
 * which starts inactive, so activating the panel's entity shows the whole window.
 */
using Wildrest.Game.Ui.Slots;

namespace Wildrest.Game.Ui.Loot;

internal static class LootView
{
    public static PanelLoot AddTo(Widget parent)
    {
        var panel = new PanelLoot();
        var window = parent.Add(new StorageWindow("#Loot_Title", "#Loot_Box", panel.ClosePanel) { panel });
        window.Bag.Cells.Add(new BagPreview());
        panel.FreeSlotsCount = window.Bag.Footer.Add(new Label(Theme.Muted) { Grow = 1 });

        panel.Content = window.Container.Cells;
        // Called once per stack at each opening, since closing destroys the cells.
        panel.template = () => Cell(panel);
        window.Container.Footer.With(
            panel.TakeAllSelect = new Button("#Loot_TakeSelected", ButtonStyle.Accent, panel.TakeSelected)
            {
                Name = "TakeSelected",
                Grow = 1,
            }.Localized(),
            panel.TakeAllButton = new Button("#Loot_TakeAll", ButtonStyle.Go, panel.TakeAll)
            {
                Name = "TakeAll",
                Grow = 1,
                Shortcut = "accept",
            }.Localized()
        );
        return panel;
    }

    private static LootItemIconTemplate Cell(PanelLoot panel)
    {
        var cell = new LootItemIconTemplate(panel);
        SlotView.Dress(new Toggle(ButtonStyle.Slot), cell, StorageWindow.CellSize);
        return cell;
    }
}

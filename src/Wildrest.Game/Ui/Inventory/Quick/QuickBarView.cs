/*
 * Builds the two rows of quick slots, one for the heads-up display and one for the strip under the
 * bag's grid. Each method fills its own panel component with PanelInventoryFast.SlotCount slots,
 * then passes every slot to Cell, which makes its button. The slot lists have to be filled before
 * the rows are put together, since the buttons are made from them.
 */
using Wildrest.Game.Ui.Slots;
using Wildrest.Interface.Game.Inventory;

namespace Wildrest.Game.Ui.Inventory;

/// <summary>The two rows of quick slots. The same keys press both.</summary>
internal static class QuickBarView
{
    private const float SlotSize = 62;
    private const float Gap = 8;

    /// <summary>The bar of the heads-up display.</summary>
    public static Widget Build()
    {
        var bar = new PanelInventoryFast();
        for (var i = 0; i < PanelInventoryFast.SlotCount; i++)
            bar.fastInventoryslot.Add(new PanelFastInventorySlot(i));
        return new Row(Gap).With(bar.fastInventoryslot.Select(slot => Cell(slot, "QuickSlot", Theme.Glass))).With(bar);
    }

    /// <summary>The strip under the bag's grid.</summary>
    public static Widget Strip(PanelInventory bag)
    {
        var strip = new PanelInventoryFastPanel(bag);
        for (var i = 0; i < PanelInventoryFast.SlotCount; i++)
            strip.fastSlots.Add(new PanelInventoryFastSlot(strip, i));
        var words = new Column(2) { Grow = 1, Justify = Align.Centre }.With(
            new Label("#Bag_QuickSlots", Theme.Strong).Localized(),
            new Label("#Bag_QuickSlotsHint", Theme.Muted).Localized()
        );
        return new Row(Gap) { Margin = new(Top: Theme.Pad) }
            .With(words)
            .With(strip)
            .With(strip.fastSlots.Select(slot => Cell(slot, "StripSlot", Theme.Card, Icons.Plus)));
    }

    /// <summary>
    /// Slot ids count from 0 but names and key actions from 1, so slotId 0 gives "QuickSlot1" or
    /// "StripSlot1" and, in both rows, the action "slot1".
    /// </summary>
    private static Button Cell(
        PanelInventoryFastSlotTemplate slot,
        string name,
        Colour fill,
        Sprite? placeholder = null
    )
    {
        var button = new Button(ButtonStyle.Slot with { Fill = fill })
        {
            Name = $"{name}{slot.slotId + 1}",
            Size = new Vector2(SlotSize),
            Shortcut = $"slot{slot.slotId + 1}",
            KeyAt = Anchor.Top,
        };
        // The slot itself answers the click, so both rows can share this button.
        button.Clicked += slot.ClickSlot;
        return SlotView.Dress(button, slot, SlotSize, placeholder);
    }
}

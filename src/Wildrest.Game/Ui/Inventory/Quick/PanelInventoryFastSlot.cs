/*
 * Passes clicks to the strip, which knows the bag's selection, and treats a drop as the same click
 * while an item is dragged.
 */
namespace Wildrest.Interface.Game.Inventory;

/// <summary>A slot of the bag's strip. A click puts the selected stack into it.</summary>
public sealed class PanelInventoryFastSlot(PanelInventoryFastPanel fastInventory, int index)
    : PanelInventoryFastSlotTemplate(index)
{
    public override void ClickSlot() => fastInventory.ClickSlot(slotId);

    protected override void OnCreate()
    {
        base.OnCreate();
        var cell = (Button)Entity;
        cell.Dropped += _ => WhileDragging(ClickSlot);
        cell.PointerEntered += () => WhileDragging(() => SetIsEqiped(true));
        // Entering borrowed the equipped mark as a highlight, so leaving sets it back to the
        // stack's real state.
        cell.PointerExited += () => WhileDragging(() => SetIsEqiped(itemTemplate is { isEquipped: true }));
    }

    private void WhileDragging(Action reaction)
    {
        if (fastInventory.IsDraggingItem)
            reaction();
    }
}

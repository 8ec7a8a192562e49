namespace Wildrest.Interface.Game.Inventory;

/// <summary>A slot of the bag's strip. A click puts the selected stack into it.</summary>
public sealed class PanelInventoryFastSlot(PanelInventoryFastPanel fastInventory, int index)
    : PanelInventoryFastSlotTemplate(index)
{
    public override void ClickSlot() => fastInventory.ClickSlot(slotId);
}

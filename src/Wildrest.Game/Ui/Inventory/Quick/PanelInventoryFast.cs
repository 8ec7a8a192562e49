namespace Wildrest.Interface.Game.Inventory;

/// <summary>The heads-up quick bar. It mirrors the bag's strip.</summary>
public sealed class PanelInventoryFast : Component
{
    public const int SlotCount = 5;

    public List<PanelFastInventorySlot> fastInventoryslot { get; } = [];

    /// <summary>The icon of the first slot that holds this item.</summary>
    public Widget? GetItemTransformById(int id) =>
        fastInventoryslot.Find(slot => slot.itemTemplate?.itemInfo.itemId == id)?.imgIcon;

    public void Mirror(List<PanelInventoryFastSlot> strip)
    {
        foreach (var slot in fastInventoryslot)
        {
            slot.HideIcon();
            slot.SetItem(strip[slot.slotId].itemTemplate);
        }
    }
}

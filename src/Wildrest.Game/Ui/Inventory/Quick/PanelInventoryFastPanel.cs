using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Inventory;

/// <summary>The bag's strip of quick slots. What they hold is a preference, and no part of a saved game.</summary>
public sealed class PanelInventoryFastPanel(PanelInventory panelInventory) : Component
{
    public List<PanelInventoryFastSlot> fastSlots { get; } = [];
    public bool IsDraggingItem => panelInventory.IsDraggingItem;

    public void ClickSlot(int slotId)
    {
        if (panelInventory.selectItem is { } stack)
            Put(stack, fastSlots[slotId]);
        panelInventory.DisableToggle();
    }

    /// <summary>A new tool or weapon takes the first free slot, unless one like it has a slot already.</summary>
    public void Offer(PlayerItemsTemplate stack)
    {
        if (
            stack.itemInfo.slot is EquipedSlot.RightArm or EquipedSlot.LeftArm or EquipedSlot.BothArm
            && !fastSlots.Exists(slot => IsTaken(slot) && slot.itemTemplate?.itemInfo == stack.itemInfo)
            && fastSlots.Find(slot => !IsTaken(slot)) is { } free
        )
            Put(stack, free);
    }

    /// <summary>Finds the slots' stacks again, which every load makes anew.</summary>
    public void Load()
    {
        foreach (var slot in fastSlots)
        {
            var mark = Preferences.GetString(KeyOf(slot));
            slot.HideIcon();
            slot.SetItem(MyPlayer.instance.items.Items.Find(stack => MarkOf(stack) == mark));
        }
        UpdateBar();
    }

    /// <summary>For a new game, whose stacks get the ids that the last game's had.</summary>
    public void Clear()
    {
        fastSlots.ForEach(slot => slot.HideIcon());
        Store();
    }

    private static string KeyOf(PanelInventoryFastSlot slot) =>
        $"QuickSlot{slot.slotId}{(QualityManager.isLow ? "-Low" : "")}";

    // The id alone could by now be that of another item's stack.
    private static string MarkOf(PlayerItemsTemplate stack) => $"{stack.itemObjectId} {stack.itemInfo.itemName}";

    // Emptying the whole inventory raises no events.
    private static bool IsTaken(PanelInventoryFastSlot slot) =>
        slot.itemTemplate is { } stack && MyPlayer.instance.items.Holds(stack);

    private void Put(PlayerItemsTemplate stack, PanelInventoryFastSlot target)
    {
        fastSlots.Find(slot => slot.Holds(stack))?.HideIcon();
        target.SetItem(stack);
        Store();
    }

    private void Store()
    {
        foreach (var slot in fastSlots)
            Preferences.SetString(KeyOf(slot), slot.itemTemplate is { } held ? MarkOf(held) : "");
        UpdateBar();
    }

    private void UpdateBar() => Singleton<PanelInventoryFast>.Find()?.Mirror(fastSlots);
}

using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Inventory;

/// <summary>The bag's strip of quick slots. What they hold is a preference, and no part of a saved game.</summary>
public sealed class PanelInventoryFastPanel(PanelInventory panelInventory) : Component
{
    public List<PanelInventoryFastSlot> fastSlots { get; } = [];

    public void ClickSlot(int slotId)
    {
        if (panelInventory.selectItem is { } stack)
        {
            fastSlots.Find(slot => slot.Holds(stack))?.HideIcon();
            fastSlots[slotId].SetItem(stack);
            Store();
        }
        panelInventory.DisableToggle();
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

    private void Store()
    {
        foreach (var slot in fastSlots)
            Preferences.SetString(KeyOf(slot), slot.itemTemplate is { } held ? MarkOf(held) : "");
        UpdateBar();
    }

    private void UpdateBar() => Singleton<PanelInventoryFast>.Find()?.Mirror(fastSlots);
}

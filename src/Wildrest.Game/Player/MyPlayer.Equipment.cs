namespace Wildrest.Game.Player;

// Putting things on and taking them off. A quick equip lends the hand a tool for one action.
public sealed partial class MyPlayer
{
    /// <summary>What the hands held before the quick equip.</summary>
    public readonly List<PlayerItemsTemplate> MainItems = [];

    public enum HandState
    {
        /// <summary>Nothing is set aside.</summary>
        NONE,
        EMPTY,
        FULL,
    }

    /// <summary>How the hands were before the quick equip.</summary>
    public HandState IsHand { get; private set; }

    public void EquipItem(PlayerItemsTemplate stack, bool equipped)
    {
        var slot = stack.itemInfo.slot;
        UnEquipItem(slot, updateStats: false);
        if (equipped && slot == EquipedSlot.BothArm)
        {
            UnEquipItem(EquipedSlot.RightArm, updateStats: false);
            UnEquipItem(EquipedSlot.LeftArm, updateStats: false);
        }
        else if (equipped && slot.Excludes(EquipedSlot.BothArm))
            UnEquipItem(EquipedSlot.BothArm, updateStats: false);
        items.UpdateItemEquipped(stack, equipped);
        UpdateStats();
    }

    public void UnEquipItem(EquipedSlot slot, bool updateStats = true)
    {
        foreach (var stack in items.GetItemsEqip(slot))
            items.UpdateItemEquipped(stack, false);
        if (updateStats)
            UpdateStats();
    }

    public void UnEquipAll()
    {
        foreach (var stack in items.GetItemsEqip())
            items.UpdateItemEquipped(stack, false);
        UpdateStats();
    }

    /// <summary>Has the player take out again what the hands hold.</summary>
    public void ReEquipWeapons() => items.GetItemsEqipOnArms().ForEach(stack => EquipItem(stack, true));

    public void ReEquipWeaponsNoAnimation() => items.GetItemsEqipOnArms().ForEach(WorldEvents.ItemEqipNoAnimation);

    public void UnEquipTorch()
    {
        if (items.GetItemInLeftArm() is { itemInfo.itemName: "Torch" })
            UnEquipItem(EquipedSlot.LeftArm);
    }

    /// <param name="stack">With none, the main hand is emptied.</param>
    /// <param name="setAside">Remembers what is held, for <see cref="QuickReturnItem"/>.</param>
    public void QuickEquipItem(PlayerItemsTemplate? stack, bool equipped, bool setAside)
    {
        QuickUnEquipItem(updateStats: false, setAside, stack?.itemInfo.slot ?? EquipedSlot.RightArm);
        if (stack is not null)
            items.UpdateQuickItemEquipped(stack, equipped);
        UpdateStats();
    }

    public void QuickUnEquipItem(bool updateStats, bool setAside, EquipedSlot slot)
    {
        var held = items.GetItemsEqipOnArms();
        foreach (var stack in held)
            if (slot == EquipedSlot.BothArm || stack.itemInfo.slot == slot)
                items.UpdateQuickItemEquipped(stack, false);
        if (setAside && IsHand == HandState.NONE)
        {
            MainItems.AddRange(held);
            IsHand = held.Count > 0 ? HandState.FULL : HandState.EMPTY;
        }
        if (updateStats)
            UpdateStats();
    }

    /// <summary>Gives back what was held before the first quick equip, but for what has broken or gone since.</summary>
    public void QuickReturnItem()
    {
        foreach (var stack in MainItems.FindAll(items.Holds))
            QuickEquipItem(stack, equipped: true, setAside: false);

        // With new stats, or bare hands would go on hitting as hard as the tool.
        if (IsHand == HandState.EMPTY)
            QuickUnEquipItem(updateStats: true, setAside: false, EquipedSlot.RightArm);
        ForgetSetAside();
    }

    private void ForgetSetAside()
    {
        MainItems.Clear();
        IsHand = HandState.NONE;
    }
}

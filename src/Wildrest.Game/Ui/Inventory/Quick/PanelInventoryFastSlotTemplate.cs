/*
 * Ties a slot to a stack from SetItem until HideIcon, and redraws it when an event names that
 * stack. Both the bag's strip and the heads-up bar build on this, and differ in what ClickSlot
 * does.
 */
using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Inventory;

/// <summary>A quick slot: it refers to one stack of the inventory, and follows it.</summary>
public abstract class PanelInventoryFastSlotTemplate(int slotId) : SlotTemplate
{
    public int slotId { get; } = slotId;

    public PlayerItemsTemplate? itemTemplate { get; private set; }

    public abstract void ClickSlot();

    public void SetItem(PlayerItemsTemplate? stack)
    {
        // Null leaves the slot as it is, so callers that may pass null call HideIcon first to
        // empty it.
        if (stack is null)
            return;
        // Set before the updates, which read it.
        itemTemplate = stack;
        UpdateValue();
        UpdateIsEqiped();
        SetBtnInteractable(true);
        Listen(true);
    }

    /// <summary>
    /// Compares ids, not references; an empty slot gives null and does not match.
    /// </summary>
    public bool Holds(PlayerItemsTemplate stack) => itemTemplate?.itemObjectId == stack.itemObjectId;

    public void UpdateValue()
    {
        if (itemTemplate is { } stack)
            ShowStack(stack.itemInfo, stack.itemCount, stack.itemDurability);
    }

    public void UpdateIsEqiped() => SetIsEqiped(itemTemplate is { isEquipped: true });

    public override void HideIcon()
    {
        base.HideIcon();
        itemTemplate = null;
        // An empty slot has nothing to follow, so it stops listening until the next SetItem.
        Listen(false);
    }

    /// <summary>
    /// Events outlives the slot and would otherwise go on calling it.
    /// </summary>
    protected override void OnDestroy() => Listen(false);

    private void Listen(bool heard)
    {
        Events.instance.Listen<EventItemUpdateCount>(ActionItemUpdateCount, heard);
        Events.instance.Listen<EventItemUpdateDurability>(ActionItemUpdateDurability, heard);
        Events.instance.Listen<EventItemDelete>(ActionItemDelete, heard);
        Events.instance.Listen<EventItemEqip>(ActionItemEqip, heard);
    }

    private void ActionItemUpdateCount(EventItemUpdateCount e)
    {
        if (Holds(e.item))
            UpdateValue();
    }

    private void ActionItemUpdateDurability(EventItemUpdateDurability e)
    {
        if (Holds(e.item))
            UpdateValue();
    }

    private void ActionItemDelete(EventItemDelete e)
    {
        // Lets go of the deleted stack, so a later click cannot use it.
        if (Holds(e.item))
            HideIcon();
    }

    private void ActionItemEqip(EventItemEqip e)
    {
        if (Holds(e.item))
            UpdateIsEqiped();
    }
}

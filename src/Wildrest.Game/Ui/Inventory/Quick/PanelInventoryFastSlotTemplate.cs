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
        if (stack is null)
            return;
        itemTemplate = stack;
        UpdateValue();
        UpdateIsEqiped();
        SetBtnInteractable(true);
        Events.instance.AddListener<EventItemUpdateCount>(ActionItemUpdateCount);
        Events.instance.AddListener<EventItemUpdateDurability>(ActionItemUpdateDurability);
        Events.instance.AddListener<EventItemDelete>(ActionItemDelete);
        Events.instance.AddListener<EventItemEqip>(ActionItemEqip);
    }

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
        StopListening();
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        Events.instance.RemoveListener<EventItemUpdateCount>(ActionItemUpdateCount);
        Events.instance.RemoveListener<EventItemUpdateDurability>(ActionItemUpdateDurability);
        Events.instance.RemoveListener<EventItemDelete>(ActionItemDelete);
        Events.instance.RemoveListener<EventItemEqip>(ActionItemEqip);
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
        if (Holds(e.item))
            HideIcon();
    }

    private void ActionItemEqip(EventItemEqip e)
    {
        if (Holds(e.item))
            UpdateIsEqiped();
    }
}

/*
 * Shows what is worn in one equipment slot and reports its toggle to PanelPlayer, which sets the
 * item again after equipment changes.
 */
using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Player;

/// <summary>One of the equipment slots around the character.</summary>
public sealed class PanelPlayerEquipSlotTemplate(PanelPlayer panelPlayer, EquipedSlot slotName, bool showCount)
    : SlotTemplate
{
    public EquipedSlot slotName { get; } = slotName;
    public PlayerItemsTemplate? myItem { get; private set; }

    public void SetTemplate(PlayerItemsTemplate? val)
    {
        if (val is null)
        {
            HideIcon();
            return;
        }
        myItem = val;
        SetSprite(val.itemInfo.GetIcon());
        // Counts by item name rather than taking this stack's own number.
        if (showCount)
            SetCount(MyPlayer.instance.items.GetItemsCountWithName(val.itemInfo.itemName));
        else
            SetDurability(val.itemDurability, val.itemInfo.durability);
    }

    public override void HideIcon()
    {
        base.HideIcon();
        myItem = null;
    }

    public void BtnClick(bool isOn)
    {
        // Moving from one slot to another also turns the first off. If that arrives after the
        // second was chosen, selectSlot no longer matches and the new choice stands.
        if (isOn)
            panelPlayer.SelectSlot(this);
        else if (panelPlayer.selectSlot == this)
            panelPlayer.SelectSlot(null);
    }
}

using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Inventory;

/// <summary>A cell of the bag.</summary>
public sealed class PanelInventoySlotTemplate(PanelInventory panelInventory) : SlotTemplate
{
    private PlayerItemsTemplate? myItem;

    public PlayerItemsTemplate? GetItem() => myItem;

    public void SetTemplate(PlayerItemsTemplate? val)
    {
        if (val is null)
        {
            HideIcon();
            return;
        }
        myItem = val;
        SetToogleInteractable(true);
        ShowStack(val.itemInfo, val.itemCount, val.itemDurability);
        SetIsEqiped(val.isEquipped);
    }

    public override void HideIcon()
    {
        base.HideIcon();
        SetToogleInteractable(false);
        myItem = null;
    }

    public void BtnClick(bool isOn)
    {
        if (myItem is null)
            return;
        if (isOn)
            panelInventory.SelectItem(myItem);
        else
            panelInventory.UnSelectItem(myItem);
    }
}

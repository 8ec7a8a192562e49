using Wildrest.Game.World;

namespace Wildrest.Interface.Game.PlayerChest;

/// <summary>A cell on the chest's side of the chest window.</summary>
public sealed class PanelPlayerChestRightSlotTemplate(PanelPlayerChest panelPlayerChest) : SlotTemplate
{
    public SavePlayerItems? myItem { get; private set; }

    public void SetTemplate(SavePlayerItems? val)
    {
        if (val?.itemInfo is not { } item)
        {
            HideIcon();
            return;
        }
        myItem = val;
        SetBtnInteractable(true);
        ShowStack(item, val.itemCount, val.itemDurability);
        SetIsEqiped(val.isEquipped);
    }

    public override void HideIcon()
    {
        base.HideIcon();
        SetBtnInteractable(false);
        myItem = null;
    }

    public void BtnClick()
    {
        if (myItem is not null)
            panelPlayerChest.ToInventory(myItem);
    }
}

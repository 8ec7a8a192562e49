using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.PlayerChest;

/// <summary>A cell on the bag's side of the chest window.</summary>
public sealed class PanelPlayerChestLeftSlotTemplate(PanelPlayerChest panelPlayerChest) : SlotTemplate
{
    public PlayerItemsTemplate? myItem { get; private set; }

    public void SetTemplate(PlayerItemsTemplate? val)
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
            panelPlayerChest.ToChest(myItem);
    }
}

using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Player;

/// <summary>A cell of the list of what fits an equipment slot. The one that never has a stack leaves the slot bare.</summary>
public sealed class PanelPlayerSlotTemplate(PanelPlayer panelPlayer) : SlotTemplate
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
        SetToogleIsOn(val.isEquipped);
        ShowStack(val.itemInfo, val.itemCount, val.itemDurability);
    }

    public override void HideIcon()
    {
        base.HideIcon();
        SetToogleInteractable(false);
        SetToogleIsOn(false);
        myItem = null;
    }

    public void BtnClick(bool isOn)
    {
        if (panelPlayer.isFilling)
            return;
        if (isOn)
            panelPlayer.SelectItem(myItem);
        panelPlayer.SetValueInItems();
    }
}

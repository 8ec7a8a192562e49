using Wildrest.Game.Player;

namespace Wildrest.Interface;

/// <summary>A cell that holds one of the player's stacks and can be toggled: in the bag, or in an equipment list.</summary>
public abstract class PlayerStackSlotTemplate : SlotTemplate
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
        ShowEquipped(val.isEquipped);
        ShowStack(val.itemInfo, val.itemCount, val.itemDurability);
    }

    public override void HideIcon()
    {
        base.HideIcon();
        SetToogleInteractable(false);
        ShowEquipped(false);
        myItem = null;
    }

    /// <summary>How the cell shows that its stack is worn.</summary>
    protected abstract void ShowEquipped(bool equipped);
}

using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Inventory;

/// <summary>A slot of the heads-up quick bar. A click uses its stack.</summary>
public sealed class PanelFastInventorySlot(int index) : PanelInventoryFastSlotTemplate(index)
{
    public override void ClickSlot()
    {
        // Emptying the whole inventory raises no events.
        if (itemTemplate is not { } stack || !MyPlayer.instance.items.Holds(stack))
            HideIcon();
        else if (stack.itemInfo.properties.is_for_build)
            SceneController.instance.panelBuilding.Show(stack);
        else
            MyPlayer.instance.ActionItem(stack);
    }

    public override void HideIcon()
    {
        base.HideIcon();
        SetBtnInteractable(false);
    }
}

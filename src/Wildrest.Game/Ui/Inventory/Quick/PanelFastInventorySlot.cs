using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Inventory;

/// <summary>A slot of the heads-up quick bar. A click uses its stack.</summary>
public sealed class PanelFastInventorySlot(int index) : PanelInventoryFastSlotTemplate(index)
{
    public override void ClickSlot()
    {
        // Emptying the whole inventory raises no events.
        if (itemTemplate is { } stack && MyPlayer.instance.items.Holds(stack))
            MyPlayer.instance.ActionItem(stack);
        else
            HideIcon();
    }

    public override void HideIcon()
    {
        base.HideIcon();
        SetBtnInteractable(false);
    }
}

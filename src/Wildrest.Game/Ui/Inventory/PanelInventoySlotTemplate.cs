/*
 * Reports its toggle's changes to the bag as selecting or deselecting the stack it holds.
 */
namespace Wildrest.Interface.Game.Inventory;

/// <summary>A cell of the bag.</summary>
public sealed class PanelInventoySlotTemplate(PanelInventory panelInventory) : PlayerStackSlotTemplate
{
    public void BtnClick(bool isOn)
    {
        // A free cell has no stack, so clicking it selects nothing.
        if (GetItem() is not { } stack)
            return;
        if (isOn)
            panelInventory.SelectItem(stack);
        else
            panelInventory.UnSelectItem(stack);
    }

    protected override void ShowEquipped(bool equipped) => SetIsEqiped(equipped);
}

/*
 * Keeps the selected stack, the info card and the three action buttons in step. Cells report
 * clicks to SelectItem and UnSelectItem, and DisableToggle clears everything when the page is
 * redrawn. The click methods act on selectItem and leave the checks for equipped or fixed items to
 * the buttons' Interactable state.
 */
using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Inventory;

// The selected stack and what can be done with it.
public sealed partial class PanelInventory
{
    public Button btnUse = null!;
    public Button btnDrop = null!;
    public Button btnTrash = null!;

    public PlayerItemsTemplate? selectItem { get; private set; }

    /// <summary>Arms the drop targets. Stacks are moved by clicks, so the game leaves it off.</summary>
    public bool IsDraggingItem { get; set; }

    /// <summary>
    /// False without a selection, since the pattern does not match null. An equipped stack must be
    /// taken off first.
    /// </summary>
    private bool MayRemove => selectItem is { isEquipped: false, itemInfo.remove_type: true };

    public void SelectItem(PlayerItemsTemplate clickItem)
    {
        selectItem = clickItem;
        panelInfo.Show(clickItem);
        UpdateAllBtn();
    }

    public void UnSelectItem(PlayerItemsTemplate clickItem)
    {
        // When the player goes from one cell to another, the old cell's switch-off may arrive
        // after the new selection. The card then shows another stack, and the call is ignored.
        if (!panelInfo.Clear(clickItem))
            return;
        selectItem = null;
        UpdateAllBtn();
    }

    public void DisableToggle()
    {
        childObject.ForEach(cell => cell.SetToogleIsOn(false));
        panelInfo.Hide();
        selectItem = null;
        UpdateAllBtn();
    }

    public void UpdateAllBtn()
    {
        UpdateBtnUse();
        UpdateBtnDrop();
        UpdateBtnTrash();
    }

    public void UpdateBtnUse()
    {
        // Null when nothing is selected, which matches neither pattern and turns the button off.
        btnUse.Interactable =
            selectItem?.itemInfo
                is { is_for_equip: true }
                    or { properties: { is_for_use: true } or { is_for_build: true } };
        // The first match wins, so an equipped item offers Unequip before Equip. No selection
        // falls through to Use.
        btnUse.ShowLocalized(() =>
            Localization.GetText(
                selectItem switch
                {
                    { isEquipped: true } => "#Bag_Unequip",
                    { itemInfo.is_for_equip: true } => "#Bag_Equip",
                    { itemInfo.properties.is_for_build: true } => "#Bag_Build",
                    _ => "#Bag_Use",
                }
            )
        );
    }

    public void UpdateBtnDrop() => btnDrop.Interactable = MayRemove;

    public void UpdateBtnTrash() => btnTrash.Interactable = MayRemove;

    public void ClickBtnUse()
    {
        // Build pieces are placed through the building panel; anything else goes to ActionItem.
        if (selectItem is not { itemInfo.properties.is_for_build: true } piece)
        {
            MyPlayer.instance.ActionItem(selectItem);
            return;
        }
        // The controls come back with build mode off, so the menu must close first.
        SceneOption.instance.panelOption.Hide();
        SceneController.instance.panelBuilding.Show(piece);
    }

    public void ClickBtnDrop()
    {
        // Kept in a local, because a delete event redraws the page and clears selectItem.
        if (selectItem is not { } stack)
            return;
        PlayerSound.DropItems();
        MyAnalytics.ThrowItem(stack.itemInfo.itemName);
        MyPlayer.DropItem(stack);
        MyPlayer.instance.DeleteItem(stack);
    }

    public void ClickBtnTrash()
    {
        if (selectItem is { } stack)
            panelDeleteItem.Show(stack);
    }
}

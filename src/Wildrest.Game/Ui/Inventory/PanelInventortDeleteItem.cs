/*
 * Keeps the stack given to Show until the player confirms or declines, so Show must come before
 * ClickBtnTrash.
 */
using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Inventory;

/// <summary>Asks before a stack is destroyed.</summary>
public sealed class PanelInventortDeleteItem(Picture imgIcon, Label textCount) : Component
{
    private PlayerItemsTemplate selectItem = null!;

    public void Show(PlayerItemsTemplate stack)
    {
        Entity.Active = true;
        // Held apart from the bag's selection, which may be cleared while the dialog is open.
        selectItem = stack;
        imgIcon.Sprite = stack.itemInfo.GetIcon();
        textCount.Text = $"{stack.itemCount}";
    }

    public void Hide() => Entity.Active = false;

    public void ClickBtnTrash()
    {
        PlayerSound.DeleteItems();
        MyPlayer.instance.DeleteItem(selectItem);
        Hide();
    }
}

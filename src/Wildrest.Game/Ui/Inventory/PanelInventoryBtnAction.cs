/*
 * Turns a drop into an ordinary click, so the button's own handler does the work on the bag's
 * selected stack; the dragged widget is just logged. The entity must be a Button.
 */
using Wildrest.Interface.Game.Inventory;

namespace Wildrest.Interface.Game.Building;

/// <summary>On a button: a stack that is dropped on it clicks it.</summary>
public sealed class PanelInventoryBtnAction(PanelInventory panelInventory) : Component
{
    private Button actionButton => (Button)Entity;
    private bool TakesDrop => actionButton.Interactable && panelInventory.IsDraggingItem;

    protected override void OnCreate()
    {
        actionButton.Dropped += OnDrop;
        actionButton.PointerEntered += () => actionButton.Selected = TakesDrop;
        // Clears the highlight without asking TakesDrop, in case the drag ended while the pointer
        // was over the button.
        actionButton.PointerExited += () => actionButton.Selected = false;
    }

    private void OnDrop(PointerArea dragged)
    {
        if (!TakesDrop)
            return;
        MyDebug.Log("Dropped object was: " + dragged.Name);
        actionButton.Click();
    }
}

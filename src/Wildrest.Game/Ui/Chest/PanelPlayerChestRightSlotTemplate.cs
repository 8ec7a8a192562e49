/*
 * Adapts a saved chest record to the shared chest slot, and passes a move to ToInventory, which
 * leaves the record in the chest if the player cannot take the whole stack.
 */
using Wildrest.Game.World;

namespace Wildrest.Interface.Game.PlayerChest;

/// <summary>A cell on the chest's side of the chest window.</summary>
public sealed class PanelPlayerChestRightSlotTemplate(PanelPlayerChest panelPlayerChest)
    : ChestSlotTemplate<SavePlayerItems>
{
    protected override ItemTemplate? ItemOf(SavePlayerItems stack) => stack.itemInfo;

    protected override (int Count, int Durability, bool Equipped) StackOf(SavePlayerItems stack) =>
        (stack.itemCount, stack.itemDurability, stack.isEquipped);

    protected override void Move(SavePlayerItems stack) => panelPlayerChest.ToInventory(stack);
}

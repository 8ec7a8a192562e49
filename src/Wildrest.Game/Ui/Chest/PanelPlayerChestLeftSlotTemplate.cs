/*
 * Adapts a stack in the bag to the shared chest slot: it supplies the item and the figures to
 * draw, and passes a move to ToChest, which ignores a stack that does not fit.
 */
using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.PlayerChest;

/// <summary>A cell on the bag's side of the chest window.</summary>
public sealed class PanelPlayerChestLeftSlotTemplate(PanelPlayerChest panelPlayerChest)
    : ChestSlotTemplate<PlayerItemsTemplate>
{
    protected override ItemTemplate? ItemOf(PlayerItemsTemplate stack) => stack.itemInfo;

    protected override (int Count, int Durability, bool Equipped) StackOf(PlayerItemsTemplate stack) =>
        (stack.itemCount, stack.itemDurability, stack.isEquipped);

    protected override void Move(PlayerItemsTemplate stack) => panelPlayerChest.ToChest(stack);
}

/*
 * Draws the player's bag by copying its stacks into plain cells each time it is enabled; the cells
 * are kept from one showing to the next.
 */
using Wildrest.Game.Player;
using Wildrest.Game.Ui.Slots;
using Wildrest.Interface;

namespace Wildrest.Game.Ui.Loot;

/// <summary>Fills its grid with the bag's cells whenever it is shown. They are only to look at.</summary>
public sealed class BagPreview : Component
{
    private readonly List<SlotTemplate> _cells = [];

    protected override void OnEnable()
    {
        var (size, stacks) = (MyPlayer.instance.bag.size, MyPlayer.instance.items.Items);
        // Makes just the missing cells, so a later showing adds only what the bag has grown by.
        while (_cells.Count < size)
        {
            _cells.Add(new SlotTemplate());
            Entity.Add(SlotView.Dress(new Box(Theme.Card.WithAlpha(0.5f)), _cells[^1], StorageWindow.CellSize));
        }
        foreach (var (index, cell) in _cells.Index())
        {
            // Cleared first, or a cell past the last stack would keep its old picture: with 3
            // stacks, cells 3 and up stay blank.
            cell.HideIcon();
            if (stacks.ElementAtOrDefault(index) is not { } stack)
                continue;
            cell.ShowStack(stack.itemInfo, stack.itemCount, stack.itemDurability);
            cell.SetIsEqiped(stack.isEquipped);
        }
    }
}

/*
 * Fills the bag's half of the chest window from the player's item list, after sizing the box to
 * the bag.
 */
using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.PlayerChest;

/// <summary>The bag's side of the chest window.</summary>
public sealed class PanelPlayerChestLeft : FillScrollBox
{
    public void ShowItems()
    {
        itemCountAll = MyPlayer.instance.bag.size;
        FillItems(0);
        Show(MyPlayer.instance.items.Items);
    }

    public void Clear() => Show([]);

    /// <summary>
    /// Cells past the end of the list are given null, so an empty list clears them all.
    /// </summary>
    private void Show(List<PlayerItemsTemplate> itemsSelect)
    {
        foreach (var (i, cell) in childObject.Index())
            cell.Require<PanelPlayerChestLeftSlotTemplate>().SetTemplate(itemsSelect.ElementAtOrDefault(i));
    }
}

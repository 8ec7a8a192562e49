/*
 * Fills the chest's half of the window from the saved records of the chest with the given id,
 * after sizing the box to MAX_SIZE.
 */
using Wildrest.Game.Player;
using Wildrest.Game.World;
using Wildrest.Game.World.Chests;

namespace Wildrest.Interface.Game.PlayerChest;

/// <summary>The chest's side of the chest window.</summary>
public sealed class PanelPlayerChestRight : FillScrollBox
{
    public void ShowItems(int newId)
    {
        itemCountAll = PlayerChestManager.MAX_SIZE;
        FillItems(0);
        Show(MyPlayer.instance.playerChest.Get(newId).items);
    }

    public void Clear() => Show([]);

    /// <summary>
    /// With 3 records, cells 0 to 2 show them and the rest are given null.
    /// </summary>
    private void Show(List<SavePlayerItems> records)
    {
        foreach (var (i, cell) in childObject.Index())
            cell.Require<PanelPlayerChestRightSlotTemplate>().SetTemplate(records.ElementAtOrDefault(i));
    }
}

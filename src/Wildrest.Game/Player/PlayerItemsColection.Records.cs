using Wildrest.Game.World;

namespace Wildrest.Game.Player;

// Stacks on their way into and out of boxes and saves.
public sealed partial class PlayerItemsColection
{
    // No game gets near it, and new ids can be counted on from here without overflowing.
    private const int LargestLoadedId = int.MaxValue / 2;

    public static List<SavePlayerItems> ItemFoSave(PlayerItemsTemplate stack) => [stack.ItemFoSave()];

    public static List<SavePlayerItems> ItemFoSave(List<PlayerItemsTemplate> stacks) =>
        stacks.ConvertAll(stack => stack.ItemFoSave());

    /// <summary>One record of new goods; none for an unknown item.</summary>
    public static List<SavePlayerItems> ItemFoSave(string name, int count)
    {
        if (Catalogue.GetTemplate(name) is { } item)
            return ItemFoSave(new PlayerItemsTemplate(0, item, count));
        MyDebug.Log("ItemTemplate is null" + name);
        return [];
    }

    public static List<SavePlayerItems> ItemFoSave(int itemId, int count) =>
        ItemFoSave(Catalogue.GetNameById(itemId), count);

    public List<SavePlayerItems> GetListForSave() => ItemFoSave(Items);

    /// <summary>Replaces the stacks. Whatever the save says, the result is an inventory that play could have made.</summary>
    public void LoadItem(List<PlayerItemsTemplate> stored)
    {
        Clear();
        var takenIds = stored.Select(stack => stack.itemObjectId).ToHashSet();
        var spareId = 1;
        foreach (var saved in stored)
        {
            if (Restore(saved) is not { } stack)
            {
                Log.Warning($"Skipped {saved.itemCount} of the saved item {saved.itemInfo.itemId}.");
                continue;
            }
            if (stack.itemObjectId is < 1 or > LargestLoadedId || GetItemById(stack.itemObjectId) is not null)
            {
                while (!takenIds.Add(spareId))
                    spareId++;
                stack.itemObjectId = spareId;
            }
            Items.Add(stack);
        }
        GetItemsEqip().ForEach(WorldEvents.ItemEqip);
    }

    private PlayerItemsTemplate? Restore(PlayerItemsTemplate saved)
    {
        if (saved.itemCount < 1 || Catalogue.GetTemplate(saved.itemInfo.itemId) is not { } item)
            return null;
        return new(saved.itemObjectId, item, Math.Min(saved.itemCount, item.StackLimit))
        {
            itemDurability = Math.Min(saved.itemDurability, item.durability),
            isEquipped =
                saved.isEquipped
                && item.is_for_equip
                && !Items.Exists(worn => worn.isEquipped && worn.itemInfo.slot.Excludes(item.slot)),
        };
    }
}

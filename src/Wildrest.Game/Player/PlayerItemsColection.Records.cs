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

    /// <summary>The saved records of a box or a chest, without what the catalogue does not allow.</summary>
    public static List<SavePlayerItems> Restore(List<SavePlayerItems> stored) =>
        [
            .. stored
                .Select(saved => Restore(saved.itemTemplateId, saved.itemCount, saved.itemDurability)?.ItemFoSave())
                .OfType<SavePlayerItems>(),
        ];

    /// <summary>Replaces the stacks. Whatever the save says, the result is an inventory that play could have made.</summary>
    public void LoadItem(List<PlayerItemsTemplate> stored)
    {
        Clear();
        var takenIds = stored.Select(stack => stack.itemObjectId).ToHashSet();
        foreach (var saved in stored)
        {
            if (Restore(saved.itemInfo.itemId, saved.itemCount, saved.itemDurability) is not { } stack)
                continue;
            var id = saved.itemObjectId;
            var isIdSound = id is >= 1 and <= LargestLoadedId && GetItemById(id) is null;
            stack.itemObjectId = isIdSound ? id : Enumerable.Range(1, LargestLoadedId).First(takenIds.Add);
            stack.isEquipped = saved.isEquipped && IsFree(stack.itemInfo.slot);
            Items.Add(stack);
        }
        GetItemsEqip().ForEach(WorldEvents.ItemEqip);
    }

    private static PlayerItemsTemplate? Restore(int itemId, int count, int durability)
    {
        if (count >= 1 && Catalogue.GetTemplate(itemId) is { } item)
            return new(0, item, Math.Min(count, item.StackLimit))
            {
                itemDurability = Math.Min(durability, item.durability),
            };
        Log.Warning($"Skipped {count} of the saved item {itemId}.");
        return null;
    }

    private bool IsFree(EquipedSlot slot) =>
        slot != EquipedSlot.Inventory && !Items.Exists(worn => worn.isEquipped && worn.itemInfo.slot.Excludes(slot));
}

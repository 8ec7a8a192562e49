/*
 * Holds the list of carried stacks and carries out the changes to their count, durability and
 * equipped flag. The update methods pass the field to Change and raise their event only if the
 * value really differed. Additions go through Append and removals through DeleteItem. A count of
 * zero does not remove a stack here; the caller does that, as MyPlayer does after using up the
 * last unit.
 */
namespace Wildrest.Game.Player;

/// <summary>The stacks that the player carries. Every change that it makes to one is announced on the bus.</summary>
public sealed partial class PlayerItemsColection
{
    /// <summary>In the order in which they came, which decides what "first" means in every query.</summary>
    public readonly List<PlayerItemsTemplate> Items = [];

    private static ItemCollection Catalogue => ParseObjects.instance.items;

    public PlayerItemsTemplate AddItem(int objectId, ItemTemplate item, int count) =>
        Append(new(objectId, item, count), announce: true);

    public PlayerItemsTemplate AddItemSilently(int objectId, ItemTemplate item, int count) =>
        Append(new(objectId, item, count), announce: false);

    public void UpdateItemCount(PlayerItemsTemplate stack, int count)
    {
        // Worked out before Change overwrites the old count: going from 5 to 3 announces -2.
        var delta = count - stack.itemCount;
        if (Change(ref stack.itemCount, count))
            WorldEvents.ItemUpdateCount(stack, delta);
    }

    public void UpdateItemDurability(PlayerItemsTemplate stack, int durability)
    {
        if (Change(ref stack.itemDurability, durability))
            WorldEvents.ItemUpdateDurability(stack);
    }

    public void UpdateItemEquipped(PlayerItemsTemplate stack, bool equipped)
    {
        if (Change(ref stack.isEquipped, equipped))
            WorldEvents.ItemEqip(stack);
    }

    /// <summary>
    /// Sets the same flag as UpdateItemEquipped, but raises a different event.
    /// </summary>
    public void UpdateQuickItemEquipped(PlayerItemsTemplate stack, bool equipped)
    {
        if (Change(ref stack.isEquipped, equipped))
            WorldEvents.QuickItemEqip(stack);
    }

    public void UpdateItem(int objectId, int count, int durability, bool equipped) =>
        UpdateItem(GetItemById(objectId), count, durability, equipped);

    public void UpdateItem(PlayerItemsTemplate? stack, int count, int durability, bool equipped)
    {
        if (stack is null || !Holds(stack))
            return;
        UpdateItemCount(stack, count);
        UpdateItemDurability(stack, durability);
        UpdateItemEquipped(stack, equipped);
    }

    public void DeleteItem(PlayerItemsTemplate stack)
    {
        // A stack that is not held ends here, so deleting one twice announces it once.
        if (!Items.Remove(stack))
            return;
        // Reached only by a stack deleted while still worn; MyPlayer.Discard takes it off first
        // and so avoids this sound.
        if (stack.isEquipped)
            PlayerSound.Breakitem();
        WorldEvents.ItemDelete(stack);
        PanelInteraction.Current?.UpdateIndicator();
    }

    /// <summary>
    /// Walks a separate list, as ForEach throws if its own list shrinks under it.
    /// </summary>
    public void DeleteNotEqip() => GetItemsUneqip().ForEach(DeleteItem);

    /// <summary>Announces nothing.</summary>
    public void Clear() => Items.Clear();

    public void PrintItem()
    {
        foreach (var stack in Items)
            MyDebug.Log(
                $" itemObjectId {stack.itemObjectId} itemCount {stack.itemCount} itemName {stack.itemInfo.itemName}"
            );
    }

    private PlayerItemsTemplate Append(PlayerItemsTemplate stack, bool announce)
    {
        // Goes to the end as a stack of its own, without merging or checking the limit.
        Items.Add(stack);
        if (announce)
            WorldEvents.ItemUpdateCount(stack, stack.itemCount);
        // The "or" belongs to the pattern, so announce governs both names.
        if (announce && stack.itemInfo.itemName is "Primal_Axe" or "Primal_Pickaxe")
            PanelInteraction.Current?.UpdateIndicator();
        return stack;
    }

    /// <summary>
    /// Takes the field by reference, so the write lands in the stack itself.
    /// </summary>
    private static bool Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return false;
        stored = value;
        return true;
    }
}

/*
 * Answers questions about the carried stacks by scanning Items, without changing a held stack or
 * announcing anything. Single-stack lookups by id, name, type or slot go through First, and unit
 * counts go through Units. Queries that return a list build a new one, so a caller may sort it or
 * delete stacks while walking it. Its elements are still the held stacks themselves, except the
 * copies from GetItemsTypeWithStack.
 */
namespace Wildrest.Game.Player;

// A query that answers with one stack or one number allocates nothing, so it may be asked in every frame.
public sealed partial class PlayerItemsColection
{
    /// <summary>
    /// Compares by reference, since the stack class defines no equality of its own: a clone with
    /// the same id and count is not held.
    /// </summary>
    public bool Holds(PlayerItemsTemplate stack) => Items.Contains(stack);

    public PlayerItemsTemplate? GetItemById(int id) => First(id, static (stack, id) => stack.itemObjectId == id);

    /// <summary>Puts 0 in place of every id that no stack has, in the array itself.</summary>
    public int[] CheckItemId(int[] ids)
    {
        foreach (ref var id in ids.AsSpan())
            if (GetItemById(id) is null)
                id = 0;
        return ids;
    }

    public List<PlayerItemsTemplate> GetItemsWithName(string name) =>
        Items.FindAll(stack => stack.itemInfo.itemName == name);

    public PlayerItemsTemplate? GetItemWithName(string? name) =>
        First(name, static (stack, name) => stack.itemInfo.itemName == name);

    /// <summary>
    /// Equipped units count too: 10 worn and 5 unworn give 15.
    /// </summary>
    public int GetItemsCountWithName(string? name) => Units(name, static (item, name) => item.itemName == name);

    public int GetItemCountByTemplateId(string name) => GetItemsCountWithName(name);

    public int GetItemCountByTemplateId(int itemId) => Units(itemId, static (item, id) => item.itemId == id);

    public int GetSubtypeCountByTemplateSubtype(WeaponType type) =>
        Units(type, static (item, type) => item.type == type);

    public PlayerItemsTemplate? GetItemType(WeaponType type) =>
        First(type, static (stack, type) => stack.itemInfo.type == type);

    /// <summary>The first of the stacks of that kind that hit hardest.</summary>
    public PlayerItemsTemplate? GetMaxItemByTemplateSubtype(WeaponType type)
    {
        PlayerItemsTemplate? best = null;
        // The strict comparison keeps the earlier stack on a tie: attacks of 5, 9 and 9 give the
        // second stack.
        foreach (var stack in Items)
            if (stack.itemInfo.type == type && (best is null || stack.Attack > best.Attack))
                best = stack;
        return best;
    }

    /// <summary>One copied stack for each item of that kind, holding all its units.</summary>
    public List<PlayerItemsTemplate> GetItemsTypeWithStack(WeaponType type)
    {
        // Stacks of 20 and 5 of one item become a single copy of 25, which may exceed the stack
        // limit. Id, durability and equipped flag come from the first stack. Being clones, the
        // copies can take the new count without touching the inventory, but Holds rejects them, so
        // they cannot be used or deleted.
        List<PlayerItemsTemplate> merged =
        [
            .. Items
                .Where(stack => stack.itemInfo.type == type)
                .DistinctBy(stack => stack.itemInfo.itemId)
                .Select(stack => stack.Clone()),
        ];
        foreach (var copy in merged)
            copy.itemCount = GetItemCountByTemplateId(copy.itemInfo.itemId);
        return merged;
    }

    /// <summary>The first stack whose use changes that stat.</summary>
    public PlayerItemsTemplate? GetItemWithStat(StatEnum stat) =>
        Items.Find(stack => stack.itemInfo.actions.Exists(action => action.stat == stat));

    public List<PlayerItemsTemplate> GetItemsForSlot(EquipedSlot slot) =>
        Items.FindAll(stack => stack.itemInfo.slot == slot);

    public List<PlayerItemsTemplate> GetItemsEqip() => Items.FindAll(stack => stack.isEquipped);

    /// <summary>
    /// A call with no arguments picks the overload above and returns every worn stack, whereas an
    /// empty span passed here matches none.
    /// </summary>
    public List<PlayerItemsTemplate> GetItemsEqip(params ReadOnlySpan<EquipedSlot> slots)
    {
        List<PlayerItemsTemplate> found = [];
        // A plain loop, because a lambda may not capture a span.
        foreach (var stack in Items)
            if (stack.isEquipped && slots.Contains(stack.itemInfo.slot))
                found.Add(stack);
        return found;
    }

    public PlayerItemsTemplate? GetItemInSlot(EquipedSlot slot) =>
        First(slot, static (stack, slot) => stack.isEquipped && stack.itemInfo.slot == slot);

    public bool GetItemInSlotEqiped(EquipedSlot slot) => GetItemInSlot(slot) is not null;

    /// <summary>
    /// The right arm wins; an item held in both arms is looked for only when that slot is empty.
    /// </summary>
    public PlayerItemsTemplate? GetItemInMainArm() =>
        GetItemInSlot(EquipedSlot.RightArm) ?? GetItemInSlot(EquipedSlot.BothArm);

    public PlayerItemsTemplate? GetItemInLeftArm() => GetItemInSlot(EquipedSlot.LeftArm);

    public bool ShootingWeaponIsEqiped() => GetItemInSlot(EquipedSlot.BothArm) is { itemInfo.forShooting: true };

    public List<PlayerItemsTemplate> GetItemsEqipOnArms() => GetItemsEqip(EquipedSlots.Hands);

    public List<PlayerItemsTemplate> GetItemsUneqip() => Items.FindAll(stack => !stack.isEquipped);

    public List<PlayerItemsTemplate> GetItemsForFastInventory() =>
        Items.FindAll(stack => stack.itemInfo.properties.is_for_use || stack.itemInfo.is_for_equip);

    public bool CheckCraft(string recipeName, int multiplier = 1) =>
        CheckCraft(ParseObjects.instance.recipes.GetRecipe(recipeName), multiplier);

    public bool CheckCraft(RecipeTemplate? recipe, int multiplier = 1)
    {
        if (recipe is null)
            return false;
        // Widened to long, or a large multiplier could wrap round and let the check pass: 100,000
        // times 30,000 is 3,000,000,000, beyond the range of int. A recipe without ingredients
        // passes.
        foreach (var line in recipe.ingredient)
            if (GetItemsCountWithName(line.item_name) < (long)multiplier * line.item_count)
                return false;
        return true;
    }

    /// <summary>
    /// The wanted value is handed to the predicate as an argument, so callers can pass static
    /// lambdas that capture nothing.
    /// </summary>
    private PlayerItemsTemplate? First<T>(T wanted, Func<PlayerItemsTemplate, T, bool> matches)
    {
        foreach (var stack in Items)
            if (matches(stack, wanted))
                return stack;
        return null;
    }

    private int Units<T>(T wanted, Func<ItemTemplate, T, bool> matches)
    {
        var units = 0;
        foreach (var stack in Items)
            if (matches(stack.itemInfo, wanted))
                units += stack.itemCount;
        return units;
    }
}

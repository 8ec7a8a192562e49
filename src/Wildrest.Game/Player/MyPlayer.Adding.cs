using Wildrest.Game.Shop;
using Wildrest.Game.World;
using Wildrest.Interface.Game.Inventory;

namespace Wildrest.Game.Player;

// Getting items. A "place" says where they came from, for analytics.
public sealed partial class MyPlayer
{
    /// <summary>Whether the bag has room for all of it.</summary>
    public bool CheckAddItem(string name, int count) => Fits(Catalogue.GetTemplate(name), count);

    /// <inheritdoc cref="CheckAddItem(string, int)"/>
    public bool CheckAddItem(int itemId, int count) => Fits(Catalogue.GetTemplate(itemId), count);

    /// <summary>Adds all of it, even beyond the bag.</summary>
    /// <returns>The stacks that were topped up, then the new ones.</returns>
    public List<PlayerItemsTemplate> AddItem(string name, int count, string place, bool ignoreProgress = false)
    {
        if (!ignoreProgress)
            statistic.AddCreateDict(name);
        if (Catalogue.GetTemplate(name) is not { } item)
            return [];

        var touched = Stow(item, count, items.AddItem);
        if (
            item.type == WeaponType.Egg
            && WhatDino(name) is { } animal
            && items.GetItemsCountWithName(name) >= animal.tame.count
        )
            MyAnalytics.DinoCollected(animal.name);
        MyAnalytics.AddItem(name, place);
        return touched;
    }

    /// <summary>Adds all of it, even beyond the bag, without counting it or announcing new stacks.</summary>
    public void AddItemSilently(string name, int count)
    {
        if (Catalogue.GetTemplate(name) is { } item)
            Stow(item, count, items.AddItemSilently);
    }

    /// <summary>Adds each record that fits whole, and drops the others on the ground.</summary>
    public void AddItem(List<SavePlayerItems> records, string place, bool ignoreProgress = false)
    {
        List<SavePlayerItems> leftOver = [];
        foreach (var record in records)
        {
            if (Catalogue.GetTemplate(record.itemTemplateId) is not { } item)
                Log.Warning($"Skipped the unknown item {record.itemTemplateId}.");
            else if (!Fits(item, record.itemCount))
                leftOver.Add(record);
            else if (
                AddItem(item.itemName, record.itemCount, place, ignoreProgress) is [{ itemCount: 1 } single]
                && item.is_for_equip
            )
                items.UpdateItemDurability(single, Math.Min(record.itemDurability, item.durability));
        }
        if (leftOver.Count == 0)
            return;
        WorldEvents.PlayerDropItem(leftOver);
        WorldEvents.SystemMsg(
            $"{Localization.GetText("#InventoryIsFull")}: {Localization.GetText("#InventoryIsFull_Box")}"
        );
    }

    public void AddItem(SavePlayerItems record, string place, bool ignoreProgress = false) =>
        AddItem([record], place, ignoreProgress);

    public void AddItem(List<ResourceAddItem> counts, string place, bool ignoreProgress = false)
    {
        List<SavePlayerItems> records = [];
        foreach (var (name, count) in counts)
        {
            MyDebug.Log(name);
            records.AddRange(PlayerItemsColection.ItemFoSave(name, count));
        }
        AddItem(records, place, ignoreProgress);
    }

    /// <summary>A grant always counts as progress.</summary>
    public void AddItem(IEnumerable<ShopTemplateActionsItems> lines, string place)
    {
        foreach (var line in lines)
            AddItem(PlayerItemsColection.ItemFoSave(line.name, line.amount), place);
    }

    public void AddItem(RouletteAwards awards, string place)
    {
        foreach (var line in awards.moneys)
            Balance.Add(line.currency, line.amount);
        MyAnalytics.AddCurrency(awards.moneys, "Resources");
        AddItem(awards.items, place);
    }

    /// <summary>Takes stacks out of a box. Those that do not fit fall to the ground again.</summary>
    public void GetDropBox(DropBox box, List<SavePlayerItems> records)
    {
        // A copy, for the list may be the box's own.
        AddItem(records.ToList().FindAll(box.items.Remove), "DropBox");
        dropBox.CheckDestroy(box);
    }

    /// <summary>Ask <see cref="PlayerItemsColection.CheckCraft(RecipeTemplate, int)"/> first.</summary>
    public void CraftItem(RecipeTemplate recipe, int multiplier = 1)
    {
        foreach (var line in recipe.ingredient)
            DeleteItem(line.item_name, multiplier * line.item_count);
        var count = multiplier * recipe.product_item_count;
        AddItem(PlayerItemsColection.ItemFoSave(recipe.recipe_name, count), "Craft");
        statistic.AddCraftItem(count);
        MyAnalytics.CraftRecipeCraft(recipe.recipe_name);
    }

    /// <summary>Buys one more cell, if there is gold enough.</summary>
    public bool BuyBag()
    {
        if (Balance.golds < bag.cost)
            return false;
        MyAnalytics.SpendCurrency(Currency.GOLD, bag.cost, "Inventory", "");
        Balance.golds -= bag.cost;
        bag.AddNewCell();
        MyAnalytics.Purchase("New Inventory slot", $"{bag.size}");
        return true;
    }

    /// <summary>The animal that hatches from an egg.</summary>
    public static NPCTemplate? WhatDino(string eggName) =>
        ParseObjects.instance.npcs.NPCs.Find(animal => eggName.Contains(animal.name, StringComparison.Ordinal));

    private bool Fits(ItemTemplate? item, int count)
    {
        if (item is null)
            return false;
        var rest = (long)count - items.GetItemsWithName(item.itemName).Sum(stack => stack.Room);
        var newStacks = (Math.Max(rest, 0) + item.StackLimit - 1) / item.StackLimit;
        return newStacks + items.Items.Count <= bag.size;
    }

    private List<PlayerItemsTemplate> Stow(
        ItemTemplate item,
        int count,
        Func<int, ItemTemplate, int, PlayerItemsTemplate> newStack
    )
    {
        List<PlayerItemsTemplate> touched = [];
        foreach (var stack in items.GetItemsWithName(item.itemName))
        {
            var taken = Math.Min(count, stack.Room);
            if (taken <= 0)
                continue;
            items.UpdateItemCount(stack, stack.itemCount + taken);
            touched.Add(stack);
            count -= taken;
        }
        for (; count > 0; count -= item.StackLimit)
        {
            var stack = newStack(GetNewObjectId(), item, Math.Min(count, item.StackLimit));
            touched.Add(stack);
            Singleton<PanelInventoryFastPanel>.Find()?.Offer(stack);
        }
        if (item.type == WeaponType.Food && QuickEat is { CurrentFood: null } button)
            button.SetCurrentFoodByName(item.itemName);
        return touched;
    }
}

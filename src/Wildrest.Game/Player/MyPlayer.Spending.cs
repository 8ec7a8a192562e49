namespace Wildrest.Game.Player;

// Using, removing and dropping items.
public sealed partial class MyPlayer
{
    /// <summary>What a tap on a stack does: puts it on or takes it off, and uses it.</summary>
    public void ActionItem(PlayerItemsTemplate? stack)
    {
        if (stack is null || !items.Holds(stack))
            return;
        if (stack.itemInfo.is_for_equip)
        {
            MyAnalytics.EquipItem(stack.itemInfo.itemName);
            EquipItem(stack, !stack.isEquipped);
        }
        if (stack.itemInfo.properties.is_for_use)
            UseItem(stack);
    }

    public void UseItem(PlayerItemsTemplate stack)
    {
        if (!items.Holds(stack))
            return;
        foreach (var effect in stack.itemInfo.actions)
        {
            if (effect.stat == StatEnum.HP)
                AddHP("use_item", effect.value);
            else if (effect.stat == StatEnum.FOOD)
                AddFood(effect.value);
        }
        Consume(stack);
    }

    /// <summary>Feeds one unit to the current pet, which gains in health what the player would in food.</summary>
    public void UseItemPet(PlayerItemsTemplate stack)
    {
        if (!items.Holds(stack))
            return;
        PlayerSound.EatingDino();
        foreach (var effect in stack.itemInfo.actions)
            if (effect.stat == StatEnum.FOOD)
                pet.AddHP(effect.value);
        Consume(stack);
    }

    /// <summary>Takes as many units as there are, from equipped stacks first.</summary>
    public void DeleteItem(string name, int count)
    {
        var stacks = items.GetItemsWithName(name);
        stacks.Sort((one, other) => one.CompareTo(other));
        foreach (var stack in stacks)
        {
            if (count <= 0)
                return;
            var taken = Math.Min(stack.itemCount, count);
            if (taken == stack.itemCount)
                DeleteItem(stack);
            else
                items.UpdateItemCount(stack, stack.itemCount - taken);
            count -= taken;
        }
        if (count > 0)
            MyDebug.LogError("Item not remove: " + name);
    }

    public void DeleteItem(int itemId, int count) => DeleteItem(Catalogue.GetNameById(itemId), count);

    public void DeleteItem(PlayerItemsTemplate stack)
    {
        // The id of a stack that has gone may be another's by now.
        if (!items.Holds(stack))
            return;
        ClearId(stack.itemObjectId);
        Discard(stack);
    }

    /// <summary>Announces nothing.</summary>
    public void DeleteItems()
    {
        items.Clear();
        pullItemId.Clear();
    }

    public void DeleteNotEqip() => items.DeleteNotEqip();

    /// <summary>Puts a copy on the ground; the caller removes the stack.</summary>
    public static void DropItem(PlayerItemsTemplate stack) =>
        WorldEvents.PlayerDropItem(PlayerItemsColection.ItemFoSave(stack));

    /// <summary>Puts copies on the ground; the caller removes the stacks.</summary>
    public void DropNotEqip()
    {
        if (items.Items.Count > 0)
            WorldEvents.PlayerDropItem(PlayerItemsColection.ItemFoSave(items.GetItemsUneqip()));
    }

    public void DropAll()
    {
        if (items.Items.Count == 0)
            return;
        WorldEvents.PlayerDropItem(items.GetListForSave());
        UnEquipAll();
        DeleteItems();
    }

    private void Consume(PlayerItemsTemplate stack)
    {
        items.UpdateItemCount(stack, stack.itemCount - 1);
        if (stack.itemCount <= 0)
            Discard(stack);
        PlayerSound.EatItem();
    }

    // Taken off first, or its stats and its model would stay on the player.
    private void Discard(PlayerItemsTemplate stack)
    {
        if (stack.isEquipped)
        {
            items.UpdateItemEquipped(stack, false);
            UpdateStats();
        }
        items.DeleteItem(stack);
    }
}

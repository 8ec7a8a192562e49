namespace Wildrest.Game.Player;

// Wear and breakage. A spare of the same item takes a broken one's place.
public sealed partial class MyPlayer
{
    private const float BowWearShare = 0.5f;

    /// <summary>Shares a hit among the pieces of armour, by their defence.</summary>
    public void UpdateDurability(float damage)
    {
        var total = stats.GetStatValue(StatEnum.DEFENSE);
        foreach (var stack in items.GetItemsEqip())
        {
            if (!Catalogue.Properties.ContainsInList(ItemGlobalPropertiesListType.armor, stack.itemInfo.type))
                continue;
            var share = total > 0 ? GetStatsInEquipedSlot(stack.itemInfo.slot, StatEnum.DEFENSE) / total : 0;
            Wear(stack, Math.Max(share * damage, 1), isWeapon: false);
        }
    }

    /// <summary>Wears what is in those slots, each item by its own attack.</summary>
    public void UpdateDurabilityWeapon(params ReadOnlySpan<EquipedSlot> slots)
    {
        foreach (var stack in items.GetItemsEqip(slots))
            Wear(stack, Math.Max(stack.Attack, 1), isWeapon: true);
    }

    public void UpdateDurabilityShoot()
    {
        if (items.GetItemInSlot(EquipedSlot.BothArm) is { } bow && items.GetItemInSlot(EquipedSlot.Quiver) is { } arrow)
            Wear(bow, (bow.Attack + arrow.Attack) * BowWearShare, isWeapon: true);
    }

    private void Wear(PlayerItemsTemplate stack, float amount, bool isWeapon)
    {
        items.UpdateItemDurability(stack, int.CreateSaturating((long)stack.itemDurability - (int)amount));
        if (!stack.IsBroken)
            return;

        var name = stack.itemInfo.itemName;
        EquipItem(stack, false);
        if (isWeapon)
            MyAnalytics.BrokeItem(name);
        PlayerSound.Breakitem();
        items.DeleteItem(stack);
        if (items.GetItemWithName(name) is { } spare)
            EquipItem(spare, true);
    }
}

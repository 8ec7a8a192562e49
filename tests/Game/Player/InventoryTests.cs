/*
 * Checks single inventory rules with small, countable examples: stacking, ids, a full bag, drop
 * boxes, crafting, eating and buying cells. Each test fills the bag through the fixture's Give and
 * Equip, performs one action on the player, and reads the stacks, statistics or recorded events.
 * Recording has to begin after the preparation, or the events of the setup would be counted too.
 */
using Wildrest.Game.Catalogues;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Player;
using Wildrest.Game.Shop;

namespace Wildrest.Tests.Game.Player;

public sealed class InventoryTests : PlayerFixture
{
    [Fact]
    public void Adding_tops_up_first_and_counts_one_acquisition()
    {
        Define("Pebble", EquipedSlot.Inventory, WeaponType.Resource).max_stack = 5;
        Give("Pebble", 4);
        var changes = Host.Record<EventItemUpdateCount>();

        // Of 7 units, 1 fills the stack of 4 up to 5, the next 5 make a full stack and 1 is left
        // over. Hence three stacks and deltas of 1, 5 and 1, while the statistic counts the two
        // calls to Give, not units or stacks.
        Give("Pebble", 7);

        Assert.Equal([(1, 5), (2, 5), (3, 1)], Stacks.Select(stack => (stack.itemObjectId, stack.itemCount)));
        Assert.Equal([1, 5, 1], changes.Select(change => change.delta));
        Assert.Equal(2, Player.statistic.CreateDict["Pebble"]);
    }

    [Fact]
    public void A_new_id_fills_a_gap_but_not_the_start_nor_that_of_an_eaten_stack()
    {
        // These stacks get ids 1 to 4. Once 2 is eaten and 3 deleted, the next torches get 3 and
        // then 5, so 2 is not given out again. Deleting 1 does not free it either: the following
        // id is 6.
        var (first, eaten, third) = (Give("Torch"), Give("Berries"), Give("Torch"));
        Give("Torch");
        Player.UseItem(eaten);
        Player.DeleteItem(third);
        Assert.Equal([3, 5], [Give("Torch").itemObjectId, Give("Torch").itemObjectId]);

        Player.DeleteItem(first);
        Assert.Equal(6, Give("Torch").itemObjectId);
    }

    [Fact]
    public void What_does_not_fit_is_dropped_whole_with_a_message()
    {
        // Leaves room for one more wood and no empty cell. The first entry of 2 therefore goes to
        // the box undivided, the unknown name is skipped, the single wood brings the stack to 200,
        // and the stone finds no cell. Both losses share one event and one message.
        Give("Wood", 199);
        Equip("Torch", Bag.MIN_SIZE - 1);
        var (drops, messages) = (Host.Record<EventPlayerDropItem>(), Host.Record<EventSystemMsg>());

        Player.AddItem(
            [new("Wood", 2), new("Nothing", 1), new("Wood", 1), new Wildrest.Game.World.ResourceAddItem("Stone", 1)],
            "Test"
        );

        Assert.Equal(200, Player.items.GetItemsCountWithName("Wood"));
        Assert.Equal([("Wood", 2), ("Stone", 1)], drops.Single().items.Select(lost => (lost.itemName, lost.itemCount)));
        Assert.Equal("The bag is full: the rest is in a box beside you", messages.Single().msg);
    }

    [Fact]
    public void A_tool_keeps_its_wear_through_a_box_and_is_taken_only_once()
    {
        var axe = Give("Primal_Axe");
        axe.itemDurability = 77;
        Player.dropBox.PlayerDropItem(PlayerItemsColection.ItemFoSave(axe), Vector3.One);
        Player.DeleteItem(axe);
        var box = Player.dropBox.Get(1);
        // Kept before the box is emptied, so that the second call can offer the same record again;
        // it must add no second axe.
        var record = box.items[0];

        Player.GetDropBox(box, box.items);
        Player.GetDropBox(box, [record]);

        Assert.Equal(77, Stacks.Single().itemDurability);
        Assert.Empty(Player.dropBox.boxs);
    }

    [Fact]
    public void Crafting_multiplies_and_takes_an_equipped_ingredient_off_the_player()
    {
        var recipe = new RecipeTemplate { recipe_name = "Stone_Arrow", product_item_count = 2 };
        recipe.ingredient.AddRange([
            new() { item_name = "Wood", item_count = 2 },
            new() { item_name = "Iron_Coat", item_count = 1 },
        ]);
        // 9 wood at 2 each and 4 coats at 1 each both allow four crafts, but not five. Crafting
        // three uses 6 wood and 3 coats and yields 6 arrows.
        Give("Wood", 9);
        Equip("Iron_Coat", 4);
        var undressed = Host.Record<EventItemEqip>();
        Assert.Equal([true, false], [Player.items.CheckCraft(recipe, 4), Player.items.CheckCraft(recipe, 5)]);

        Player.CraftItem(recipe, 3);

        Assert.Equal(
            [("Wood", 3), ("Iron_Coat", 1), ("Stone_Arrow", 6)],
            Stacks.Select(stack => (stack.itemInfo.itemName, stack.itemCount))
        );
        Assert.Equal(6, Player.statistic.CraftItem);
        // The worn coat is among those used up, so it must be taken off first, or its defense
        // would stay with the player.
        Assert.False(undressed.Single().item.isEquipped);
        Assert.Equal(0, Stat(StatEnum.DEFENSE));
    }

    [Fact]
    public void Eating_feeds_and_heals_and_the_last_unit_takes_the_stack_with_it()
    {
        Player.AddHP("test", -50);
        Player.AddFood(-100);
        var berries = Give("Berries", 2);

        // Three taps on two berries: the last must do nothing. Health goes from 50 to 54, which is
        // 2 for each berry eaten.
        for (var tap = 0; tap < 3; tap++)
            Player.ActionItem(berries);

        Assert.Equal((54, 224), (Stat(StatEnum.HP), Stat(StatEnum.FOOD)));
        Assert.Empty(Stacks);
    }

    [Fact]
    public void Cells_cost_50_then_100_then_200()
    {
        // Pays for three cells and leaves 299, which is too little for the fourth; the refused
        // purchase must take no gold.
        Balance.golds = 50 + 100 + 200 + 299;

        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => Player.BuyBag()).ToList());
        Assert.Equal((299, 28), (Balance.golds, Player.bag.size));
    }
}

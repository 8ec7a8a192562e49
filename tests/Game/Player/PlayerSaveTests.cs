/*
 * Checks what survives a save, a restart and a load, and how damaged save data is brought back
 * into range. The first tests save through the player; the garbled ones write straight into the
 * registry's save properties. All of them then call Restart, which also enters the island again,
 * and Player.Load, and inspect the loaded player. Items made with Define have to be defined anew
 * between restart and load.
 */
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Player;
using Wildrest.Game.World;
using Wildrest.Save;
using static Wildrest.Game.Catalogues.Items.StatEnum;

namespace Wildrest.Tests.Game.Player;

public sealed class PlayerSaveTests : PlayerFixture
{
    private const string Island = "Island_1";

    [Fact]
    public void A_restart_finds_the_player_as_they_were()
    {
        // Called before saving and again after the restart, because the restarted host has a
        // catalogue without the coat.
        void DefineCoat() => Define("Coat", EquipedSlot.Body, WeaponType.Coat, (MAX_HP, 50));
        Host.Enter(Island);
        DefineCoat();
        Player.AddStartItemsTutorial();
        Equip("Coat").itemDurability = 9;
        Player.AddHP("test", -30);
        Player.bag.AddNewCell();
        Player.difficult.difficult = Difficult.HARD;
        Player.SetBedPosition(new(1, 2, 3), new(4, 5, 6));
        // Taken as text before the restart, so the comparison is by content and not by object.
        var stacks = Stacks.ConvertAll(stack => stack.ToString());

        Player.SaveMainData();
        Player.SaveTrashData();
        Restart();
        DefineCoat();
        Player.Load();

        Assert.Equal(stacks, Stacks.ConvertAll(stack => stack.ToString()));
        // The coat raises both health and its maximum from 100 to 150, and the hit of 30 leaves
        // 120.
        Assert.Equal((120, 150, 26), (Stat(HP), Stat(MAX_HP), Player.bag.size));
        Assert.Equal((Difficult.HARD, 30), (Player.difficult.difficult, Player.statistic.GetDamage));
        Assert.Equal((new(1, 2, 3), new(4, 5, 6)), (Player.bedPosition, Player.bedRegisterPosition));
        // Numbering goes on from the loaded stacks; starting over at 1 would clash with them.
        Assert.Equal(5, Give("Torch").itemObjectId);
    }

    [Fact]
    public void Nothing_is_saved_outside_a_region_and_no_save_loads_as_a_fresh_player()
    {
        // No region has been entered yet, so neither save below may leave anything for the load to
        // find.
        Give("Wood");
        Player.AddHP("test", -30);
        Player.SaveMainData();
        Player.SaveTrashData();

        Restart();
        Player.Load();

        Assert.Empty(Stacks);
        Assert.Equal((100, Bag.MIN_SIZE, Island), (Stat(HP), Player.bag.size, Player.bedRegion));
    }

    [Fact]
    public void A_garbled_inventory_loads_as_one_that_play_could_have_made()
    {
        // A name that the catalogue lacks gets a template with an id that it lacks too. Every
        // stack claims to be equipped and to have more durability than its item allows, which the
        // load must correct.
        PlayerItemsTemplate Saved(string name, int id, int count) =>
            new(id, Host.Registry.items.GetTemplate(name) ?? new() { itemId = 12345 }, count)
            {
                isEquipped = true,
                itemDurability = int.MaxValue,
            };
        // The unknown item and the negative count are left out, and the wood is cut to a full
        // stack of 200. The axe keeps its valid id 3; the wood, the bow that repeats 3 and the
        // sword with -1 get 4, 5 and 6. Of the stacks claiming to be equipped, only the axe stays
        // so.
        Host.Registry.ItemsSave = new SaveItems
        {
            bagSize = int.MaxValue,
            Items =
            [
                Saved("Unknown", 1, 1),
                Saved("Stone", 2, -5),
                Saved("Wood", int.MaxValue, int.MaxValue),
                Saved("Primal_Axe", 3, 1),
                Saved("Wooden_Bow", 3, 1),
                Saved("Primal_Sword", -1, 1),
            ],
        };

        Restart();
        Player.Load();

        Assert.Equal([200, 1, 1, 1], Stacks.Select(stack => stack.itemCount));
        Assert.Equal([4, 3, 5, 6], Stacks.Select(stack => stack.itemObjectId));
        Assert.All(Stacks, stack => Assert.Equal(0, Worn(stack)));
        Assert.Equal("Primal_Axe", Equipped);
        // The saved size must be limited far enough that the price of the next cell neither
        // overflows below 1 nor passes a million.
        Assert.InRange(Player.bag.cost, 1, 1_000_000);
    }

    [Fact]
    public void Garbled_numbers_and_places_are_left_out()
    {
        Host.Enter(Island);
        var (saves, nowhere) = (Host.Registry, new Vector3(float.NaN, 1, 1));
        // Each value fails in its own way: health that is not a number becomes 100, negative food
        // 0, and oxygen is cut to its maximum. Attack comes out as the bare-handed 3, whatever was
        // saved.
        saves.Stats = new()
        {
            playerStats =
            {
                [HP] = float.NaN,
                [FOOD] = -4,
                [OXYGEN] = 1e30f,
                [ATTACK] = 999,
            },
        };
        // A place needs both a good region and a good position. The bed loses its valid position
        // through the bad region, and the place of death its position although the region is
        // valid.
        saves.Temp = new()
        {
            bedPosition = Vector3.One,
            bedRegion = "../x",
            diePosition = nowhere,
            dieRegion = Island,
        };
        // 1e30 is finite but still refused as a position, so a check for NaN and infinity alone
        // would not pass.
        saves.PlayerPosition = new() { playerPosition = new(1e30f, 0, 0), playerRotation = new(float.NaN, 0, 0, 1) };
        saves.PlayerStatistic = new() { time = -9 };
        SavePlayerItems wood = new() { itemTemplateId = 101, itemCount = 3 },
            junk = new() { itemTemplateId = -1, itemCount = 1 };
        // The first box keeps its wood, loses the junk, and takes its id from the key 1 instead of
        // the stored 7. The second holds nothing but junk and disappears.
        saves.Buildings = new()
        {
            boxes =
            {
                [1] = new()
                {
                    id = 7,
                    position = nowhere,
                    items = [junk, wood],
                },
                [2] = new() { items = [junk] },
            },
        };

        Restart();
        Player.Load();

        Assert.Equal([100, 0, Stat(MAX_OXYGEN), 3], [Stat(HP), Stat(FOOD), Stat(OXYGEN), Stat(ATTACK)]);
        Assert.All([Player.bedPosition, Player.diePosition, Player.savePosition], at => Assert.Equal(Vector3.Zero, at));
        Assert.Equal((Island, Quaternion.Identity, 0), (Player.bedRegion, Player.saveRotation, Player.statistic.time));
        var box = Player.dropBox.boxs.Values.Single();
        Assert.Equal((1, Vector3.Zero, "Wood"), (box.id, (Vector3)box.position, box.items.Single().itemName));
    }

    /// <summary>
    /// Entering the region belongs to the restart, as the player's saves are tied to a region.
    /// </summary>
    private void Restart()
    {
        Host.Restart();
        Host.Enter(Island);
    }
}

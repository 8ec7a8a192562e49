/*
 * Plays random sequences of moves on the live player and compares the result with a plain tally of
 * units per item name. Each seed makes one xUnit case; the sampled moves go to Play, which opens a
 * SaveHost of its own for the sequence. Make both carries out a move and predicts how many units
 * it adds or takes away, while Owned counts afresh what is really there. After each move the two
 * must agree and AssertSound must hold, so a failure shows at the move that caused it.
 */
using CsCheck;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Player;
using Wildrest.Tests.Game.Persistence;

namespace Wildrest.Tests.Game.Player;

public sealed class InventoryPropertyTests
{
    private static readonly string[] Names =
    [
        "Wood",
        "Berries",
        "Torch",
        "Primal_Axe",
        "Primal_Sword",
        "Wooden_Bow",
        "Stone_Arrow",
        "Iron_Coat",
    ];

    public enum Move
    {
        Add,
        AddMany,
        Remove,
        Tap,
        Drop,
        TakeBack,
        QuickEquipAndWear,
        Reload,
    }

    private static MyPlayer Player => MyPlayer.instance;

    // A seed fixes only the first iteration, so each run is a case of its own.
    public static TheoryData<string> Seeds => [.. Enumerable.Range(1, 40).Select(n => new PCG(1, (ulong)n).ToString())];

    /// <summary>
    /// The counts start at -1, so zero and negative amounts are tried as well. One thread only,
    /// because the player is a static instance that parallel samples would share.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void No_sequence_of_moves_loses_or_invents_a_unit_or_breaks_a_rule_of_the_bag(string seed) =>
        Gen.Select(Gen.Enum<Move>(), Gen.Int[0, Names.Length - 1].Select(index => Names[index]), Gen.Int[-1, 130])
            .Array[1, 120]
            .Sample(Play, seed: seed, iter: 1, threads: 1);

    private static void Play((Move, string, int)[] moves)
    {
        using var host = new SaveHost();
        host.Enter("Island_1");
        // Without this listener, what is dropped would lie in no box and Owned would miss it. The
        // place is the one where TakeBack looks.
        Events.instance.AddListener<EventPlayerDropItem>(drop =>
            Player.dropBox.PlayerDropItem(drop.items, Vector3.One)
        );
        var owned = Names.ToDictionary(name => name, _ => 0);

        foreach (var (move, name, count) in moves)
        {
            owned[name] += Make(move, name, count);
            // Compares the whole tally, so a move that disturbs an item other than its own fails
            // too.
            Assert.Equal(owned, Names.ToDictionary(each => each, Owned));
            AssertSound(Player.items.Items);
        }
    }

    /// <returns>How many units of the item the move should bring into the world.</returns>
    private static int Make(Move move, string name, int count)
    {
        // Read before the move, since the prediction for Remove depends on what was held
        // beforehand.
        var (stack, held) = (Player.items.GetItemWithName(name), Player.items.GetItemsCountWithName(name));
        switch (move)
        {
            case Move.Add or Move.AddMany:
                // The remainder keeps its sign: 130 becomes 2 and -1 stays -1, which the return
                // below counts as nothing added.
                count = move == Move.Add ? count % 4 : count;
                Player.AddItem(PlayerItemsColection.ItemFoSave(name, count), "Test");
                return Math.Max(count, 0);
            case Move.Remove:
                Player.DeleteItem(name, count);
                // With 5 held, a count of 130 takes 5 and a count of -1 takes none.
                return -Math.Clamp(count, 0, held);
            case Move.Tap when stack is not null:
                Player.ActionItem(stack);
                return name == "Berries" ? -1 : 0;
            case Move.Drop when stack is not null:
                // The drop puts the units into a box and the deletion takes them out of the bag,
                // so the total stays the same only if both happen.
                MyPlayer.DropItem(stack);
                Player.DeleteItem(stack);
                return 0;
            case Move.TakeBack when Player.dropBox.GetNear(Vector3.One) is { } box:
                Player.GetDropBox(box, box.items);
                return 0;
            case Move.QuickEquipAndWear when stack is { itemInfo.slot: EquipedSlot.RightArm }:
                var breaks = count % 2 == 0;
                // An even count leaves one point of durability, so the single use below breaks the
                // tool and costs a unit; an odd count starts from full durability and costs none.
                stack.itemDurability = breaks ? 1 : stack.itemInfo.durability;
                Player.QuickEquipItem(stack, equipped: true, setAside: true);
                Player.UpdateDurabilityWeapon(EquipedSlot.RightArm);
                Player.QuickReturnItem();
                return breaks ? -1 : 0;
            case Move.Reload:
                // Bag and boxes are saved separately, and both before NewGame, or the units in one
                // of them would be gone after Load.
                Player.SaveInventory();
                Player.SaveBuildings();
                MyPlayer.NewGame();
                Player.Load();
                return 0;
            // Also reached when a guard above fails, such as a tap on an item that is not in the
            // bag: nothing is done and nothing may change.
            default:
                return 0;
        }
    }

    private static int Owned(string name) =>
        Player.items.GetItemsCountWithName(name)
        + Player
            .dropBox.boxs.Values.SelectMany(box => box.items)
            .Sum(lying => lying.itemName == name ? lying.itemCount : 0);

    private static void AssertSound(List<PlayerItemsTemplate> stacks)
    {
        Assert.InRange(stacks.Count, 0, Player.bag.size);
        Assert.Distinct(stacks.Select(stack => stack.itemObjectId));
        Assert.All(stacks, stack => Assert.InRange(stack.itemCount, 1, stack.itemInfo.max_stack));

        var equipped = stacks.FindAll(stack => stack.isEquipped);
        // A slot excludes itself, so the single match for each equipped stack is that stack; a
        // second match would mean two items worn in conflicting slots.
        Assert.All(equipped, one => Assert.Single(equipped, other => other.itemInfo.slot.Excludes(one.itemInfo.slot)));
        // 3 is the attack expected with nothing in the main arm.
        Assert.Equal(Player.items.GetItemInMainArm()?.Attack ?? 3, Player.stats.GetStatValue(StatEnum.ATTACK));
        Assert.Equal(
            Player.items.GetItemInSlotEqiped(EquipedSlot.Body),
            Player.stats.GetStatValue(StatEnum.DEFENSE) > 0
        );
    }
}

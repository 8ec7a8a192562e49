/*
 * Gives each test a SaveHost of its own, since xUnit creates a new instance of the class per test
 * and disposes it afterwards. The helpers reach the player through the static MyPlayer.instance,
 * so they depend on that host being alive.
 */
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Player;
using Wildrest.Game.World;
using Wildrest.Tests.Game.Persistence;

namespace Wildrest.Tests.Game.Player;

/// <summary>The player model in an empty game, with items made up for the test.</summary>
public abstract class PlayerFixture : IDisposable
{
    private protected SaveHost Host { get; } = new();

    protected static MyPlayer Player => MyPlayer.instance;
    protected static List<PlayerItemsTemplate> Stacks => Player.items.Items;

    /// <summary>The names of what is equipped, in the order of the bag.</summary>
    protected static string Equipped =>
        string.Join(" ", Player.items.GetItemsEqip().Select(stack => stack.itemInfo.itemName));

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static float Stat(StatEnum stat) => Player.stats.GetStatValue(stat);

    /// <summary>
    /// Returns only the last stack that AddItem reports. When the count spreads over several
    /// stacks, the others have to be looked up in Stacks, and an empty result makes the index
    /// throw.
    /// </summary>
    protected static PlayerItemsTemplate Give(string name, int count = 1) => Player.AddItem(name, count, "Test")[^1];

    /// <summary>
    /// Puts on just the stack that Give returns, even if the count made several.
    /// </summary>
    protected static PlayerItemsTemplate Equip(string name, int count = 1)
    {
        var stack = Give(name, count);
        Player.EquipItem(stack, true);
        return stack;
    }

    protected static int Worn(PlayerItemsTemplate stack) => stack.itemInfo.durability - stack.itemDurability;

    protected ItemTemplate Define(string name, EquipedSlot slot, WeaponType type, params (StatEnum, float)[] stats)
    {
        // Adds to the catalogue of the running host; after a restart the item must be defined
        // again. The growing count gives each new item a different id.
        var catalogue = Host.Registry.items.Items;
        var item = new ItemTemplate
        {
            itemId = 9000 + catalogue.Count,
            itemName = name,
            slot = slot,
            type = type,
            m_durability = 100,
        };
        item.stats.AddRange(stats.Select(stat => new ItemStat { name = stat.Item1, value = stat.Item2 }));
        catalogue.Add(item);
        return item;
    }

    protected UniqueObject Thing(int id = 1)
    {
        var thing = new UniqueObject { uniqueId = id, typeId = 3 };
        Stage.Persistent.Add(new Entity("Thing") { thing });
        // One frame runs before the thing is handed to the test.
        Host.Step();
        return thing;
    }
}

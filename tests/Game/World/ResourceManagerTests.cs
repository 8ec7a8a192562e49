using Wildrest.Game.Catalogues.Resources;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.World;

namespace Wildrest.Tests.Game.World;

public sealed class ResourceManagerTests
{
    [Theory]
    [InlineData(10, 25, 0, 2.675)]
    [InlineData(6, 3, -1, 0.5018)]
    [InlineData(50, 120, -1, 4)]
    [InlineData(10, 25, 7, 7)]
    [InlineData(0, 25, -1, -1)]
    public void Loot_without_an_amount_follows_the_blow(float baseValue, float attack, int amount, double mean)
    {
        using var host = new SteppedHost();
        var node = new ResourcesTemplate { baseValue = baseValue };
        node.items.Add(new ResourcesActionAddItem { item_name = "Wood", amount = amount });

        var amounts = Enumerable.Range(0, 4000).Select(_ => ResourceManager.AddItem(node, attack).items[0].amount);

        Assert.Equal(mean, amounts.Average(), tolerance: 0.04);
    }

    [Fact]
    public void Stored_records_return_when_due_except_those_for_good_and_driftwood_at_once()
    {
        using var host = new SteppedHost();
        var (manager, returned) = (new ResourceManager(), new List<int>());
        Events.instance.AddListener<EventResourceSpawn>(spawn => returned.Add(spawn.objectUniqueId));
        var stored = ParseObjects.instance.DespawnedResources.despawnResource;
        stored.AddRange(Record(1000, 50), Record(1001, 51), Record(1002, 0), Record(8999, 0));

        manager.SetDespawed(stored);
        manager.CheckResources(50);

        Assert.Equal([1000], returned);
        Assert.Equal([1001, 1002], manager.despawnResource.Select(record => record.id));
        Assert.Null(manager.GetResourceCount(1001, new ResourcesTemplate()));
    }

    [Fact]
    public void A_regrown_node_that_is_exhausted_just_after_a_save_stays_away()
    {
        using var host = new SteppedHost();
        var (manager, node) = (new ResourceManager(), new ResourcesTemplate { respawn = 600 });
        ParseObjects.instance.DespawnedResources.despawnResource.Add(Record(1000, 1));
        var yield = manager.GetResourceCount(1000, node);
        Assert.True(manager.DoAction(yield, "Pine", 1));

        manager.GetDespawed();
        Assert.True(manager.CheckDespawn(1000, yield, node));
        manager.CheckResources(5);

        Assert.False(manager.isNotDespawned(1000));
    }

    [Fact]
    public void A_regrown_node_yields_just_after_a_save()
    {
        using var host = new SteppedHost();
        var manager = new ResourceManager();
        ParseObjects.instance.DespawnedResources.despawnResource.Add(Record(1000, 1));
        MyPlayer.instance.statistic.time = 5;
        manager.CheckResources(5);

        manager.GetDespawed();

        Assert.NotNull(manager.GetResourceCount(1000, new ResourcesTemplate()));
    }

    private static ResourceDespawed Record(int id, long time) => new() { id = id, time = time };
}

using Wildrest.Engine.Physics;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Scenes;
using Wildrest.Game.World;
using Wildrest.Game.World.Spawning;

namespace Wildrest.Tests.Game.World;

public sealed class RegistryTests : IDisposable
{
    private readonly SteppedHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Events_reach_the_first_living_object_of_their_own_kind()
    {
        var (nodes, animals) = (new SpawnResourceController(), new SpawnAnimalController());
        Stage.Spawn(new Entity { nodes, animals });
        var (gone, first, second, animal) = (Unique(7), Unique(7), Unique(7), Unique(7));
        WorldEvents.UpdateWorldCell([gone, first, second], UniqueObjectType.Unique, isLoad: true);
        WorldEvents.UpdateWorldCell([animal], UniqueObjectType.Animal, isLoad: true);
        gone.Entity.Destroy();
        _host.Step();

        Events.instance.Raise(new EventResourceDespawn(7));
        Events.instance.Raise(new EventResourceDespawn(8));
        Assert.Equal([true, false, false], new[] { first, second, animal }.Select(one => !one.Entity.Active));

        Events.instance.Raise(new EventAnimalDespawn(7));
        Events.instance.Raise(new EventResourceSpawn(7));
        Assert.Equal((true, false), (first.Entity.Active, animal.Entity.Active));

        WorldEvents.UpdateWorldCell([second], UniqueObjectType.Unique, isLoad: false);
        Assert.Null(nodes.GetObjectsById(7));
        Assert.Same(animal, animals.GetObjectsById(7));
    }

    [Fact]
    public void A_registry_hides_what_arrives_despawned_and_checks_every_five_seconds_of_play()
    {
        var (registry, felled) = (new Counting(), Unique(3));
        Stage.Spawn(new Entity { registry });
        registry.AddObjects([felled]);
        Assert.Equal((UniqueObject.ResourceState.RESPAWN, false), (felled.thisState, felled.Entity.Active));

        _host.Run(4.8f);
        Time.Scale = 0;
        _host.Run(60);
        Assert.Equal(0, registry.Checks);
        Time.Scale = 1;
        _host.Run(5.5f);
        Assert.Equal(2, registry.Checks);
    }

    [Theory]
    [InlineData(Tags.House, 9, true)]
    [InlineData(Tags.House, 50, false)]
    [InlineData(Tags.StaticResource, 0, false)]
    public void A_building_counts_within_ten_metres(string tag, float aside, bool counts)
    {
        Stage.Spawn(new Entity { Tag = tag, Position = new(aside, 2, 0) }.With(new BoxCollider()));

        Assert.Equal(counts, Unique(1).CheckOnBuilding());
    }

    private static UniqueObject Unique(int id) =>
        Stage.Spawn(new Entity { new Vanishing { uniqueId = id } }).Require<UniqueObject>();

    private sealed class Vanishing : UniqueObject
    {
        public override void DespawnObject() => Hide();
    }

    private sealed class Counting : SpawnController
    {
        public int Checks { get; private set; }

        public override void CheckSpawn() => Checks++;

        public override bool isDespawned(int objectUniqueId) => true;
    }
}

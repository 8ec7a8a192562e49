namespace Wildrest.Game.Frame.Bus;

public sealed class EventChestSpawn(int objectUniqueId) : WorldEvents
{
    public readonly int objectUniqueId = objectUniqueId;
}

public sealed class EventChestDespawn(int objectUniqueId) : WorldEvents
{
    public readonly int objectUniqueId = objectUniqueId;
}

public sealed class EventDropItemDestroy(int id) : WorldEvents
{
    public readonly int id = id;
}

public sealed class EventLootClose : WorldEvents;

public sealed class EventPlayerChestOpen(int id) : WorldEvents
{
    public readonly int id = id;
}

public sealed class EventChestDespawned : WorldEvents
{
    public int[] objectsUniqueId = [];
}

public abstract partial class WorldEvents
{
    public static void DropItemDestroy(int id) => Raise(new EventDropItemDestroy(id));

    public static void LootClose() => Raise(new EventLootClose());

    public static void PlayerChestOpen(int id) => Raise(new EventPlayerChestOpen(id));
}

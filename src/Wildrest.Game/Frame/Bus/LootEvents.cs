/*
 * Covers chests and dropped boxes, from their appearance to their opening and removal. Single
 * chests and items are named by an id and boxes are handed over whole, while EventChestDespawned
 * can name many objects in one event.
 */
using Wildrest.Game.World;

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
    /// <summary>
    /// Starts empty and not null. It is not a constructor argument, so it must be filled before the
    /// event is raised, as the handlers run at once.
    /// </summary>
    public int[] objectsUniqueId = [];
}

public sealed class EventDropItem(DropBox box, bool isFresh) : WorldEvents
{
    public readonly DropBox box = box;

    /// <summary>It was dropped just now, and is not being loaded.</summary>
    public readonly bool isFresh = isFresh;
}

public sealed class EventLootOpenBox(DropBox box) : WorldEvents
{
    public readonly DropBox box = box;
}

public sealed class EventPlayerDropItem(List<SavePlayerItems> items) : WorldEvents
{
    /// <summary>
    /// The raiser's own list and not a copy: a handler that keeps it sees later changes, and one
    /// that alters it changes the raiser's.
    /// </summary>
    public readonly List<SavePlayerItems> items = items;
}

public abstract partial class WorldEvents
{
    public static void DropItemDestroy(int id) => Raise(new EventDropItemDestroy(id));

    public static void LootClose() => Raise(new EventLootClose());

    public static void PlayerChestOpen(int id) => Raise(new EventPlayerChestOpen(id));

    public static void DropItem(DropBox box, bool isFresh) => Raise(new EventDropItem(box, isFresh));

    public static void LootOpenBox(DropBox box) => Raise(new EventLootOpenBox(box));

    public static void PlayerDropItem(List<SavePlayerItems> items) => Raise(new EventPlayerDropItem(items));
}

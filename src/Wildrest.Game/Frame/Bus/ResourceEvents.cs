/*
 * Reports hits on resources and the arrival and removal of world objects. Single objects are named
 * by an id, EventResourcesDespawned can name many at once, and EventUpdateWorldCell hands over a
 * list of the objects themselves with their type.
 */
using Wildrest.Game.World;

namespace Wildrest.Game.Frame.Bus;

/// <summary>What is left of the node or animal that was just hit.</summary>
public sealed class EventAttackObjectPanel(string name, float curValue, float maxValue) : WorldEvents
{
    public readonly string name = name;
    /// <summary>
    /// With 30 left of 50 the event holds 30 and 50; working out the share is left to the handler.
    /// </summary>
    public readonly float curValue = curValue;
    public readonly float maxValue = maxValue;
}

public sealed class EventAttackResource : WorldEvents;

public sealed class EventResourceSpawn(int objectUniqueId) : WorldEvents
{
    public readonly int objectUniqueId = objectUniqueId;
}

public sealed class EventResourceDespawn(int objectUniqueId) : WorldEvents
{
    public readonly int objectUniqueId = objectUniqueId;
}

public sealed class EventResourcesDespawned : WorldEvents
{
    /// <summary>
    /// Starts empty and must be filled before the raise, since the handlers run at once.
    /// </summary>
    public int[] objectsUniqueId = [];
}

public sealed class EventUpdateWorldCell(List<UniqueObject> listObj, UniqueObjectType type, bool isLoad) : GameEvent
{
    /// <summary>
    /// Shared with the raiser and not copied, so changes on either side show on the other.
    /// </summary>
    public readonly List<UniqueObject> listObj = listObj;
    public readonly UniqueObjectType type = type;
    public readonly bool isLoad = isLoad;
}

public abstract partial class WorldEvents
{
    public static void AttackObjectPanel(string name, float curValue, float maxValue) =>
        Raise(new EventAttackObjectPanel(name, curValue, maxValue));

    public static void AttackResource() => Raise(new EventAttackResource());

    public static void UpdateWorldCell(List<UniqueObject> listObjs, UniqueObjectType type, bool isLoad) =>
        Raise(new EventUpdateWorldCell(listObjs, type, isLoad));
}

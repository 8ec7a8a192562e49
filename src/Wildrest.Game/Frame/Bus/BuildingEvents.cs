/*
 * Declares the events about buildings, crafting places and the bed, and adds their raisers to
 * WorldEvents. A raiser wraps its argument in a new event and hands it to Raise; the handlers have
 * run by the time it returns.
 */
using Wildrest.Building;

namespace Wildrest.Game.Frame.Bus;

/// <summary>
/// Carries the id only, so a handler that needs the building must find it itself.
/// </summary>
public sealed class EventBuildingDespawn(int id) : WorldEvents
{
    public readonly int id = id;
}

public sealed class EventOpenCraftPlace(string type) : WorldEvents
{
    public readonly string type = type;
}

public sealed class EventBuildingSpawn(BuildingTemplate building) : WorldEvents
{
    public readonly BuildingTemplate building = building;
}

public sealed class EventSaveBedPosition(SerializableVector3 bedRegisterPosition) : WorldEvents
{
    public readonly SerializableVector3 bedRegisterPosition = bedRegisterPosition;
}

public abstract partial class WorldEvents
{
    public static void BuildingDespawn(int id) => Raise(new EventBuildingDespawn(id));

    public static void OpenCraftPlace(string type) => Raise(new EventOpenCraftPlace(type));

    public static void BuildingSpawn(BuildingTemplate building) => Raise(new EventBuildingSpawn(building));

    public static void SaveBedPosition(SerializableVector3 bedRegisterPosition) =>
        Raise(new EventSaveBedPosition(bedRegisterPosition));
}

namespace Wildrest.Game.Frame.Bus;

public sealed class EventBuildingDespawn(int id) : WorldEvents
{
    public readonly int id = id;
}

public sealed class EventOpenCraftPlace(string type) : WorldEvents
{
    public readonly string type = type;
}

public abstract partial class WorldEvents
{
    public static void BuildingDespawn(int id) => Raise(new EventBuildingDespawn(id));

    public static void OpenCraftPlace(string type) => Raise(new EventOpenCraftPlace(type));
}

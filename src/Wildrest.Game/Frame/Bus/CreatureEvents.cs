namespace Wildrest.Game.Frame.Bus;

public sealed class EventAnimalSpawn(int objectUniqueId) : WorldEvents
{
    public readonly int objectUniqueId = objectUniqueId;
}

public sealed class EventAnimalDespawn(int objectUniqueId) : WorldEvents
{
    public readonly int objectUniqueId = objectUniqueId;
}

public sealed class EventTameNewPet : WorldEvents;

public sealed class EventTamePetUpdateHP : WorldEvents;

public abstract partial class WorldEvents
{
    public static void TameNewPet() => Raise(new EventTameNewPet());

    public static void TamePetUpdateHP() => Raise(new EventTamePetUpdateHP());
}

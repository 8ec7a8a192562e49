/*
 * Carries news of animals coming and going and of the player's pets. The animal events hold an id,
 * three of the pet events hold the NPCTemplate concerned, and the other two hold nothing, so their
 * handlers must look up the state of the pets themselves.
 */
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

/// <summary>
/// Death, removal and resurrection are separate classes; a handler that keeps a view of the pets in
/// step with all of them has to register for each.
/// </summary>
public sealed class EventTamePetDie(NPCTemplate template) : WorldEvents
{
    public readonly NPCTemplate Template = template;
}

public sealed class EventTamePetRemove(NPCTemplate template) : WorldEvents
{
    public readonly NPCTemplate Template = template;
}

public sealed class EventTamePetResurrect(NPCTemplate template) : WorldEvents
{
    public readonly NPCTemplate Template = template;
}

public abstract partial class WorldEvents
{
    public static void TameNewPet() => Raise(new EventTameNewPet());

    public static void TamePetUpdateHP() => Raise(new EventTamePetUpdateHP());

    public static void TamePetDie(NPCTemplate template) => Raise(new EventTamePetDie(template));

    public static void TamePetRemove(NPCTemplate template) => Raise(new EventTamePetRemove(template));

    public static void TamePetResurrect(NPCTemplate template) => Raise(new EventTamePetResurrect(template));
}

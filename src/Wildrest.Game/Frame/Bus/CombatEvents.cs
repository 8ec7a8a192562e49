/*
 * Reports attacks through three event classes that carry a UniqueObject in a field of the same
 * name. Its role turns with the class: the target in one, the attacker in the other two. A handler
 * hears one class only, so code that follows all these attacks must register three times.
 */
using Wildrest.Game.World;

namespace Wildrest.Game.Frame.Bus;

/// <summary>Names what the player attacked.</summary>
public sealed class EventAttackUniqueObject(UniqueObject u_obj) : WorldEvents
{
    public readonly UniqueObject u_obj = u_obj;
}

/// <summary>Names the attacker.</summary>
public sealed class EventPetAttacked(UniqueObject u_obj) : WorldEvents
{
    public readonly UniqueObject u_obj = u_obj;
}

/// <summary>Names the attacker.</summary>
public sealed class EventPlayerAttacked(UniqueObject u_obj) : WorldEvents
{
    public readonly UniqueObject u_obj = u_obj;
}

public abstract partial class WorldEvents
{
    public static void AttackUniqueObject(UniqueObject u_obj) => Raise(new EventAttackUniqueObject(u_obj));

    public static void PetAttacked(UniqueObject u_obj) => Raise(new EventPetAttacked(u_obj));

    public static void PlayerAttacked(UniqueObject u_obj) => Raise(new EventPlayerAttacked(u_obj));
}

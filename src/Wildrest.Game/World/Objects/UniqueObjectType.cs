namespace Wildrest.Game.World;

/// <summary>The kind of objects that a registry serves.</summary>
public enum UniqueObjectType
{
    Unique = 0,
    Animal = 1,
}

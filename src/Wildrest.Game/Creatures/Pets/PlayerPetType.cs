namespace Wildrest.Game.Creatures;

/// <summary>How the current pet behaves.</summary>
public enum PlayerPetType
{
    AGGRESSIVE,
    INDIFFERENT,
    GUARD,
}

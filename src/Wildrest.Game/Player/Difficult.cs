namespace Wildrest.Game.Player;

/// <summary>Saved by name.</summary>
public enum Difficult
{
    EASY,
    HARD,
}

namespace Wildrest.Game.Player;

/// <summary>What the player is in the middle of doing.</summary>
public enum EnumInteractionAction
{
    NONE,
    ANIMAL_ATTACK,
    RESOURCE_ATTACK,
    RESOURCE_ATTACK_OTHER,
    RESOURCE_TAKE,
    ATTACK_FREE,
    SHOOT,
}

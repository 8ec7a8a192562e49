/*
 * The numbers index the skill and effect arrays, so order matters.
 */
namespace Wildrest.Game.Player;

public enum SkillsEnum
{
    Fireboll,
    Heal,
    Speed,
    OpenMap,
}

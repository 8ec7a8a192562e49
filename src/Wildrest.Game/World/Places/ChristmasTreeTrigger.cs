/*
 * Runs a healing routine while the player is inside the trigger, restoring health and food, and
 * the pet's health if there is one.
 */
using Wildrest.Engine.Physics;
using Wildrest.Game.Player;

namespace Wildrest.Game.World.Places;

/// <summary>The ground under the healing tree, where the player and his pet recover.</summary>
public sealed class ChristmasTreeTrigger(ChristmasTree tree) : Component, ITriggerListener
{
    public void OnTriggerEnter(Entity other)
    {
        if (other.Tag == Tags.Player)
            StartRoutine(Restore());
    }

    public void OnTriggerExit(Entity other)
    {
        if (other.Tag == Tags.Player)
            StopRoutines();
    }

    private IEnumerable<Wait> Restore()
    {
        while (true)
        {
            // The wait comes first, so with the default TIME of 2, leaving after one second gives
            // nothing.
            yield return Wait.Seconds(tree.TIME);
            var model = MyPlayer.instance;
            // A player without health is skipped, but the loop runs on and resumes once health is
            // above zero.
            if (model.stats.GetStatValue(StatEnum.HP) <= 0)
                continue;
            WorldEvents.UseSkill(SkillsEnum.Heal);
            model.AddHP("cristmas_tree", tree.restore);
            model.AddFood(tree.restore);
            if (model.pet.template is not null)
                model.pet.AddHP(tree.restore);
        }
    }
}

/*
 * Picks a wild animal's next act at random, with flight as one outcome, and lets one killed on the
 * wing fall.
 */
namespace Wildrest.Game.Creatures.Wild;

/// <summary>A wild animal that now and then takes off.</summary>
public sealed class NPCFlyAnimalController : NPCAnimalController
{
    public float FlySpeed => template.stats.fly_speed;

    private AnimalFlying Flight => Entity.Require<AnimalFlying>();

    public override void SelectRandomAction()
    {
        // The upper bound is left out, so the draw is 1 to 4, and both 2 and 4 stroll.
        switch (Chance.Range(1, 5))
        {
            case 1:
                SetIdle();
                break;
            case 3:
                SetFly();
                break;
            default:
                Stroll();
                break;
        }
    }

    public void SetFly() => Flight.Enabled = true;

    public override void SetDie()
    {
        // Read before Abandon, so that the fall hangs on whether it was flying when death came.
        var falls = Flight.Enabled;
        Flight.Abandon();
        base.SetDie();
        if (falls)
            Flight.Fall();
    }
}

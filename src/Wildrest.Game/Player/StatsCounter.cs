/*
 * Drains food, breath and health once per tick of game time, by way of MyPlayer. A tick costs
 * either food or, once food is gone, health; under water it costs oxygen or health as well.
 * Nothing is drained in a menu.
 */
using R3;

namespace Wildrest.Game.Player;

/// <summary>The clock of hunger and breath.</summary>
public sealed class StatsCounter : Component
{
    private const float WAIT_TIME = 1;
    private const float FoodPerSec = -0.33f;
    private const float HungryPerSec = -1;
    private const float OxygenPerSec = -1;
    private const float OxygenHungryPerSec = -5;

    protected override void OnStart() =>
        Streams.Interval(WAIT_TIME, realTime: false).Subscribe(static _ => UpdateStats()).AddTo(this);

    private static void UpdateStats()
    {
        var model = MyPlayer.instance;
        if (model.inMenu)
            return;
        // Both penalties can fall in one tick: with no food and no oxygen under water, health is
        // charged -1 and then -5.
        if (model.stats.GetStatValue(StatEnum.FOOD) <= 0)
            model.AddHP("hungry", HungryPerSec);
        else
            model.AddFood(FoodPerSec);

        if (!SceneIsland.instance.thirdPersonCharacter.inWater)
            return;
        if (model.stats.GetStatValue(StatEnum.OXYGEN) > 0)
        {
            model.AddOxygen(OxygenPerSec);
            return;
        }
        SceneController.instance.UnderwaterPanel.DoPulseBack();
        model.AddHP("oxygen", OxygenHungryPerSec);
    }
}

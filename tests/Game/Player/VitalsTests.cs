/*
 * Follows the player's vital values, play time and skill effects through the fixture's host.
 * Damage and events act on the player directly, while the clock and the emitters are entities on
 * the persistent stage.
 */
using Wildrest.Engine.Effects;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Player;
using Wildrest.Game.Scenes;
using static Wildrest.Game.Catalogues.Items.StatEnum;

namespace Wildrest.Tests.Game.Player;

public sealed class VitalsTests : PlayerFixture
{
    [Fact]
    public void The_player_dies_once_and_comes_back_whole()
    {
        var deaths = Host.Record<EventPlayerDie>();
        Player.AddHP("test", -30);
        // Both calls return the value after the change, which stops at 0 however much is taken.
        Assert.Equal((30, 0, 0), (Player.statistic.GetDamage, Player.AddFood(-999), Player.AddOxygen(-999)));

        Player.AddHP("test", -500);
        // A hit on a dead player must not raise a second death or count as damage; the damage
        // tally is back at 0 after the death.
        Player.AddHP("test", -5);
        Assert.Equal((1, 1, 0, 0), (deaths.Count, Player.statistic.Deads, Player.statistic.GetDamage, Stat(HP)));
        Assert.True(MyPlayer.PlayerISDie);

        Player.Resurrect();
        Assert.Equal([Stat(MAX_HP), Stat(MAX_FOOD), Stat(MAX_OXYGEN)], [Stat(HP), Stat(FOOD), Stat(OXYGEN)]);
    }

    [Fact]
    public void The_play_clock_does_not_drift_and_stands_in_a_pause()
    {
        Stage.Persistent.Add(new Entity("Clock") { new UpdateGameTime() });

        // Only whole seconds show, so 90.5 gives 90. The five seconds at scale 0 must add nothing.
        Host.Run(90.5f);
        Time.Scale = 0;
        Host.Run(5);

        Assert.Equal(90, Player.statistic.time);
    }

    [Fact]
    public void Only_an_unlocked_skill_shows_that_it_was_gained()
    {
        var skills = SkillEffects.Create();
        Stage.Persistent.Add(skills);
        Host.Step();
        int Playing() => skills.GetBelow<Emitter>().Count(emitter => emitter.IsEmitting);

        // Both skills are still locked, so neither gaining nor using one may start an emitter.
        WorldEvents.NewSkill(SkillsEnum.Heal);
        WorldEvents.NewSkill(SkillsEnum.OpenMap);
        WorldEvents.UseSkill(SkillsEnum.OpenMap);
        Assert.Equal(0, Playing());

        Player.skills.SetSkillActive(SkillsEnum.Heal, true);
        WorldEvents.NewSkill(SkillsEnum.Heal);
        WorldEvents.UseSkill(SkillsEnum.Heal);
        // One emitter for the gain and one for the use.
        Assert.Equal(2, Playing());
    }
}

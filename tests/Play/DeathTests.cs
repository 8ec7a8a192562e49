/*
 * Kills the player, by raptors or by taking his HP, and checks each way back to life: a video on
 * the spot, the free waking at the spawn point, a bed he has agreed to, and a place in another
 * region. It also checks what a hard death costs. Model and Player look up the current instance at
 * each use, so they stay valid while the game moves him or changes region.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Physics;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.Scenes;
using Wildrest.Game.Services.Local;
using Wildrest.Game.World.Regions;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class DeathTests : IDisposable
{
    private readonly TestGame _game = TestGame.NewGame();

    private static MyPlayer Model => MyPlayer.instance;
    private static Entity Player => SceneIsland.instance.player;
    private static bool IsHintShown => SceneController.instance.panelAfterResurrect.Entity.Active;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Raptors_kill_him_and_he_comes_back_by_a_video_on_the_spot_and_then_for_free_on_the_shore()
    {
        _game.Give("Wood", 9);
        _game.StandBefore("Raptor", 6);
        _game.WaitForDeathScreen();
        var grave = Player.Position;
        var bites = 0;
        // Listens only from his death on, so the bites that killed him are not counted and any
        // bite counted is one on a dead or newly risen man.
        Events.instance.AddListener<EventPlayerAttacked>(_ => bites++);

        // The bag key must do nothing here that would keep the death screen's button from being
        // clicked.
        _game.Press(Key.I);
        _game.Click("Resurrect");
        // A video broken off earns nothing: he is still dead afterwards, and the raptors leave him
        // alone.
        _game.SkipVideo();
        _game.Run(4);
        Assert.True(MyPlayer.PlayerISDie);
        Assert.Equal(0, bites);

        _game.Click("Resurrect");
        _game.WatchVideo();
        _game.Run(2);
        // He rises where the raptors killed him, yet is not bitten for a while.
        Assert.Equal(0, bites);
        AssertAlive();
        Assert.InRange(Vector3.Distance(grave, Player.Position), 0, 0.5f);

        // Nothing new is set on him: the raptors already there have to kill him a second time.
        _game.WaitForDeathScreen();
        _game.Click("WakeAtBed");
        AssertAlive();
        Assert.InRange(Walking.PlanDistance(SceneIsland.instance.SpawnPoint.Position), 0, 0.5f);
        Assert.Equal((9, false), (_game.CountOf("Wood"), IsHintShown));
        // Gathering shows that he can act again, beyond what the flags say.
        _game.Gather("BerryBush");
    }

    [Fact]
    public void A_hard_death_costs_the_bag_and_explains_it_until_told_not_to()
    {
        Model.difficult.difficult = Difficult.HARD;
        _game.Give("Wood", 9);

        DieAndWake();
        Assert.Equal((0, true), (_game.CountOf("Wood"), IsHintShown));
        // Closing the hint with Esc does not refuse it for good. It must come back at the second
        // death, or WakingNever could not be clicked.
        _game.Press(Key.Escape);

        DieAndWake();
        _game.Click("WakingNever");
        _game.Click("WakingOk");

        DieAndWake();
        Assert.False(IsHintShown);
    }

    [Fact]
    public void He_wakes_at_a_bed_only_once_he_has_agreed_to_it()
    {
        var bed = new Entity("Bed") { Tag = Tags.House, Position = Player.Position + Player.Forward * 8 };
        // Eight ahead of him the ground may be higher or lower, so the bed keeps its X and Z and
        // takes its height from the region.
        bed.Position = Region.Named(Region.Island).OnGround(new(bed.Position.X, bed.Position.Z));
        Stage.Spawn(bed.With(new SavePoint(), new BoxCollider { Size = new(1, 2, 1) }));
        _game.Approach(bed);

        _game.Press(Key.E);
        // Esc turns the offer down: no bed is recorded, and the same key press must not open the
        // full menu as well.
        _game.Press(Key.Escape);
        Assert.Equal((Vector3.Zero, false), (Model.bedPosition, MApplication.fullMenu));

        _game.Press(Key.E);
        _game.Click("BedYes");
        // He wakes where he stood when he agreed, not at the bed's own position, which the model
        // keeps separately in bedRegisterPosition.
        var bedside = Player.Position;
        // Walks away first, so that being found at the bedside proves the waking moved him.
        _game.WalkTo(SceneIsland.instance.SpawnPoint.Position);
        DieAndWake();

        Assert.InRange(Vector3.Distance(bedside, Player.Position), 0, 0.5f);
        Assert.Equal(bed.Position, Model.bedRegisterPosition);
    }

    [Fact]
    public void Waking_in_another_region_brings_him_there_alive()
    {
        var cave = Region.Named(Region.Cave);
        (Model.bedPosition, Model.bedRegion) = (cave.OnGround(cave.Landmark(Region.SpawnPoint).At), Region.Cave);

        DieAndWake();
        // The other region is not there at once after the click, so the checks have to wait for
        // it.
        _game.WaitForRegion();

        Assert.Equal(Region.Cave, SceneIsland.instance.Region);
        AssertAlive();
    }

    private static void AssertAlive()
    {
        Assert.Equal(Model.stats.MaximumOf(StatEnum.HP), Model.stats.GetStatValue(StatEnum.HP));
        Assert.False(MyPlayer.PlayerISDie || Model.inMenu || SceneController.instance.panelDie.Entity.Active);
    }

    private void DieAndWake()
    {
        // Taking the maximum kills him whatever HP he has left: with 60 of 100, the loss of 100 is
        // more than enough.
        Model.AddHP("hungry", -Model.stats.MaximumOf(StatEnum.HP));
        _game.WaitForDeathScreen();
        _game.Click("WakeAtBed");
    }
}

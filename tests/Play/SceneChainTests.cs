/*
 * Follows the chain of scenes from boot to title to region, and what loading does to the overlay,
 * the interface, the player's place and the camera. The tests start a load through SceneLoading or
 * a menu click, step the game until it is done, then read the Stage and the singletons. The first
 * boots a SteppedHost itself to watch the scenes from the start; the others begin with a prepared
 * TestGame.
 */
using Wildrest.Engine.Assets;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.World.Regions;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class SceneChainTests
{
    private const string Cave = "Cave_Island_1_Tree";

    [Fact]
    public void Boot_and_a_new_game_load_their_scenes_in_order()
    {
        using var game = new SteppedHost();
        var loaded = new List<string>();
        // Subscribed before Boot, or the first scene would be missing from the list.
        Stage.Loaded += scene => loaded.Add(scene.Name);
        game.Boot();
        game.Run(2.9f);
        Assert.Equal(["Logo"], loaded);

        game.WaitForTitle();
        game.StartNewGame();

        Assert.Equal(
            "Logo SceneLoader Menu UI_Menu UI_Other UI_Offer SceneLoader Island_1 UI_Controller UI_Offer UI_Tutorial "
                + "UI_Option UI_Other UI_Roulette UI_RewardedChest",
            string.Join(' ', loaded)
        );
        // Both flags must be down once play has begun: the player is out of the menu and the new
        // game is no longer pending.
        Assert.False(MyPlayer.instance.inMenu || SceneLoadManager.IsNewGame);
        Assert.Empty(Stage.FindAll<OnSceneLoading>());
    }

    [Fact]
    public void The_loading_bar_only_rises_and_is_full_before_the_overlay_goes()
    {
        using var game = TestGame.AtTitle();
        var (overlay, fills) = (SceneLoading.instance, new List<float>());

        game.Click("New game");
        // Samples the bar at each step while the overlay is up. The limit of 50 ends the loop if
        // the overlay never goes; the last sample would then have to be full all the same.
        for (; overlay.sceneLoading.Active && fills.Count < 50; game.Step())
            fills.Add(overlay.loader.Fill);

        // Sorting leaves a list unchanged only if no value is lower than the one before it, so a
        // bar that stands still for a step also passes.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal(1, fills[^1]);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "-Low")]
    public void A_gate_swaps_the_region_and_keeps_the_interface(bool pixel, string suffix)
    {
        using var game = TestGame.NewGame(pixel: pixel);
        var controls = SceneController.instance;
        Assert.False(controls.caveEffect.Active);

        SceneLoading.instance.LoadScene(Cave, SceneLoading.spawnMode.GATE);
        // Asked for while the first load is under way, this one must be ignored: the player still
        // ends up in the cave.
        SceneLoading.instance.LoadScene("Island_1", SceneLoading.spawnMode.SPAWNPOINT);
        game.WaitForRegion();
        game.Step(10);

        // With pixel set, the stage scene carries the suffix, but SceneIsland keeps the plain
        // region name.
        Assert.Equal(Cave + suffix, Stage.ActiveScene.Name);
        Assert.Equal(Cave, Assert.Single(Stage.FindAll<SceneIsland>()).Region);
        Assert.Same(controls, SceneController.instance);
        Assert.True(controls.caveEffect.Active);
    }

    [Fact]
    public void The_player_arrives_at_the_gate_or_the_bed_or_else_the_spawn_point()
    {
        using var game = TestGame.NewGame();
        var island = Region.Named(Region.Island);
        var (spawn, gate) = (island.Landmark(Region.SpawnPoint).At, island.Landmark("Spawn_Point_" + Cave).At);
        var bed = spawn + Vector2.One;

        // The four cases fix the precedence. SPAWNPOINT ignores the gate even when he comes from
        // the cave. GATE takes the gate of the region he left, then a bed in this region, then the
        // spawn point; "Elsewhere" has no gate here, which brings the later choices into play.
        Assert.Equal(spawn, Arrive(SceneLoading.spawnMode.SPAWNPOINT, from: Cave, bedRegion: Cave));
        Assert.Equal(spawn, Arrive(SceneLoading.spawnMode.GATE, from: "Elsewhere", bedRegion: Cave));
        Assert.Equal(bed, Arrive(SceneLoading.spawnMode.GATE, from: "Elsewhere", bedRegion: Region.Island));
        Assert.Equal(gate, Arrive(SceneLoading.spawnMode.GATE, from: Cave, bedRegion: Region.Island));

        Vector2 Arrive(SceneLoading.spawnMode mode, string from, string bedRegion)
        {
            (MyPlayer.instance.bedPosition, MyPlayer.instance.bedRegion) = (island.OnGround(bed), bedRegion);
            ParseObjects.instance.Temp.playerRegion = from;
            SceneLoading.instance.LoadScene(Region.Island, mode);
            game.WaitForRegion();
            var arrival = SceneIsland.instance.player.Position;
            // Drops the height and rounds to whole units, so the bed, one unit off on both axes,
            // stays distinct from the spawn point.
            return Vector2.Round(new Vector2(arrival.X, arrival.Z));
        }
    }

    [Fact]
    public void Extra_scenes_follow_the_quality_level()
    {
        using var game = TestGame.NewGame();
        string[] extras = ["2", "0,2", "0"];
        foreach (var levels in extras)
        {
            Stage.Define(levels, () => []);
            var extra = new AdditionalScene { name = levels, quality_levels_string = levels };
            // The list of levels must be converted by hand here, since the scene is built in code.
            extra.ConvertQualityLevels();
            SceneIsland.instance.CurrentScene.additional_scene.Add(extra);
        }

        Assert.Equal(["2", "0,2"], LoadedAt(2));
        // Going from level 2 to 0 must also unload "2", while "0,2" belongs to both levels and
        // stays.
        Assert.Equal(["0,2", "0"], LoadedAt(0));

        IEnumerable<string> LoadedAt(int level)
        {
            MyGameManager.qualityLevel = level;
            SceneLoading.instance.LoadAdditiveScene();
            game.WaitForRegion();
            return Stage.Scenes.Select(scene => scene.Name).Where(extras.Contains);
        }
    }

    [Fact]
    public void Panels_shorten_the_view_and_the_aim_follows_the_window()
    {
        using var game = TestGame.NewGame();
        // Pausing twice must not take the shortened view of 20 for the usual one; a single release
        // below has to bring back 400.
        MApplication.pause = MApplication.pause = true;
        Assert.Equal((0, 20), (Time.Scale, Camera.Main!.Far));
        MApplication.fullMenu = true;
        Assert.Equal(5, Camera.Main.Far);
        MApplication.pause = false;
        Assert.Equal((1, 400), (Time.Scale, Camera.Main.Far));

        game.Runtime.ScreenSize = new Vector2(1001, 601);
        // Half of 1001 by 601 is 500.5 by 300.5, and the centre drops the fractions.
        Assert.Equal(new Vector3(500, 300, 0), MApplication.instance.ScreenCenter);
    }
}

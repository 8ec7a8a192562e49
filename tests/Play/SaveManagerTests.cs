/*
 * Checks when the game is saved, what a save holds and what survives quitting, death and a new
 * game. Most tests put a known item in the bag, cause or prevent a save, then load and count: the
 * number found tells which moment was written. Model and Saves read the current singletons afresh
 * at each use, which matters because restarts and region changes happen in the middle of tests.
 */
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.World;
using Wildrest.Game.World.Regions;
using Wildrest.Interface.Game;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class SaveManagerTests
{
    private static MyPlayer Model => MyPlayer.instance;
    private static SaveManager Saves => SceneIsland.instance.saveManager;

    [Fact]
    public void Quitting_while_the_region_loads_leaves_the_saved_game_alone()
    {
        using var game = TestGame.NewGame();
        game.Give("Wood", 9);
        game.Restart();
        game.BootToTitle();

        game.Click("Continue");
        // Stops as soon as SceneIsland exists, while the region is still loading. A save of this
        // half-built state must not replace the nine Wood on disk.
        game.RunUntil(() => Singleton<SceneIsland>.Current is not null);
        game.QuitAndContinue();

        Assert.Equal(9, game.CountOf("Wood"));
    }

    // Every document that a game writes must pass the check that sets damaged ones aside.
    [Theory, InlineData(false), InlineData(true)]
    public void What_the_game_writes_it_reads_back_without_setting_anything_aside(bool pixel)
    {
        using var game = TestGame.NewGame(pixel: pixel);
        game.Give("Wood", 9);
        game.Run(3);
        game.QuitAndContinue();
        // The second quit writes over documents that the first one left, so reading and
        // overwriting are both exercised.
        game.QuitAndContinue();

        Assert.Equal(9, game.CountOf("Wood"));
        var folder = game.Runtime.Setup.DataFolder;
        // Finding Old files proves that the search looks where the game saves; otherwise the empty
        // search for broken ones could pass in a wrong folder.
        Assert.NotEmpty(Directory.EnumerateFiles(folder, "*Old.*", SearchOption.AllDirectories));
        Assert.Empty(Directory.EnumerateFiles(folder, "*.broken-*", SearchOption.AllDirectories));
    }

    [Theory, InlineData("another scene is unloaded"), InlineData("a panel stills the world")]
    public void The_timer_goes_on_saving_when(string what)
    {
        using var game = TestGame.NewGame();
        if (what == "a panel stills the world")
        {
            game.OpenTab(OptionTabs.Craft);
            Assert.True(MApplication.pause);
        }
        else
        {
            Stage.Define("Extra", () => []);
            Stage.LoadAdditive("Extra");
            Stage.Unload("Extra");
        }
        game.Give("Wood", 9);

        game.Run(ParseObjects.instance.defaultValue.SAVE_INTERVAL * 60);
        // These five come after the timed save, so loading must give 9: a count of 0 would mean
        // that the timer never saved, and 14 that the load did not go back.
        game.Give("Wood", 5);
        Saves.LoadGame();

        Assert.Equal(9, game.CountOf("Wood"));
    }

    [Fact]
    public void A_new_game_is_written_at_once_so_that_continue_finds_the_start_kit()
    {
        using var game = TestGame.AtTitle();
        game.StartTutorial();
        var kit = game.BagLines();
        game.Give("Wood", 9);

        Saves.LoadGame();

        Assert.Equal(kit, game.BagLines());
    }

    [Fact]
    public void A_hard_death_leaves_the_bag_behind_and_wakes_him_alive_at_a_bed_in_another_region()
    {
        using var game = TestGame.NewGame();
        var cave = Region.Named(Region.Cave);
        // The bed stands one unit off the spawn point on both axes, about 1.4 away, so the
        // tolerance of 0.5 below tells waking at the bed from arriving at the spawn point.
        var bed = cave.OnGround(cave.Landmark(Region.SpawnPoint).At + Vector2.One);
        (Model.bedPosition, Model.bedRegion, Model.difficult.difficult) = (bed, Region.Cave, Difficult.HARD);
        game.Give("Wood", 9);
        Model.stats.SetStatValue(StatEnum.HP, 0);

        Saves.BtnMoveToBedClick();
        game.WaitForRegion();

        Assert.InRange(Vector3.Distance(bed, SceneIsland.instance.player.Position), 0, 0.5f);
        Assert.Equal(Model.stats.MaximumOf(StatEnum.HP), Model.stats.GetStatValue(StatEnum.HP));
        Assert.Equal((0, Region.Island), (game.CountOf("Wood"), Model.dieRegion));
        Assert.Empty(Stage.FindAll<DropboxController>());

        // Saves while he is in the cave and the box belongs to the island. Back on the island
        // there must be exactly one box, and its contents are looked up in the player's model by
        // its id.
        Saves.SaveSceneData();
        SceneLoading.instance.LoadScene(Region.Island, SceneLoading.spawnMode.GATE);
        game.WaitForRegion();
        var box = Model.dropBox.Get(Assert.Single(Stage.FindAll<DropboxController>()).id);
        Assert.Contains(box.items, stack => stack is { itemName: "Wood", itemCount: 9 });
    }

    [Fact]
    public void A_new_game_starts_afresh_over_an_old_one()
    {
        using var game = TestGame.NewGame();
        var bush = game.Gather("BerryBush").uniqueId;
        game.Drop("Berries");
        game.Restart();
        game.BootToNewGame();
        game.Run(6);
        // The restart after the new game checks the written save too: neither the gathered bush
        // nor the dropped berries of the old game may return with it.
        game.QuitAndContinue();

        Assert.True(game.Node(bush).Entity.Active);
        Assert.Empty(Stage.FindAll<DropboxController>());
    }

    [Fact]
    public void Item_changes_autosave_at_most_every_half_minute_and_a_claimed_quest_at_once()
    {
        using var game = TestGame.NewGame();
        var autoSave = Saves.Entity.Require<AutoSave>();
        var start = autoSave.lastSave;

        Assert.Equal(0, SavedAt(20, () => game.Give("Wood")));
        Assert.Equal(30, SavedAt(10, () => game.Give("Wood")), tolerance: 1f);
        Assert.Equal(35, SavedAt(5, () => Events.instance.Raise(new EventClaimQuest())), tolerance: 1f);

        // Returns the time of the last save in seconds from the start, not the time waited. The
        // waits add up: at 20 seconds nothing is saved yet, at 30 the item change saves, and at 35
        // the quest saves although only 5 seconds have passed since. The three calls therefore
        // depend on their order.
        float SavedAt(int later, Action happen)
        {
            game.Calendar.Now += TimeSpan.FromSeconds(later);
            happen();
            return autoSave.lastSave - start;
        }
    }
}

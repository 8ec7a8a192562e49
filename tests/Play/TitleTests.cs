/*
 * Drives the title screen through its buttons and checks which game it offers, starts or asks
 * about. Most tests prepare the disk, the preferences or the running game first, then boot or
 * return to the title and click. The order matters: whatever the boot should find must be written
 * before BootToTitle, so some tests begin with a bare SteppedHost, which has not booted yet.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Persistence.Legacy;
using Wildrest.Game.Texts;
using Wildrest.Save;
using Wildrest.Tests.Engine.Platform;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class TitleTests
{
    [Fact]
    public void A_first_launch_has_nothing_to_continue_and_shows_no_keys()
    {
        using var game = TestGame.AtTitle();
        Assert.DoesNotContain("Continue", game.Texts());
        // Text keys begin with '#', as "#Title_OverwriteQuestion" does, so such a text on screen
        // is one that was never looked up.
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith('#') || text is "More games" or "Older saves");

        game.Click("NextMode");
        Assert.False(game.FindButton("Continue").IsUsable);
    }

    [Fact]
    public void A_new_game_asks_before_it_overwrites_one()
    {
        using var game = TestGame.NewGame();
        ReturnToTitle(game);

        game.Click("New game");
        game.Click("No");
        // Gives a load started by mistake a second to show before the scene is checked.
        game.Run(1);
        Assert.True(Stage.IsLoaded("Menu"));

        game.Click("New game");
        game.Click("Yes");
        Assert.True(SceneLoadManager.IsNewGame);
    }

    [Fact]
    public void A_new_game_that_no_save_could_store_is_not_offered_nor_asked_about()
    {
        using var game = TestGame.AtTitle();
        var folder = game.Runtime.Setup.DataFolder + "/";
        // A disk that takes no document: every save of the new game fails.
        using (
            new ChangesAllowed(path =>
                !path.StartsWith(folder, StringComparison.Ordinal) || !path.EndsWith(".xml", StringComparison.Ordinal)
            )
        )
        {
            game.Click("New game");
            game.WaitForRegion();
            // Waits inside the using block, so the saves are attempted while the disk still
            // refuses them.
            SaveWriter.Current.WaitForAll();
            game.Step();
            ReturnToTitle(game);
        }
        Assert.DoesNotContain("Continue", game.Texts());

        game.Click("New game");
        Assert.False(SceneMenu.instance.panelMenu.panelAccept.IsActiveInScene);
    }

    [Fact]
    public void After_a_pixel_game_the_normal_button_starts_a_normal_one()
    {
        using var game = TestGame.NewGame(pixel: true);
        ReturnToTitle(game);
        Assert.Contains("Normal mode", game.Texts());

        game.Click("New game");
        game.WaitForRegion();
        // Continue is offered once the new game's first save is on disk.
        SaveWriter.Current.WaitForAll();
        game.Step();

        Assert.Equal("Island_1", Stage.ActiveScene.Name);
        // Both slots are checked: the new normal game uses 0 and the pixel game's 1 must survive
        // it.
        Assert.Equal((0, 1), (SaveController.CurrentNormalSlot, SaveController.CurrentPixelSlot));
    }

    /// <summary>
    /// The rows cover JSON that breaks off, a slot stored as text or float where an int is used
    /// elsewhere, and a slot number of 99. Nine pieces of wood identify the saved game.
    /// </summary>
    [Theory]
    [InlineData(false, "{\"CurrentSlot\":")]
    [InlineData(true, "{\"CurrentSlot\":")]
    [InlineData(false, "{\"CurrentSlot\": {\"text\": \"0\"}}")]
    [InlineData(true, "{\"CurrentPixelSlot\": {\"float\": 1}}")]
    [InlineData(false, "{\"CurrentSlot\": {\"int\": 99}}")]
    // The current temp file was damaged and set aside, and the save that would have replaced it failed.
    [InlineData(false, "", true)]
    public void Damaged_preferences_do_not_hide_the_game_on_disk(
        bool pixel,
        string preferences,
        bool onlyBackup = false
    )
    {
        using var game = TestGame.NewGame(pixel: pixel);
        game.Give("Wood", 9);
        game.Restart();
        var data = game.Runtime.Setup.DataFolder;
        // Written between Restart and BootToTitle, so that the boot meets the damaged text.
        File.WriteAllText(Path.Combine(data, "preferences.json"), preferences);
        if (onlyBackup)
            File.Move(Path.Combine(data, "data/temp.xml"), Path.Combine(data, "data/temp.xml.broken-1"));

        game.BootToTitle();
        game.Continue(pixel);

        Assert.Equal(9, game.CountOf("Wood"));
    }

    [Theory]
    [InlineData("Cave_Island_1_Tree", false, "Cave_Island_1_Tree")]
    [InlineData("Cave_Island_1_Tree", true, "Cave_Island_1_Tree-Low")]
    [InlineData("UI_Menu", false, "Island_1")]
    public void Continue_goes_to_the_saved_region_if_there_is_one_of_that_name(string saved, bool pixel, string scene)
    {
        using var game = TestGame.NewGame(pixel: pixel);
        ReturnToTitle(game);
        // Plants the region name in the saved state before leaving. A known region is loaded under
        // its own name, with "-Low" added in pixel mode, and "UI_Menu" falls back to Island_1.
        ParseObjects.instance.Temp = new SaveTemp { playerRegion = saved };

        game.QuitAndContinue();

        Assert.Equal(scene, Stage.ActiveScene.Name);
    }

    [Theory]
    [InlineData("", "RU")]
    [InlineData("KO", "KO")]
    public void The_title_screen_changes_the_stored_language_only_when_configured(string configured, string stored)
    {
        using var game = new SteppedHost(configuration: $"build: {{ titleLanguage: '{configured}' }}");
        // Must be set before the boot, which is what may replace it: with KO configured, RU
        // becomes KO.
        MyGameManager.language = "RU";
        game.BootToTitle();
        Assert.Equal(stored, MyGameManager.language);
    }

    [Fact]
    public void Exit_and_the_back_key_ask_before_quitting()
    {
        using var game = TestGame.AtTitle();
        game.Press(Key.Escape);
        game.Click("Stay");
        Assert.False(game.Runtime.QuitRequested);

        game.Click("Exit");
        game.Click("Quit");
        Assert.True(game.Runtime.QuitRequested);
    }

    [Fact]
    public void A_slot_file_of_the_earlier_format_opens_the_slot_lists()
    {
        using var game = new SteppedHost();
        // 90,061 seconds are 86,400 + 3,600 + 60 + 1, that is one day, one hour, one minute and
        // one second, shown as "1.01:01:01".
        var record = new SaveLoad { time = 90_061 };
        File.WriteAllBytes(SaveController.GetPathData(1), SaveController.ObjectToByteArray(record)!);
        game.BootToTitle();

        game.Click("Older saves");
        Assert.Contains("1.01:01:01", game.Texts());
        // File index 1 belongs to the button "Slot 2", as the labels count from one. The slot
        // without a file cannot be chosen.
        Assert.Equal((false, true), (game.FindButton("Slot 1").IsUsable, game.FindButton("Slot 2").IsUsable));

        game.Click("New game");
        game.Click("Slot 3");
        game.Click("Yes");
        game.WaitForRegion();
        // The slot clicked is "Slot 3", yet the new game runs with CurrentSlot 0.
        Assert.Equal(("Island_1", 0), (SceneIsland.instance.Region, SaveController.CurrentSlot));
    }

    [Fact]
    public void The_slot_lists_keep_to_the_mode_shown_and_ask_before_overwriting_its_game()
    {
        using var game = new SteppedHost();
        File.WriteAllBytes(SaveController.GetPathData(1), SaveController.ObjectToByteArray(new SaveLoad())!);
        // A game in normal mode is on disk.
        Preferences.SetInt("CurrentSlot", 0);
        // Starts in low mode although the game on record is a normal one; going through the lists
        // must leave the mode normal, and the question must concern that game.
        QualityManager.isLow = true;
        game.BootToTitle();

        game.Click("Older saves");
        game.Click("New game");
        game.Click("Slot 3");

        Assert.False(QualityManager.isLow);
        Assert.Contains(Localization.GetText("#Title_OverwriteQuestion"), game.Texts());
    }

    /// <summary>
    /// Changes the scene within the same run, without the restart that other tests use to make the
    /// game read its files again.
    /// </summary>
    private static void ReturnToTitle(SteppedHost game)
    {
        SceneLoader.GoTo("Menu");
        game.WaitForTitle();
    }
}

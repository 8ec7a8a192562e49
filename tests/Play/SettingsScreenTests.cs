/*
 * Operates the settings panel with clicks and drags, then checks the effects in the game itself:
 * volumes, camera, quality, difficulty and language. The main test makes the same checks before
 * and after a restart, so a setting that acts but is not saved fails the second time. The others
 * cover the pet label after a change of language, and leaving through the title and returning.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Audio;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Texts;
using Wildrest.Interface.Game;
using Wildrest.Interface.Game.Settings;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class SettingsScreenTests
{
    private static PanelSettings Panel => SceneOption.instance.panelSettings;

    [Fact]
    public void Every_setting_takes_effect_and_lasts_across_a_restart()
    {
        using var game = TestGame.NewGame();
        // Measured before any slider moves, as the later turn is judged by its ratio to this one.
        var usualTurn = Turn(game);
        game.Click("settings");
        Assert.Equal((400, 1), (MyGameManager.cameraDistance, Panel.sliderAutoDistance.Value));

        // A click lands in the middle of the slider and gives 0.5; drags of 500 overshoot either
        // end and pin the value at 0 or 1.
        game.Click(Panel.sliderMusic);
        game.Drag(Panel.sliderSound, new(-500, 0));
        game.Drag(Panel.sliderSensitivity, new(500, 0));
        game.Drag(Panel.sliderAutoDistance, new(-500, 0));
        foreach (var setting in new[] { "AutoTarget", "Hardcore", "Language" })
            game.Click($"Setting{setting}");
        // Shadows and energy saving exclude each other: Shadows gives level 2, Energy 0, and a
        // second click on Energy switches it off and leaves level 1 with neither checked. The last
        // click returns to 2, which AssertInEffect expects.
        foreach (var (setting, level) in new[] { ("Shadows", 2), ("Energy", 0), ("Energy", 1), ("Shadows", 2) })
        {
            game.Click($"Setting{setting}");
            Assert.Equal(level, RenderWorld.Current.Quality);
            Assert.Equal((level == 0, level == 2), (Panel.checkmarkEnergySaving.IsOn, Panel.checkmarkShadows.IsOn));
        }
        game.Press(Key.Escape);
        AssertInEffect();

        game.QuitAndContinue();
        AssertInEffect();
        game.OpenTab(OptionTabs.Settings);
        Assert.Equal((true, false, "BR"), (Panel.toggleHardcore.IsOn, Panel.toggleAutoTarget.IsOn, Panel.imglang.Text));
        Assert.Equal((0, 1), (Panel.sliderAutoDistance.Value, Panel.sliderSensitivity.Value));

        void AssertInEffect()
        {
            Assert.Equal(0.5f, MyMusic.volume, tolerance: 0.01f);
            Assert.Equal(0, MySound.volume);
            Assert.Equal(4, Turn(game) / usualTurn, tolerance: 0.2f);
            // With the automatic distance at 0 the view shrinks from 400 to 100.
            Assert.Equal((100, 25), (Camera.Main!.Far, RenderWorld.Current.ShadowDistance));
            Assert.Equal(RenderWorld.TopQuality, RenderWorld.Current.Quality);
            Assert.Equal(Difficult.HARD, MyPlayer.instance.difficult.difficult);
            Assert.Equal(Localization.LocalizationLanguage.BR, Localization.instance.Lang);
            // With automatic targeting off, standing at a palm must select nothing.
            game.StandAt("Palm");
            Assert.Null(SceneController.instance.panelInteraction.selectObject);
        }
    }

    [Fact]
    public void The_heads_up_labels_take_the_new_language_at_once()
    {
        using var game = TestGame.NewGame();
        // The label names the type of the pet, so there has to be one before its text can be
        // compared.
        game.GivePet("Lion");
        var label = SceneController.instance.panelInteractionTame.txtPetType;
        var before = label.Text;
        game.Click("settings");
        game.Click("SettingLanguage");
        game.CloseMenu();
        Assert.NotEqual(before, label.Text);
        Assert.Equal(Localization.GetText($"#Pet_{MyPlayer.instance.pet.type}"), label.Text);
    }

    [Fact]
    public void Save_and_exit_leads_to_the_title_and_the_game_goes_on_from_there_and_home()
    {
        using var game = TestGame.NewGame();
        game.Give("Wood", 7);
        game.GivePet("Lion");
        game.StandAt("Palm");
        var spot = SceneIsland.instance.player.Position;

        game.OpenTab(OptionTabs.Settings);
        game.Click("SaveAndExit");
        game.WaitForTitle();
        game.Continue();
        game.Run(1);

        // A time scale of 1 shows that the pause of the settings panel did not carry over into the
        // continued game.
        Assert.Equal((7, 1), (game.CountOf("Wood"), Time.Scale));
        Assert.True(MyPlayer.instance.pet.IsInit);
        Assert.True(Walking.PlanDistance(spot) < 1);

        game.OpenTab(OptionTabs.Settings);
        game.Click("SettingHome");
        game.Run(0.5f);
        Assert.False(SceneOption.instance.panelOption.IsRunning);
        Assert.True(Walking.PlanDistance(SceneIsland.instance.SpawnPoint.Position) < 1);

        game.OpenTab(OptionTabs.Settings);
        game.Click("SaveAndExit");
        game.WaitForTitle();
        // Starts anew although a save with seven Wood exists; none of it may reach the new bag.
        game.StartNewGame();
        Assert.Equal(0, game.CountOf("Wood"));
    }

    /// <summary>
    /// Returns how far one fixed drag with the right button turns the camera. The half second of
    /// play lets the turn take effect before it is read, and DeltaAngle keeps a turn across the
    /// wrap-around point comparable with the others.
    /// </summary>
    private static float Turn(TestGame game)
    {
        var camera = SceneIsland.instance.cameraController;
        var before = camera.rotationAngle.X;
        game.Drag((Widget)SceneController.instance.panelOnPointerEvent.Entity, new(40, 0), PointerButton.Right);
        game.Run(0.5f);
        return Scalar.DeltaAngle(before, camera.rotationAngle.X);
    }
}

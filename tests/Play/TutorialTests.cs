/*
 * Plays the tutorial and checks its layout, its locks and what it leaves behind. The layout tests
 * get a sized window from TutorialIn and compare screen rectangles of the spotlight's parts with
 * the buttons around them. The others follow the player: what each step permits, what is owned at
 * the end, and which gifts remain for someone who quits early.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Interaction;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Shop;
using Wildrest.Game.Ui.Gifts;
using Wildrest.Game.Ui.Tutorial;
using Wildrest.Tools.Play;
using static Wildrest.Game.Ui.Tutorial.TutorialController;

namespace Wildrest.Tests.Play;

public class TutorialTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void It_can_be_played_through_in_a_window_of_any_shape(int width, int height)
    {
        using var game = TestGame.AtTitle();
        game.Runtime.ScreenSize = new(width, height);
        // Called directly and not through TestGame.NewGame, because that would start at the
        // default window size. It returns with the tutorial played to its end.
        game.StartNewGame();
        Assert.Equal(TutorialController.TutorialSteps.End, TutorialController.instance.TutorialStep);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_hint_lies_clear_of_the_buttons_like_the_one_that_it_points_at(int width, int height)
    {
        using var game = TutorialIn(width, height);
        // Checks each step before doing it; the loop ends when the last step makes the tutorial
        // inactive.
        while (TutorialController.instance.IsActive)
        {
            var light = game.Widgets<Widget>().Single(widget => widget.Name == nameof(Spotlight));
            var hole = light.Subtree().OfType<Widget>().Single(widget => widget.Name == "Hole").ScreenRect;
            var plate = ((Widget)light.Subtree().OfType<Label>().Single().Parent!).ScreenRect;
            var lit = game.Widgets<Button>().Last(button => button.IsUsable && hole.Contains(button.ScreenPosition));
            // Only buttons of the lit button's own style count, so the hint may overlap others.
            var covered = game.Widgets<Button>()
                .Where(button => button != lit && button.Style == lit.Style)
                .Where(button => !plate.Intersect(button.ScreenRect).IsEmpty)
                .Select(button => button.Name);
            Assert.Empty(covered);
            game.DoTutorialStep();
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_ring_leaves_the_key_of_the_lit_button_readable(int width, int height)
    {
        using var game = TutorialIn(width, height);
        game.DoTutorialStep();
        var light = game.Widgets<Widget>().Single(widget => widget.Name == nameof(Spotlight));
        var hole = light.Subtree().OfType<Widget>().Single(widget => widget.Name == "Hole");
        var ring = hole.Subtree().OfType<Box>().Last();
        var key = game.FindButton("bag").Subtree().OfType<KeyCap>().Single().ScreenRect;
        // Radius and stroke are multiplied by the canvas scale to match ScreenRect, which is in
        // screen units.
        var radius = ring.Radius * Canvas.Scale;
        var inner = hole.ScreenRect.Inset(ring.Stroke * Canvas.Scale);
        foreach (var corner in new[] { key.Min, key.Max, new(key.Min.X, key.Max.Y), new(key.Max.X, key.Min.Y) })
        {
            Assert.True(inner.Contains(corner), $"{corner} of the key lies outside {inner}");
            // Finds the nearest point of the rectangle shrunk by the radius; beyond that radius
            // the corner lies under the rounding. With inner from 0 to 100 and radius 10, corner
            // (2, 2) gives centre (10, 10) and distance 11.3, which fails, while (4, 4) gives 8.5
            // and passes.
            var centre = Vector2.Clamp(corner, inner.Min + new Vector2(radius), inner.Max - new Vector2(radius));
            Assert.True(
                Vector2.Distance(corner, centre) <= radius,
                $"{corner} of the key lies under the ring's corner"
            );
        }
    }

    [Fact]
    public void Each_step_allows_one_thing_and_the_end_frees_the_player()
    {
        using var game = TestGame.AtTitle();
        game.StartTutorial();
        var (tutorial, menu, player) = (TutorialController.instance, SceneOption.instance, SceneIsland.instance.player);
        var start = player.Position;

        // Before the gift is taken neither the menu keys nor walking may work; the 0.1 allows for
        // a slight drift.
        game.Press(Key.I);
        game.Press(Key.C);
        WalkForASecond();
        Assert.False(menu.panelOption.IsRunning);
        Assert.True((player.Position - start).Flat().Length() < 0.1f);

        game.Click("Gift");
        Assert.Equal(100, game.CountOf("DodoEgg"));
        game.Press(Key.I);
        game.Press(Key.C);
        Assert.True(menu.panelInventory.IsRunning);
        Assert.False(menu.panelOption.CloseButton.IsUsable);

        game.Press(Key.P);
        Assert.Equal(TutorialSteps.Tame, tutorial.TutorialStep);
        game.DoTutorialStep();
        // The finished mark is stored before Escape is pressed, so it does not depend on that last
        // key.
        Assert.Equal(1, Preferences.GetInt(FinishedKey));
        game.Press(Key.Escape);

        Assert.False(tutorial.IsActive);
        Assert.Equal(1007, MyPlayer.instance.pet.id);
        Assert.Equal(1, game.CountOf("Primal_Axe"));
        Assert.Contains("Gather", game.Texts());
        WalkForASecond();
        Assert.True((player.Position - start).Flat().Length() > 1);
        game.RunUntil(() => !SceneController.instance.controlsHint.IsRunning);
        game.Use("Primal_Axe");

        void WalkForASecond()
        {
            // The deadline is on the game's clock, so the walk lasts one game second however fast
            // the test runs.
            var end = Time.Now + 1;
            game.Hold(Key.W, until: () => Time.Now > end);
        }
    }

    [Fact]
    public void A_game_left_before_the_gift_has_no_tutorial_and_gives_gold_once()
    {
        // Without network time the gift card's wait follows the device's clock, which the test moves within one run.
        using var game = TestGame.AtTitle(configuration: "time: { servers: [] }");
        game.StartTutorial();
        ContinueOffline();
        // Read after the first return, so the sums below count only the gift and the video.
        var gold = Balance.golds;
        game.Run(1.1f);
        var hud = SceneController.instance.panelInteraction;
        Assert.True(hud.DinoOffer.Active && hud.GoldenItemsOffer.Active);

        game.Click("Gift");
        game.Press(Key.Escape);
        Assert.Equal(gold + 400, Balance.golds);

        ContinueOffline();
        // After another return the gift button can no longer be clicked, which is how the single
        // payment is proven. The video then adds 1000 to the 400.
        Assert.Throws<InvalidOperationException>(() => game.Click("Gift"));
        game.Click("GoldVideo");
        game.WatchVideo();
        game.TakeReward();
        Assert.Equal(gold + 1400, Balance.golds);

        game.Calendar.Now += TimeSpan.FromMinutes(30);
        game.Run(0.1f);
        Assert.True(RewardedVideoChecker.Instance.CanvasChestPanel.IsInMoreGift_panel);

        // Quits, continues and waits for the "Daily reward" dialog to appear, then closes it, so
        // that it does not cover the buttons clicked next. The lambda stores the dialog it finds,
        // so it is not null after the wait.
        void ContinueOffline()
        {
            game.QuitAndContinue();
            Dialog? noConnection = null;
            game.RunUntil(() => (noConnection = game.Widgets<Dialog>().SingleOrDefault(IsDailyReward)) is not null);
            game.Click(noConnection!.CloseButton);
            static bool IsDailyReward(Dialog dialog) => dialog.Title.Text == "Daily reward";
        }
    }

    /// <summary>
    /// Seconds always have two digits, and minutes and hours appear only when reached. Hours are
    /// not turned into days: 90,000 seconds are 25 hours.
    /// </summary>
    [Theory]
    [InlineData(9, "09")]
    [InlineData(65, "01:05")]
    [InlineData(3600, "1:00:00")]
    [InlineData(90_000, "25:00:00")]
    public void The_gift_countdown_shows_only_the_units_that_it_needs(int seconds, string text) =>
        Assert.Equal(text, PanelInteraction.TimerFormat(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The size is set before the tutorial starts, so its first step is already laid out for it.
    /// The caller disposes the game.
    /// </summary>
    private static TestGame TutorialIn(int width, int height)
    {
        var game = TestGame.AtTitle();
        game.Runtime.ScreenSize = new(width, height);
        game.StartTutorial();
        return game;
    }
}

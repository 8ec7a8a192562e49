/*
 * Plays the news tab, the screenshot and sharing, the rating panel and the list of other apps in a
 * running TestGame, by clicks and key presses, and judges them by the texts and widgets on the
 * screen. Tests make their own game first, because the panels and the player are then reached
 * through static instances. Waits between steps matter: a text is read only after the game has run
 * on for a moment.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Services.Promotion;
using Wildrest.Game.Ui.Outreach;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public class NewsTests
{
    [Fact]
    public void News_are_read_one_at_a_time_stay_read_and_go_stale()
    {
        using var game = TestGame.NewGame();
        OpenNews(game);
        Assert.Contains("Welcome to Wildrest", game.Texts());

        // The second click follows with no Run between and must not count: Item_3 is still among
        // the unread below, while Item_2 is not.
        game.Click("Item_2");
        game.Click("Item_3");
        game.Run(1.1f);
        Assert.Contains("Tame and ride", game.Texts());
        Assert.DoesNotContain("Welcome to Wildrest", game.Texts());
        game.Click("NewsLink");
        Assert.True(SceneOption.instance.panelPet.IsRunning);

        game.QuitAndContinue();
        OpenNews(game);
        // The dot on TabNews stays as long as some item below it is unread. Item_2 is missing from
        // the list, so reading is remembered across the restart.
        Assert.Equal(
            ["TabNews", "Item_1", "Item_3", "Item_4"],
            game.Widgets<Box>().Where(box => box.Name == "Unread").Select(dot => dot.Parent!.Name)
        );
        game.Press(Key.Escape);
        game.Run(0.5f);
        game.Press(Key.Escape);
        Assert.True(SceneController.instance.IsRunning && !MApplication.pause);

        game.Calendar.Now = game.Calendar.Now.AddYears(100);
        game.QuitAndContinue();
        // The daily reward comes first.
        game.RunUntil(() => game.Widgets<Dialog>().Any());
        game.Click(game.Widgets<Dialog>().Single().CloseButton);
        OpenNews(game);
        Assert.Contains("No news today.", game.Texts());
    }

    [Fact]
    public void A_screenshot_is_saved_and_sharing_leaves_the_game_running()
    {
        using var game = TestGame.NewGame();
        // Provided before the click, so that the picture comes from the stub below and not from a
        // renderer.
        game.Runtime.Provide<IPhotographer>(new Photographer());
        game.Click("Screenshot");
        game.Step(2);
        var file = Assert.Single(
            Directory.GetFiles(Path.Combine(game.Runtime.Setup.DataFolder, PanelShare.PictureFolder))
        );
        Assert.Contains(game.Texts(), text => text.EndsWith(file));

        MyPlayer.instance.statistic.daysCount = 12;
        SceneOther.instance.panelShare.Show();
        Assert.Contains("Days survived on the island: 12", game.Texts());
        game.Click("Share");
        Assert.False(MApplication.pause || SceneOther.instance.panelWaitLoading.IsRunning);
    }

    [Theory]
    [InlineData("GOOGLE", 3, true)]
    [InlineData("GOOGLE", 4, false)]
    [InlineData("IOS", 1, false)]
    public void A_rating_is_stored_and_a_low_one_thanked_for(string market, int stars, bool thanked)
    {
        using var game = TestGame.AtTitle(configuration: $"build: {{market: {market}}}");
        var panel = SceneOther.instance.panelRateUs;
        panel.Entity.Active = true;
        // Stars are named from zero: a rating of 3 clicks Star2.
        game.Click($"Star{stars - 1}");
        game.Click(panel.RateButton);

        Assert.Equal((stars, thanked), (MyGameManager.rateUs, game.Texts().Contains("Thank you!")));
        // The thanks stay up until Escape; in the other cases the panel must have closed by
        // itself.
        if (thanked)
            game.Press(Key.Escape);
        Assert.False(panel.IsRunning);
    }

    [Fact]
    public void Other_apps_are_listed_only_once_their_list_is_read()
    {
        using var game = TestGame.AtTitle();
        var panel = SceneMenu.instance.panelMenu.panelOtherApps;
        OtherAppManager.instance!.OtherApps.Add(new("Moonrest", "A colder island", "", "", "Free"));
        // The app is in the list from the start, so isInit alone decides. The second true shows
        // that opening the panel again does not add a second row.
        foreach (var isRead in new[] { false, true, true })
        {
            OtherAppManager.instance.isInit = isRead;
            panel.Show();
            game.Step();
            Assert.Equal(isRead ? 1 : 0, game.Texts().Count(text => text == "Moonrest"));
            Assert.Equal(!isRead, game.Texts().Contains("The list is not available right now."));
            game.Press(Key.Escape);
        }
    }

    private static void OpenNews(TestGame game)
    {
        game.Press(Key.I);
        game.Click("TabNews");
        game.Run(1.2f);
    }

    private sealed class Photographer : IPhotographer
    {
        /// <summary>
        /// Three bytes are no real picture, but the test looks only at the file's presence and its
        /// path.
        /// </summary>
        public byte[] TakePng(Camera camera, int width, int height) => [1, 2, 3];
    }
}

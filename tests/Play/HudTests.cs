/*
 * Checks the heads-up display in a running game: the bars of hunger and health, the quick food
 * button, the target bar, toasts, messages, the diving overlay and the layout of the buttons.
 * Tests change the player's stats or bag, or raise WorldEvents directly, then step the game and
 * read the texts and widgets on the stage. Most of them are about timing, so they look once just
 * before and once just after the moment when something should change. The lengths of the runs add
 * up along a test, and changing one shifts the later checks.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Ui.Hud;
using Wildrest.Game.Ui.Hud.Food;
using Wildrest.Interface.Game.NewItem;
using Wildrest.Interface.Game.PlayerAttacked;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class HudTests
{
    private static MyPlayer Player => MyPlayer.instance;

    [Fact]
    public void Hunger_takes_food_and_then_health_but_not_in_a_menu()
    {
        using var game = TestGame.NewGame();
        Player.stats.SetStatValue(StatEnum.FOOD, 0.2f);
        var health = Stat(StatEnum.HP);

        game.RunUntil(() => Stat(StatEnum.FOOD) == 0, within: 1.1f);
        // The step that empties the food must not cost health as well; health starts to fall only
        // afterwards, by one in the next 1.1 seconds.
        Assert.Equal(health, Stat(StatEnum.HP));
        game.Run(1.1f);
        Assert.Equal(health - 1, Stat(StatEnum.HP));

        Player.inMenu = true;
        game.Run(3);
        Assert.Equal(health - 1, Stat(StatEnum.HP));
    }

    [Fact]
    public void The_target_bar_stays_while_hits_come_and_goes_three_seconds_after_the_last()
    {
        using var game = TestGame.NewGame();
        // The hits come a second apart with 2, 1 and 0 left. After the loop the last one is 1
        // second old, so the next runs look at 2.9 seconds, when the bar still stands, and at 3.1,
        // when it has gone. Counted from the first hit, it would have vanished long before.
        for (var left = 2; left >= 0; left--)
        {
            WorldEvents.AttackObjectPanel("Tall pine", left, 3);
            game.Run(1);
        }
        Assert.Contains("0/3", game.Texts());
        game.Run(1.9f);
        Assert.Contains("Tall pine", game.Texts());
        game.Run(0.2f);
        Assert.DoesNotContain("Tall pine", game.Texts());
    }

    [Fact]
    public void A_low_bar_is_refilled_from_the_bag_and_failing_that_by_a_video()
    {
        using var game = TestGame.NewGame();
        // Half of the health gone is not low enough for the button; the further 45 are.
        Player.AddHP("test", -Stat(StatEnum.MAX_HP) / 2);
        Assert.DoesNotContain(game.Widgets<Button>(), button => button.Name == "AddHP");
        Player.AddHP("test", -45);
        // Nine tenths of the food are taken so that the bar is still low after the berries,
        // because the loop below needs the same button again.
        Player.AddFood(-0.9f * Stat(StatEnum.MAX_FOOD));
        game.Give("Berries");

        game.Click("AddFood");
        Assert.Null(Player.items.GetItemWithName("Berries"));
        // Berries in the bag are used at once, without a video being offered. With them gone, the
        // same button has to lead to the video.
        Assert.DoesNotContain("Watch video", game.Texts());

        foreach (var (button, stat) in new[] { ("AddFood", StatEnum.FOOD), ("AddHP", StatEnum.HP) })
        {
            game.Click(button);
            game.Click("Watch video");
            game.WatchVideo();
            game.Step(2);
            // The tolerance leaves room for what hunger may take between the refill and the
            // reading.
            Assert.Equal(Player.stats.MaximumOf(stat), Stat(stat), tolerance: 1);
            Assert.DoesNotContain("Watch video", game.Texts());
        }
    }

    [Fact]
    public void A_tap_eats_holding_chooses_and_the_last_bite_moves_on()
    {
        using var game = TestGame.NewGame();
        game.Give("Berries", 2);
        game.Give("Coconut");
        game.Press(Key.Q);
        game.Step();
        Assert.Equal(1, Player.items.GetItemsCountWithName("Berries"));

        // The key is sent down and up by hand, because Press is the short tap that eats. Held for
        // 0.6 seconds, it lets him choose among the foods instead.
        game.Runtime.Input.PostKey(Key.Q, down: true);
        game.Run(0.6f);
        game.Hover(game.Widgets<PointerArea>().First(cell => cell.Name == "Coconut"));
        // Stew was never given to him, so passing over it last must leave the choice on Coconut.
        game.Hover(game.Widgets<PointerArea>().First(cell => cell.Name == "Stew"));
        game.Runtime.Input.PostKey(Key.Q, down: false);
        game.Step();
        Assert.Equal("Coconut", PanelFood.instance.GetCurrentFoodName());
        // Letting go of the key only chooses; the coconut is still there to be eaten by the click
        // below.
        Assert.Equal(1, Player.items.GetItemsCountWithName("Coconut"));

        game.Click("eat");
        Assert.Equal("Berries", PanelFood.instance.GetCurrentFoodName());
        game.Click("eat");
        // With the last berry eaten nothing is left to move on to, and the name is empty, not
        // null.
        Assert.Equal("", PanelFood.instance.GetCurrentFoodName());
    }

    [Fact]
    public void Three_toasts_run_at_once_each_with_its_own_picture()
    {
        using var game = TestGame.NewGame();
        // A toast still up from the start of the game would be counted with those below, so it is
        // given time to go.
        game.Run(2);
        string[] gains = ["Berries", "Coconut", "Wood", "Stone"];
        foreach (var item in gains)
            game.Give(item, 5);

        // Four gains come at once but only the first three get a toast, so Stone is missing. The
        // stage lists the toasts in the opposite order to the gains, hence the Reverse.
        Assert.Equal(
            gains[..3].Select(name => Player.items.GetItemWithName(name)!.itemInfo.GetIcon()),
            Stage.FindAll<PanelNewItemSlotTemplate>().Reverse().Select(toast => toast.imgIcon!.Sprite)
        );
        game.Run(1.4f);
        Assert.Empty(Stage.FindAll<PanelNewItemSlotTemplate>());
    }

    [Fact]
    public void Toasts_that_come_together_or_close_after_each_other_never_overlap_and_keep_their_times()
    {
        using var game = TestGame.NewGame();
        game.Run(2);
        string[] gains = ["Berries", "Coconut", "Wood"];
        foreach (var item in gains)
            game.Give(item, 1);
        game.Run(1.4f);

        // The pool now holds three, so each toast takes 0.2 s and then 1.05 s to the top, from wherever it starts.
        game.Give("Berries", 1);
        game.Give("Coconut", 1);
        // Two toasts start together and the third follows 12 frames later, which covers both cases
        // of the test's name.
        AssertApart(frames: 12);
        game.Give("Wood", 1);
        Assert.Equal(3, Stage.FindAll<PanelNewItemSlotTemplate>().Count());
        // The last toast lives 0.2 + 1.05 = 1.25 seconds. Stopping one frame short finds it alone,
        // as the other two began 12 frames earlier, and two more steps see it off.
        AssertApart(frames: (int)(1.25f / SteppedHost.FrameSeconds) - 1);
        Assert.Single(Stage.FindAll<PanelNewItemSlotTemplate>());
        game.Step(2);
        Assert.Empty(Stage.FindAll<PanelNewItemSlotTemplate>());

        void AssertApart(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // The query runs anew each time it is read, which gives steady answers only
                // because the game does not step until all pairs are compared. Skipping i + 1
                // takes each pair once.
                var rects = Stage
                    .FindAll<PanelNewItemSlotTemplate>()
                    .Select(toast => ((Widget)toast.Entity).ScreenRect);
                foreach (
                    var (one, other) in rects.SelectMany((one, i) => rects.Skip(i + 1).Select(other => (one, other)))
                )
                    Assert.True(one.Intersect(other).IsEmpty, $"Toasts at {one} and {other} overlap.");
                game.Step();
            }
        }
    }

    [Fact]
    public void Messages_and_flashes_keep_their_times()
    {
        using var game = TestGame.NewGame();
        WorldEvents.SystemMsg("First");
        WorldEvents.BigSystemMsg("Stays");
        WorldEvents.PlayerAttacked(null!);
        WorldEvents.PlayerAttacked(null!);
        Assert.Equal(2, Stage.FindAll<PanelPlayerAttackedImage>().Count());
        game.Run(2.3f);

        WorldEvents.SystemMsg("Second");
        WorldEvents.PlayerAttacked(null!);
        // Two pictures were made for two attacks at once. Inactive ones are counted too, which
        // shows that the third attack took up an old picture and made no new one.
        Assert.Equal(2, Stage.FindAll<PanelPlayerAttackedImage>(includeInactive: true).Count());
        // The second message is seen at 2.8 seconds of its own age and gone at 3.2, though the
        // first was sent 2.3 seconds earlier.
        game.Run(2.8f);
        Assert.Contains("Second", game.Texts());
        game.Run(0.4f);
        Assert.DoesNotContain("Second", game.Texts());

        Assert.Contains("Stays", game.Texts());
        game.Click("OK");
        Assert.DoesNotContain("Stays", game.Texts());
    }

    [Fact]
    public void Diving_again_keeps_the_overlay_that_was_fading()
    {
        using var game = TestGame.NewGame();
        var overlay = SceneController.instance.UnderwaterPanel;
        overlay.Show();
        overlay.Hide();
        game.Run(1);
        overlay.Show();
        // A fade is over within 1.7 seconds, as the end of the test shows. If the first one were
        // still running, it would switch the overlay off during these two seconds.
        game.Run(2);
        Assert.True(overlay.Entity.Active);

        overlay.Hide();
        game.Run(1.7f);
        Assert.False(overlay.Entity.Active);
    }

    [Fact]
    public void No_button_covers_another_or_leaves_the_screen_in_any_shape_of_window()
    {
        using var game = TestGame.NewGame();
        // The shapes run from 4:3 through 16:9 to a very wide window, and the step after each
        // change lets the layout follow before anything is measured.
        foreach (var size in new Vector2[] { new(1024, 768), new(1280, 720), new(1920, 1080), new(2560, 1080) })
        {
            game.Runtime.ScreenSize = size;
            game.Step();
            var screen = new Rect(Vector2.Zero, size);
            var buttons = game.Widgets<HudLayout>().Single().Subtree().OfType<Button>().ToList();
            Assert.NotEmpty(buttons);
            Assert.All(
                buttons,
                button =>
                {
                    var rect = button.ScreenRect;
                    Assert.True(screen.Contains(rect.Min) && screen.Contains(rect.Min + rect.Size));
                    // Every button overlaps itself, so exactly one match means that it touches no
                    // other.
                    Assert.Single(buttons, other => !other.ScreenRect.Intersect(rect).IsEmpty);
                }
            );
        }
    }

    private static float Stat(StatEnum stat) => Player.stats.GetStatValue(stat);
}

/*
 * Plays the gifts that are paid for by watching a video, and checks what reaches the purse and the
 * bag. Most tests follow one path: an offer is brought up, its watch button clicked, the video
 * watched or skipped and the reward taken, after which money and goods are compared with what was
 * noted before. The helpers read static instances that belong to the running game, so a TestGame
 * has to be created before they are used. Time passes in two ways: game.Run plays on, while Wait
 * also moves the game's calendar, on which the long waits depend.
 */
using System.Globalization;
using Wildrest.Engine.Audio;
using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Scenes;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Audio;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Gifts;
using Wildrest.Game.Ui.Gifts;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public class GiftTests
{
    private static RewardedVideoChecker Gifts => RewardedVideoChecker.Instance;
    private static (float Gold, float Sapphires) Money => (Balance.golds, Balance.crystalEgg);
    /// <summary>
    /// Stacks are counted by kind, so more of something already in the bag leaves this number as it
    /// was.
    /// </summary>
    private static int KindsInBag => MyPlayer.instance.items.Items.DistinctBy(stack => stack.itemInfo).Count();
    private static bool IsMusicPlaying => MyMusic.instance!.Entity.Require<SoundSource>().IsPlaying;

    [Fact]
    public void The_chest_still_falls_after_a_change_of_region_and_pays_for_a_whole_video_only()
    {
        using var game = TestGame.NewGame();
        var money = Money;
        SceneLoading.instance.LoadScene("Cave_Island_1_Tree", SceneLoading.spawnMode.GATE);
        game.Run(3);
        // The kinds are noted only here, after the journey, so that nothing picked up by changing
        // region counts as a reward.
        var kinds = KindsInBag;

        // Only real time counts, and a paused world is quick to step.
        MApplication.pause = true;
        // ChestSeconds bounds the rest of the wait, so a change of region that stopped the
        // countdown would fail here.
        game.RunUntil(() => Gifts.RewardChest.Active, within: RewardedVideoChecker.ChestSeconds);
        MApplication.pause = false;
        Catch(game, Gifts.RewardChest);
        game.Click("WatchChest");
        game.SkipVideo();
        // Skipping the video does not set the world going again; that happens once Escape has
        // closed the panel.
        Assert.True(MApplication.pause);
        game.Press(Key.Escape);
        game.Run(0.5f);
        Assert.Equal((money, false), (Money, MApplication.pause));
        Assert.Equal(kinds, KindsInBag);
    }

    [Fact]
    public void A_caught_chest_is_paid_and_the_music_returns()
    {
        using var game = TestGame.NewGame();
        var money = Money;
        var kinds = KindsInBag;
        Gifts.StartChestFall();
        Catch(game, Gifts.RewardChest);
        game.Click("WatchChest");
        game.WatchVideo();
        // The music stays silent after the video has ended, and comes back with the taking of the
        // reward.
        Assert.False(IsMusicPlaying);

        game.TakeReward();
        // Two kinds that the bag did not hold yet have to arrive; larger stacks of old ones would
        // not raise the count.
        Assert.Equal(kinds + 2, KindsInBag);
        Assert.NotEqual(money, Money);
        Assert.Equal((true, false, false), (IsMusicPlaying, MApplication.pause, MApplication.fullMenu));
        game.Click("bag");
    }

    [Theory]
    [InlineData(GiftKind.Food, 3)]
    [InlineData(GiftKind.Tools, 3)]
    [InlineData(GiftKind.Buildings, 4)]
    public void A_gift_of_goods_gives_what_it_showed_and_leaves_the_shop_alone(GiftKind kind, int count)
    {
        using var game = TestGame.NewGame();
        Gifts.CanvasChestPanel.Show(kind);
        var lines = Gifts.CanvasChestPanel.items.ConvertAll(good => good.items[0]);
        // The amounts are copied as plain numbers before the payout, so the comparison below
        // notices if paying out alters a line of the shop's goods.
        var amounts = lines.ConvertAll(line => line.amount);
        game.Click("Watch" + kind);
        game.WatchVideo();
        game.TakeReward();

        Assert.Equal(count, lines.DistinctBy(line => line.name).Count());
        Assert.Equal(amounts, lines.Select(line => line.amount));
        // Buildings are paid three of each whatever their line says, food and tools by the line's
        // own amount. CountOf gives the total held, so this also expects the bag to start without
        // any of these goods.
        Assert.All(lines, line => Assert.Equal(kind == GiftKind.Buildings ? 3 : line.amount, game.CountOf(line.name)));
    }

    [Theory]
    [InlineData(GiftKind.Food)]
    [InlineData(GiftKind.Tools)]
    [InlineData(GiftKind.Buildings)]
    public void A_gift_card_shows_what_the_popup_then_pays_for_every_good_of_several_items(GiftKind kind)
    {
        using var game = TestGame.NewGame();
        var card = Gifts.CanvasChestPanel;
        // Only goods made up of several items matter here, and the check that some exist keeps the
        // loop from passing without testing anything.
        var bundles = CanvasChestPanel_onlyclick.Candidates(kind).Where(good => good.items.Length > 1).ToList();
        Assert.NotEmpty(bundles);
        foreach (var bundle in bundles)
        {
            // What the card offers is drawn afresh by each Show, so it is asked again until this
            // bundle turns up. After 500 draws without it the test fails instead of going on for
            // ever.
            for (var tries = 0; !card.items.Contains(bundle); tries++)
            {
                Assert.True(tries < 500, $"{bundle.name} never came up");
                card.Show(kind);
            }
            var shown = game.Widgets<GiftGood>().Select(good => (good.Sprite, good.Count.Text)).ToList();
            var paid = card.Payout.Select(line => line.name).ToList();
            // The bag keeps filling from one bundle to the next, so each payout is measured
            // against counts taken just before it, in the order of the payout lines.
            var before = paid.ConvertAll(game.CountOf);
            game.Click("Watch" + kind);
            game.WatchVideo();
            game.Run(6);
            var tiles = game.Widgets<Widget>()
                .Select(widget => widget.Get<OfferRewardBox>())
                .OfType<OfferRewardBox>()
                .Select(tile => (tile.GoodImage.Sprite, tile.GoodAmount.Text));
            // The tiles are compared before the reward is taken, so card and popup must agree in
            // order, picture and amount.
            Assert.Equal(shown, tiles);
            game.TakeReward();
            // Each gain is written the way the card writes it: 2 held before and 7 after give
            // "x5".
            Assert.Equal(
                shown.Select(good => good.Text),
                paid.Select((item, i) => $"x{game.CountOf(item) - before[i]}")
            );
        }
    }

    [Fact]
    public void A_gift_card_covers_no_shortcut_of_the_row_nor_what_a_clip_disc_says_it_pays()
    {
        using var game = TestGame.NewGame();
        Gifts.CanvasChestPanel.Show(GiftKind.Food);
        game.Run(0.5f);
        var card = game.Widgets<Widget>().Single(widget => widget.Name == "GiftCard").ScreenRect;
        var row = SceneController.instance.panelInteraction.OfferPanel.Parent!;
        var shortcuts = game.Widgets<Widget>().Where(widget => widget != row && widget.IsWithin(row)).ToList();
        // This makes sure that the label with the payout is among the widgets compared; otherwise
        // the check below could pass without looking at it.
        Assert.Contains(shortcuts, widget => widget.Name == "FreeCoinsPays");
        Assert.All(shortcuts, widget => Assert.True(card.Intersect(widget.ScreenRect).IsEmpty, widget.Name));
    }

    // Without network time the waits follow the device's clock, which the test can move within one run.
    [Fact]
    public void Gifts_come_after_their_waits_without_stopping_the_game()
    {
        using var game = TestGame.NewGame(configuration: "time: { servers: [] }");
        var (card, (gold, sapphires)) = (Gifts.CanvasChestPanel, Money);
        // No gift may come after 14 minutes, but one must be there after 14 + 45 = 59, and the
        // world keeps running behind it.
        Wait(game, minutes: 14);
        Assert.False(card.IsInMoreGift_panel);
        Wait(game, minutes: 45);
        Assert.Equal((true, false), (card.IsInMoreGift_panel, MApplication.pause));
        game.Press(Key.Escape);
        Assert.False(card.IsInMoreGift_panel);

        game.Click("CoinParachute");
        game.Click("WatchCoins");
        game.WatchVideo();
        game.TakeReward();
        Assert.Equal((gold + 1000, sapphires + 10), Money);

        // The untouched parachute is up again after 59 minutes, and 0.4 minutes, or 24 seconds,
        // later it has gone.
        Wait(game, minutes: 59);
        Assert.True(IsShown(game, "CoinParachute"));
        Wait(game, minutes: 0.4);
        Assert.False(IsShown(game, "CoinParachute"));

        Catch(game, Gifts.Gift_ByWatchADs);
        game.Click("WatchEgg");
        game.SkipVideo();
        game.TakeReward();
        Assert.Equal((true, false), (IsMusicPlaying, MApplication.pause));

        card.Show(GiftKind.Pet);
        game.Click("WatchPet");
        game.WatchVideo();
        game.TakeReward();
        // Both sums count from the start of the test. The coins brought 1000 gold and 10
        // sapphires, so the skipped egg and the watched pet together add 2000 and 1000.
        Assert.Equal((gold + 3000, sapphires + 1010), Money);
    }

    [Fact]
    public void The_wait_for_free_coins_outlasts_a_restart_unless_its_stamp_is_unreadable()
    {
        using var game = TestGame.NewGame();
        var (gold, sapphires) = Money;
        var disc = game.FindButton("FreeCoins");
        Assert.Equal(
            ["+1K", "+10"],
            disc.Subtree().OfType<Label>().Select(label => label.Text).Where(text => text != "")
        );
        game.Click(disc);
        game.WatchVideo();
        // The video alone pays nothing; the money moves when the reward is taken.
        Assert.Equal((gold, sapphires), Money);
        Assert.True(RewardPanel.Instance.Entity.Active);
        game.TakeReward();
        Assert.Equal((gold + 1000, sapphires + 10), Money);

        game.QuitAndContinue();
        game.Run(0.2f);
        Assert.False(IsShown(game, "FreeCoins"));
        // A stamp so far ahead would hide the button if it were accepted, but its hour does not
        // exist, so the text cannot be read as a time and no wait applies.
        Preferences.SetString("FreeCD", "31.12.2999 25 Uhr");
        game.QuitAndContinue();
        game.Run(0.2f);
        Assert.True(IsShown(game, "FreeCoins"));
    }

    [Fact]
    public void With_network_time_a_wait_ignores_the_device_clock_and_a_stamp_far_ahead_lasts_one_wait()
    {
        using var game = TestGame.NewGame();
        game.Click("FreeCoins");
        game.WatchVideo();
        game.Calendar.Now += TimeSpan.FromDays(2);
        game.Run(0.2f);
        Assert.False(IsShown(game, "FreeCoins"));

        // The "s" format with the invariant culture writes the same sortable text on every
        // machine, and carries no time zone, hence the UTC time.
        var farAhead = game.Calendar.Now.UtcDateTime.AddDays(400);
        Preferences.SetString("FreeCD", farAhead.ToString("s", CultureInfo.InvariantCulture));
        game.QuitAndContinue();
        game.Run(0.2f);
        Assert.False(IsShown(game, "FreeCoins"));
        // One wait and a minute are enough, not 400 days. The restart is part of it, since moving
        // the calendar within a run changed nothing above.
        game.Calendar.Now += TimeSpan.FromMinutes(GiftsView.FreeCoinsMinutes + 1);
        game.QuitAndContinue();
        game.Run(0.2f);
        Assert.True(IsShown(game, "FreeCoins"));
    }

    [Fact]
    public void The_draw_follows_the_weights_and_skips_what_a_group_lacks()
    {
        using var game = TestGame.AtTitle();
        var chest = TextAsset.ParseXml<RewardChestAward>(
            """
            <rewarded_box_templates><awards name="Gold" /><awards name="Resource">
            <add_item name="Wood" amount="1" weight="1" /><add_item name="Stone" amount="1" weight="3" />
            </awards></rewarded_box_templates>
            """
        )!;
        var draws = Enumerable.Range(0, 1000).Select(_ => chest.Draw()).ToList();
        // Weights of 1 and 3 give Stone three draws in four, about 750 of 1000. The spread is near
        // 14, so bounds 50 away rarely fail by chance. Single also demands exactly one item in
        // each draw.
        Assert.InRange(draws.Count(draw => draw.Items.Single().name == "Stone"), 700, 800);
        // The Gold group has no entries, so it must add no money and must not spoil the draw from
        // the other group.
        Assert.All(draws, draw => Assert.Empty(draw.Moneys));
    }

    private static bool IsShown(TestGame game, string name) =>
        game.Widgets<Button>().Any(one => one.Name == name && one.IsUsable);

    private static void Wait(TestGame game, double minutes)
    {
        // The calendar moves first, and the short run after it gives the game the steps in which
        // to notice.
        game.Calendar.Now += TimeSpan.FromMinutes(minutes);
        game.Run(0.1f);
    }

    private static void Catch(TestGame game, FallingChest chest)
    {
        // Three seconds let the chest come down to where it can be clicked, and the last 0.3 let
        // its panel open.
        game.Run(3);
        game.Click(chest);
        game.Run(0.3f);
    }
}

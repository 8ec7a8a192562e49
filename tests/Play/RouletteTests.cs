/*
 * Covers the egg roulette and the daily rewards, which both depend on the calendar day. The tests
 * shift the game's calendar and, for the daily reward, quit and continue through ComeBack, since
 * it is on the return that the reward is offered. Click plays a list of buttons with time between
 * them for the panels to follow. Where chance is involved, the test either leaves one possible
 * prize or counts many draws against a tolerance.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Scenes;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Daily;
using Wildrest.Game.Shop.Rewards;
using Wildrest.Game.Shop.Roulette;
using Wildrest.Game.Ui.Daily;
using Wildrest.Game.Ui.Roulette;
using Wildrest.Interface.Game;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class RouletteTests
{
    [Fact]
    public void Eleven_eggs_and_a_milestone_tame_a_boar_and_each_pays_once()
    {
        // Without network time the day follows the device's clock, which the test can move within one run.
        using var game = TestGame.NewGame(configuration: "time: { servers: [] }");
        // One prize of one egg and no money leaves nothing to chance, so each crack adds exactly
        // one BoarEgg.
        var egg = ParseObjects.instance.roulette.GetAwardType(Currency.GOLD)!;
        (egg.items, egg.money) = (
            [
                new()
                {
                    name = "BoarEgg",
                    amount = 1,
                    weight = 1,
                },
            ],
            []
        );
        // Enough for one crack at 100 and ten at 900, with 99 left over, one short of a further
        // crack.
        Balance.golds = 1099;
        game.Press(Key.P);
        game.Click("Item_2");
        Click(game, "Tame");
        // After a single crack the milestone is not reached, so clicking it must add nothing to
        // the one egg.
        Click(game, "CrackOne", "GetReward", "Milestone10", "TakeMilestone");
        Assert.Equal((999, 1), (Balance.golds, game.CountOf("BoarEgg")));

        // The 17 eggs are 1 and 10 from cracking and 6 from the milestone; taking it a second time
        // must not add more.
        Click(game, "CrackTen", "GetReward", "Milestone10", "TakeMilestone", "Milestone10", "TakeMilestone");
        Assert.Equal((99, 17), (Balance.golds, game.CountOf("BoarEgg")));
        game.Press(Key.Escape);
        game.Click("Tame");
        Assert.True(MyPlayer.instance.petCollection.isTame("Boar"));

        Click(game, "TabRoulette", "CrackOne");
        Assert.Contains("You do not have enough gold.", game.Texts());
        Click(game, "GoToShop");
        Assert.Equal(
            (99, false, true),
            (Balance.golds, PanelRoulette.instance.IsRunning, SceneOption.instance.panelShop.IsRunning)
        );
        Click(game, "TabRoulette");
        Assert.Contains("Cracked today: 11", game.Texts());
        // A new day does not reset the count while the panel stays open, not even on turning to
        // another egg and back. Only closing and reopening, a further day on, brings it to 0.
        game.Calendar.Now += TimeSpan.FromDays(1);
        Click(game, "NextEgg", "PreviousEgg");
        Assert.Contains("Cracked today: 11", game.Texts());
        game.Calendar.Now += TimeSpan.FromDays(1);
        Click(game, "CloseRoulette", "TabRoulette");
        Assert.Contains("Cracked today: 0", game.Texts());
    }

    [Fact]
    public void A_roulette_opened_twice_at_once_stays_closed_once_closed()
    {
        using var game = TestGame.NewGame();
        game.OpenTab(OptionTabs.Bag);
        game.Click("TabRoulette");
        // The second click comes before the panel has opened. If both requests were carried out,
        // one would open it again after the close below.
        game.Click("TabRoulette");
        game.RunUntil(() => PanelRoulette.instance.IsRunning);
        game.Click("CloseRoulette");
        game.Run(0.5f);
        Assert.False(PanelRoulette.instance.IsRunning);
        Assert.False(MyPlayer.instance.inMenu);
    }

    [Fact]
    public void The_last_unit_of_weight_is_drawn_as_often_as_any()
    {
        using var game = TestGame.AtTitle();
        var egg = new RouletteAwardsTemplate
        {
            money = [new() { amount = 1, weight = 9 }],
            items =
            [
                new()
                {
                    name = "Wood",
                    amount = 1,
                    weight = 1,
                },
            ],
        };
        // Wood has 1 of 10 units of weight, so 2000 draws give about 200. A draw stopping one unit
        // short would give none. Single also shows that equal prizes are merged into one line.
        Assert.InRange(Assert.Single(egg.GetAwards(2000).items).amount, 150, 250);
        // With no weight at all there is nothing to draw from, and the result must be empty, not
        // an error.
        Assert.Empty(
            new RouletteAwardsTemplate { items = [new() { amount = 1 }] }
                .GetAwards(5)
                .items
        );
    }

    [Fact]
    public void A_week_pays_day_by_day_and_starts_again_after_its_end_or_a_missed_day()
    {
        using var game = TestGame.NewGame();
        var week = ParseObjects.instance.dailyReward.Templates;
        ComeBack(game, hours: 0.5);
        Assert.DoesNotContain("Daily reward", game.Texts());
        // Adds to the half hour above: at 0.5 hours nothing is offered, at 1.1 the first day is.
        Collect(day: 1, hours: 0.6);
        // Six more days, each just over 24 hours after the last, and then day 1 again once the
        // seventh is paid.
        foreach (var day in new[] { 2, 3, 4, 5, 6, 7, 1 })
            Collect(day, hours: 24.1);
        // More than 48 hours means a day was missed, so the week restarts at day 1 and the next
        // reward is day 2.
        Collect(day: 1, hours: 48.1);
        Assert.Equal(2, DailyRewardManager.rewardDay);

        ComeBack(game, hours: 24.1);
        // ToList fixes the balances now. Left lazy, they would be read only at the comparison and
        // always match.
        var balances = week.Select(reward => Balance.Get(reward.currency)).ToList();
        game.Click(game.Widgets<Dialog>().Single(dialog => dialog.Title.Text == "Daily reward").CloseButton);
        Assert.Equal(balances, week.Select(reward => Balance.Get(reward.currency)));
        // Day 2 was closed without collecting, which pays nothing but still uses it up, so day 3
        // follows.
        Collect(day: 3, hours: 24.1);

        // Measures the balance in that day's own currency, since the days need not pay in the same
        // one.
        void Collect(int day, double hours)
        {
            ComeBack(game, hours);
            var reward = week[day - 1];
            var before = Balance.Get(reward.currency);
            game.Click("CollectDaily");
            game.TakeReward();
            Assert.Equal(before + reward.amount, Balance.Get(reward.currency));
        }
    }

    [Fact]
    public void A_day_closed_unclaimed_looks_lost_and_a_collected_one_says_what_it_paid()
    {
        using var game = TestGame.NewGame();
        var week = ParseObjects.instance.dailyReward.Templates;
        ComeBack(game, hours: 0.5);
        ComeBack(game, hours: 1.1);
        game.Click("CollectDaily");
        Assert.Contains($"x{week[0].amount}", game.Texts());
        game.TakeReward();

        ComeBack(game, hours: 24.1);
        game.Click(game.Widgets<Dialog>().Single(dialog => dialog.Title.Text == "Daily reward").CloseButton);
        ComeBack(game, hours: 24.1);
        // Day 1 was collected and day 2 closed; day 3 is on offer and, like day 4, has no mark
        // yet.
        Assert.Equal(["taken", "lost", "", ""], Days().Take(4));
        game.Click("CollectDaily");
        game.TakeReward();
        ComeBack(game, hours: 24.1);
        Assert.Equal(["taken", "lost", "taken", ""], Days().Take(4));

        // A new week forgets the old one's losses.
        ComeBack(game, hours: 48.1);
        Assert.All(Days(), day => Assert.Equal("", day));

        // Reads the marks from the widgets' names each time it is enumerated, so a later call sees
        // the present window. A slot with neither mark gives an empty text.
        IEnumerable<string> Days() =>
            game.Widgets<Box>()
                .Where(slot => slot.Name == "DailySlot")
                .Select(slot => slot.Subtree().OfType<Box>().Select(mark => mark.Name))
                .Select(marks =>
                    marks.Contains("LostDay") ? "lost"
                    : marks.Contains("TakenDay") ? "taken"
                    : ""
                );
    }

    [Fact]
    public void A_reward_time_left_by_a_clock_far_ahead_waits_one_day_once_the_clock_is_right()
    {
        using var game = TestGame.NewGame();
        game.Calendar.Now += TimeSpan.FromDays(400);
        ComeBack(game, hours: 0.5);
        game.Click("CollectDaily");
        game.Calendar.Now -= TimeSpan.FromDays(400);
        // Restarts under the corrected clock with no time passed, so the wait is counted from
        // here: 23 hours are too few, 24.1 enough.
        ComeBack(game, hours: 0);
        ComeBack(game, hours: 23);
        Assert.DoesNotContain("Daily reward", game.Texts());
        ComeBack(game, hours: 1.1);
        Assert.Contains("Daily reward", game.Texts());
    }

    [Fact]
    public void The_reveal_shows_a_prize_a_second_and_grants_nothing()
    {
        using var game = TestGame.NewGame();
        Balance.golds = 900;
        game.Press(Key.I);
        Click(game, "TabRoulette", "CrackTen", "GetReward");
        // Taken after the prizes were granted, so whatever the reveal adds on top would show as a
        // difference.
        var (bag, gold) = (game.BagLines(), Balance.golds);
        var page = Stage.FindAll<PanelRouletteEgg>().Single();

        // Starts the reveal by itself. Half a second in there is one row, at one and a half there
        // are two, so a row comes each second.
        page.AddCrashAwards();
        game.Run(0.5f);
        Assert.Single(game.Widgets<PrizeRow>());
        game.Run(1);
        Assert.Equal(2, game.Widgets<PrizeRow>().Count());

        // Escape closes only the panel of prizes and leaves the egg's page open beneath it.
        game.Press(Key.Escape);
        Assert.Equal((false, true), (page.panelTake.IsRunning, page.IsRunning));
        Assert.Equal(bag, game.BagLines());
        Assert.Equal(gold, Balance.golds);
    }

    [Fact]
    public void Without_network_time_a_notice_takes_the_place_of_the_daily_reward()
    {
        using var game = TestGame.NewGame(configuration: "time: { servers: [] }");
        // Two hours would be enough for a first reward, so it is the missing network time that
        // holds it back.
        game.Calendar.Now += TimeSpan.FromHours(2);
        game.QuitAndContinue();
        game.Step(3);
        var (panel, gold) = (Stage.FindAll<DailyRewardManager>().Single(), Balance.golds);
        Assert.Equal((true, true, false), (panel.Window.Active, panel.NotConnection.Active, panel.Content.Active));

        game.Press(Key.Escape);
        Assert.Equal((false, 0, gold), (panel.Window.Active, DailyRewardManager.rewardDay, Balance.golds));
    }

    [Fact]
    public void A_daily_video_draws_by_weight_and_takes_the_first_of_weightless_options()
    {
        using var game = TestGame.AtTitle();
        var day = TextAsset.ParseXml<DailyAdsReward>(
            """
            <ads_reward day="1">
              <valuable>
                <add_money amount="1" weight="1" /><add_money amount="2" weight="1" />
                <add_money currency="SAPPHIRE" amount="3" weight="2" />
              </valuable>
              <simple><add_money amount="4" /><add_money amount="5" /></simple>
            </ads_reward>
            """
        )!;

        // Sapphires hold 2 of 4 units of weight, so about 500 of 1000 draws are expected, with 50
        // allowed either way.
        var sapphires = Enumerable.Range(0, 1000).Count(_ => day.GetValuableReward()!.currency == Currency.SAPPHIRE);
        Assert.InRange(sapphires, 450, 550);
        // Neither simple option has a weight, and the first must be taken, not nothing.
        Assert.Equal(4, day.GetMoreValuableReward()!.amount);
    }

    /// <summary>
    /// Cracking gets 3 seconds and other buttons 0.2, so that the next button named has appeared
    /// before it is clicked.
    /// </summary>
    private static void Click(TestGame game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Click(button);
            game.Run(button.StartsWith("Crack", StringComparison.Ordinal) ? 3 : 0.2f);
        }
    }

    /// <summary>
    /// The clock moves before quitting, so the continued game starts at the new time. The three
    /// steps let the daily window open before a test looks for it.
    /// </summary>
    private static void ComeBack(TestGame game, double hours)
    {
        game.Calendar.Now += TimeSpan.FromHours(hours);
        game.QuitAndContinue();
        game.Step(3);
    }
}

/*
 * Drives the offer checker with small JSON catalogues and a clock that moves only when a test
 * steps it. Each test first creates a SteppedHost, then calls Start, which fills the shared
 * catalogue, puts a new scene root with its checker on the stage and initialises it. From there a
 * test changes balances, buys or spends views, runs the host for some seconds and reads what the
 * checker presents. Tests about saved state restart the host and call Start again, so the second
 * checker begins from what the first one left on disk.
 */
using Newtonsoft.Json.Linq;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Shop;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Interface.Game.Offer;

namespace Wildrest.Tests.Game.Offers;

public sealed class OfferCheckerTests
{
    /// <summary>
    /// Looked up on each use and not kept, because every Start puts up a new checker. It holds
    /// nothing useful before the first Start, hence the forced non-null.
    /// </summary>
    private static OfferChecker Checker => OfferChecker.Instance!;
    private static string[] Presented => [.. Checker.PresentedOffers.Select(offer => offer.Name)];
    private static string StateFile => SaveFolder.FullPath("data/currentOffers.json");

    [Fact]
    public void Only_offers_whose_conditions_hold_start_and_they_are_shown_in_order()
    {
        // The host comes before the balance, the catalogue and the checker, since all of them
        // belong to the game it sets up.
        using var host = new SteppedHost();
        (Balance.noAds, Balance.golds) = (true, 100);
        Start(
            """
            auto_offers: [{ Name: 'list', Offer: [{ name: 'auto', weight: 1 }] }],
            subscriptions: [{ name: 'subscription' }],
            common_date_offer: [
              { name: 'plain' }, { name: 'second', sort: 2 }, { name: 'first', sort: 1 },
              { name: 'real', currency: 2 }, { name: 'noads', isnoads: true },
              { name: 'past', times: { end_time: '2001-01-01' } }, { name: 'later', sort: 0, times: { after_start: 5 } },
              { name: 'poor', valuable: { add_money: [{ name: 'GOLD', in_stock: 101 }] } },
              { name: 'rich', valuable: { add_money: [{ name: 'GOLD', in_stock: 100 }] } }]
            """
        );
        // Sorted offers lead by their number, and those without one follow, the automatic one
        // first. 'poor' shows because 100 golds is below its in_stock of 101, while 'rich' stays
        // away because 100 is not below 100. 'later' still waits for its five seconds.
        Assert.Equal(["first", "second", "auto", "plain", "poor"], Presented);

        // Selects 'second' so that the next check can show the selection following the offer and
        // not the position: 'later' enters at the front and pushes it from index 1 to 2. The extra
        // gold takes 'poor' away in the same run.
        Checker.OfferIndex.Value = 1;
        Balance.golds = 101;
        host.Run(6);
        Assert.Equal(["later", "first", "second", "auto", "plain"], Presented);
        Assert.Equal(("second", 2), (Checker.SelectedOffer.Value!.Name, Checker.OfferIndex.Value));

        // With nothing left to change, a repeated check must not allocate.
        Assert.Equal(0, Allocations.Least(Checker.CheckOffers));
    }

    [Fact]
    public void An_automatic_offer_runs_its_time_and_its_list_then_pauses()
    {
        using var host = new SteppedHost();
        Start("auto_offers: [{ Name: 'list', Down_time_min: 5, Offer: [{ name: 'a', times: { duration: 10 } }] }]");
        // The steps add up to 9, 12, 14 and 18 seconds. The offer lasts 10, so it runs at 9; the
        // pause of 5 covers 12 and 14; by 18 the list has started it again. Down_time_min
        // therefore counts seconds here.
        foreach (var (seconds, running) in new[] { (9, 1), (3, 0), (2, 0), (4, 1) })
        {
            host.Run(seconds);
            Assert.Equal(running, Presented.Length);
        }
        // A purchase ends the offer before its time is up, and as it was the only one, the
        // selection becomes null.
        Checker.CheckBuyOffer(Checker.PresentedOffers[0]);
        host.Run(1);
        Assert.Null(Checker.SelectedOffer.Value);
    }

    [Fact]
    public void A_purchase_grants_every_plain_line_and_one_weighted_and_simple_lines_displace_the_rest()
    {
        using var host = new SteppedHost();
        Start("");
        var offer = new Offer
        {
            ValuableRewards =
            {
                Items = [new("Coal", 1) { Weight = 1 }, new("Iron", 1) { Weight = 3 }, new("Wood", 1)],
            },
        };
        // 'Wood' has no weight and is granted in each draw, ahead of the drawn line although it is
        // listed last. Weights 1 and 3 give 'Coal' a quarter of the draws, about 250 of 1000 with
        // a standard deviation near 14, so 200 to 300 leaves room for chance.
        var draws = Enumerable.Range(0, 1000).Select(_ => Goods(offer)).CountBy(goods => goods).ToDictionary();
        Assert.Equal(["Wood Coal", "Wood Iron"], draws.Keys.Order());
        Assert.InRange(draws["Wood Coal"], 200, 300);

        // One simple line is enough to drop all three valuable lines, the unweighted 'Wood'
        // included.
        offer.SimpleRewards.Items = [new("Sand", 1) { Weight = 5 }];
        Assert.Equal("Sand", Goods(offer));
    }

    [Fact]
    public void A_card_without_goods_for_its_purchase_pays_its_first_interval_and_only_once_it_is_paid_for()
    {
        using var host = new SteppedHost();
        Start(
            """
            common_date_offer: [{ name: 'card', card: { interval: 10, quantity: 4,
              add_item: [{ name: 'Wood', int_number: 1 }, { name: 'Iron', int_number: 3 }] } }]
            """
        );
        var offer = Checker.SelectedOffer.Value!;
        // Asking for the goods only reports them: the first interval must stay unclaimed until
        // CheckBuyOffer runs.
        Assert.Equal("Wood", Goods(offer));
        Assert.Empty(offer.Card!.ClaimedIntervals);

        Checker.CheckBuyOffer(offer);
        List<string> intervals = [];
        for (var i = 0; i < 4; i++)
        {
            // Reads the button 1, 11, 21 and 31 seconds after the purchase. The first interval was
            // paid with the purchase, so it is locked; the next two can be claimed; the fourth and
            // last offers the card for sale again. 'Iron' has int_number 3 and so takes over from
            // the third interval.
            host.Run(i == 0 ? 1 : 10);
            intervals.Add($"{Checker.ClaimButtonStateCheck()} {offer.Card.LinesOf(Checker.GetInterval())[0].name}");
        }
        Assert.Equal(["Locked Wood", "Claim Wood", "Claim Iron", "Buy Iron"], intervals);
    }

    [Fact]
    public void A_newer_catalogue_changes_the_terms_and_keeps_the_players_progress()
    {
        // COST is replaced before parsing, so the two catalogues differ in nothing but price and
        // version.
        const string Offers = """
            common_date_offer: [
              { name: 'card', cost: COST, card: { interval: 100, quantity: 5, add_item: [{ name: 'Wood' }] } },
              { name: 'next', cost: COST, chains: { chain: 'card', time_min: 20 } },
              { name: 'video', cost: COST, period: { period: 1000, count: 3 } }]
            """;
        using var host = new SteppedHost();
        Start(Offers.Replace("COST", "1"));
        // Builds up progress of three kinds: a running card, a claimed second interval (index 1,
        // as the purchase claimed 0) and one of three views spent.
        Checker.CheckBuyOffer(Checker.GetOffer("card")!);
        Checker.ClaimCard(Checker.GetOffer("card")!, 1);
        Checker.AdsPropertyDelayCountSets(Checker.GetOffer("video")!);
        var bought = Checker.GetOffer("card")!.Card!.CardStart;

        host.Restart();
        Start(Offers.Replace("COST", "2"), version: 2);
        // 'next' is chained to 'card' and waits 20 seconds after it, so it is missing here and
        // appears after the run of 22 below.
        Assert.Equal(["card", "video"], Presented);
        Assert.IsType<TimedOffer>(Assert.Single(Checker.BuyedOffers));
        Assert.Equal([2, 2, 2], Checker.CachedTimedOffers.Select(offer => offer.Cost));
        var card = Checker.PresentedOffers[0];
        Assert.Equal((2, bought), (card.Cost, card.Card!.CardStart));
        Assert.Equal([0, 1], card.Card.ClaimedIntervals);
        Assert.Equal(2, Checker.PresentedOffers[1].AdsProperty!.CurrentCount);
        host.Run(22);
        Assert.Contains("next", Presented);
    }

    [Fact]
    public void Views_spent_after_a_restart_do_not_come_back_with_the_offer()
    {
        const string Video =
            "common_date_offer: [{ name: 'v', period: { count: 1, current_count: 1, view_offer: false } }]";
        using var host = new SteppedHost();
        Start(Video);
        host.Restart();
        Start(Video);
        // The view is spent on the offer restored from the state file, not on the one from before
        // the restart. Its only view is then gone, and with view_offer false it must leave the
        // list.
        Checker.AdsPropertyDelayCountSets(Checker.PresentedOffers[0]);
        host.Run(3);
        Assert.Empty(Presented);
    }

    [Fact]
    public void Without_the_time_nothing_starts_and_the_first_launch_stays_unset()
    {
        using var host = new SteppedHost(configuration: "time: { servers: [] }");
        Start("common_date_offer: [{ name: 'plain' }]");
        host.Run(2);
        Assert.Empty(Presented);
        host.Restart();
        // Read after a restart, so it also proves that no made-up first launch was saved while the
        // time was unknown.
        Assert.Equal(DateTime.MinValue, ParseObjects.instance.CurrentUserOffers.FirstLaunch);
    }

    /// <summary>
    /// A type name inside the JSON makes the whole document fall back to the default, which is why
    /// version 7 is read as 0. "holes" is no JSON but a key for the document built below.
    /// </summary>
    [Theory]
    [InlineData("{ version: 7, buyed_offers: [{ '$type': 'System.IO.FileInfo' }] }", 0)]
    [InlineData("{ version: 7, buyed_offers: [{ '$type': 'Wildrest.Incendent.ActionEntityWhat' }] }", 0)]
    [InlineData("holes", 7)]
    public void A_state_file_makes_only_offers_and_may_have_holes(string text, int version)
    {
        using var host = new SteppedHost();
        Directory.CreateDirectory(Path.GetDirectoryName(StateFile)!);
        // Every member is there, as the game writes them all, but some of them hold nothing.
        var holes = new CurrentUserOffers
        {
            Version = 7,
            BuyedOffers = null!,
            CurrentTimedOffers = [null!, new TimedOffer { Name = "a", TimeParams = null! }],
        };
        File.WriteAllText(
            StateFile,
            text == "holes" ? new JsonFormat<CurrentUserOffers>(encipher: false).Serialize(holes) : text
        );
        Assert.Equal(version, ParseObjects.instance.CurrentUserOffers.Version);
        Start("");
        // The catalogue is empty, so the one offer shown comes from the state file: the null entry
        // is dropped, and 'a' survives without its time parameters.
        Assert.Equal(version > 0 ? 1 : 0, Presented.Length);
    }

    /// <summary>
    /// Draws anew on each call when the offer has weighted lines, so two calls may differ.
    /// </summary>
    private static string Goods(Offer offer)
    {
        Checker.GetGoodsCollections(offer, out var items, out _, out _);
        return string.Join(' ', items.Select(line => line.name));
    }

    private static void Start(string fields, int version = 1)
    {
        // Json.NET accepts the unquoted names, the single quotes and the comma left dangling when
        // the fields are empty.
        var written = JObject.Parse($"{{ version: {version}, {fields} }}").ToObject<OffersCollections>()!;
        // The members are copied into the catalogue the game already holds, so that whatever
        // refers to it sees the new terms.
        var catalogue = ParseObjects.instance.Offers;
        (catalogue.Version, catalogue.AutoOfferLists) = (written.Version, written.AutoOfferLists);
        (catalogue.CommonDateOffers, catalogue.Subscriptions) = (written.CommonDateOffers, written.Subscriptions);
        var root = new SceneOffer { RewardPanel = RewardView.Popup(), RewardItemInfo = RewardView.InfoCard() };
        Stage.Persistent.Add(new Entity { root, root.Checker });
        root.Checker.Init();
    }
}

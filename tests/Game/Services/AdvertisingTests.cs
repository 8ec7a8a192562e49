/*
 * Drives the advertising service through a ServicesHost that simulates time, videos and tip cards.
 * Most tests start from Initialised, ask MyAppodeal for a video or an interstitial, let the host
 * finish it, and check reports, gold and the pause flag. Requests return at once, but effects of
 * callbacks appear only after the host has run some frames.
 */
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Persistence;
using Wildrest.Game.Services.Ads;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Shop;

namespace Wildrest.Tests.Game.Services;

public class AdvertisingTests
{
    [Theory]
    [InlineData("build: { isFree: false }")]
    [InlineData("build: { market: AMAZON }")]
    public void Without_the_service_a_video_is_refused_and_an_interstitial_is_passed_over(string configuration)
    {
        using var host = new ServicesHost(configuration);
        MyAppodeal.instance.Init();
        // Longer than the five minutes between interstitials, so the wait cannot explain the
        // result. The interstitial still returns true, while the video returns false and earns
        // nothing.
        host.Skip(minutes: 6);

        Assert.False(MyAppodeal.showRewardedVideo("Add_HP", ""));
        Assert.True(MyAppodeal.showInterstitial("Save_And_Exit"));
        Assert.Empty(host.Texts());
    }

    [Fact]
    public void Only_a_watched_video_is_rewarded_and_a_refused_request_does_not_redirect_it()
    {
        using var host = Initialised();
        Assert.True(MyAppodeal.showRewardedVideo("Add_HP", ""));
        // A skipped video counts as viewed, but no ADS_REWARDED report may follow.
        host.SkipVideo();
        Assert.Equal(["ADS {'Rewarded Video':'Add_HP'}", "ADS_VIEWED {'type':'Add_HP'}"], host.TakeReports());

        Assert.True(MyAppodeal.showRewardedVideo("Other", ""));
        // Refused while the other video is open. It must not overwrite the awaited name, or the
        // reward would go to the wood.
        Assert.False(MyAppodeal.showRewardedVideo("Free_Wood", "shop"));
        host.WatchVideo();
        Assert.Equal("ADS_REWARDED {'type':'Other'}", host.TakeReports()[^1]);
        Assert.False(MApplication.pause);

        // A finish with no video pending must not pay a second time.
        MyAppodeal.instance.onRewardedVideoFinished(1, "");
        host.Run(1);
        Assert.Empty(host.TakeReports());
    }

    [Fact]
    public void An_interstitial_gives_ten_gold_and_pauses_the_game_until_it_is_closed()
    {
        using var host = Initialised();
        var gold = Balance.golds;
        host.Skip(minutes: 5.1f);

        Assert.True(MyAppodeal.showInterstitial("Save_And_Exit"));
        // The callback takes effect in a later frame, so gold and pause are read after a short
        // run.
        host.Run(0.2f);
        Assert.Equal((gold + 10, true), (Balance.golds, MApplication.pause));
        Assert.Contains("ADS_VIEWED {'type':'Save_And_Exit'}", host.TakeReports());

        host.DismissTipCard();
        Assert.False(MApplication.pause || MApplication.fullMenu);
    }

    [Fact]
    public void A_paid_video_puts_off_the_gathering_interstitial_for_five_minutes()
    {
        using var host = Initialised();
        // By now an interstitial would be due; watching the video restarts the wait. 4.9 minutes
        // later it is still refused, and at 5.1 it is shown.
        host.Skip(minutes: 9);
        MyAppodeal.showRewardedVideo("Resurrect", "");
        host.WatchVideo();

        host.Skip(minutes: 4.9f);
        Assert.False(MyAppodeal.showInterstitial(MyAppodeal.RewardInterstitional));
        host.Skip(minutes: 0.2f);
        Assert.True(MyAppodeal.showInterstitial(MyAppodeal.RewardInterstitional));
        Assert.True(host.IsTipCardShown());
    }

    [Fact]
    public void A_callback_from_another_thread_acts_on_the_main_one()
    {
        using var host = Initialised();
        var thread = new Thread(MyAppodeal.instance.onInterstitialShown);
        thread.Start();
        // The callback has returned once the thread is joined, yet the pause must wait for the
        // main thread's next frames.
        thread.Join();

        Assert.False(MApplication.pause);
        host.Run(0.2f);
        Assert.True(MApplication.pause);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_countdown_ends_in_an_interstitial_unless_no_ads_is_bought(bool buys)
    {
        using var host = Initialised();
        var defaults = ParseObjects.instance.defaultValue;
        var label = new Label();
        Stage.Spawn(new Canvas { label, new NoAdsOffer(label, label) });
        host.Skip(minutes: 5.1f);
        // The countdown has to appear within ADS_TIMER seconds, with two to spare, and begin at
        // ADS_TIMER_SHOW.
        host.RunUntil(() => label.Active, within: defaults.ADS_TIMER + 2);
        Assert.EndsWith($" {defaults.ADS_TIMER_SHOW}", label.Text);

        Balance.noAds = buys;
        // Raised in both cases, so it is the purchase of no ads that stops the countdown and not
        // the event by itself.
        WorldEvents.BuyItemEnd();
        // Looks half a second before the end, then half a second after it. Without the purchase
        // the label gives way to the card; with it, the label is already gone and no card comes.
        host.Run(defaults.ADS_TIMER_SHOW - 0.5f);
        Assert.Equal((!buys, false), (label.Active, host.IsTipCardShown()));
        host.Run(1);
        Assert.Equal((false, !buys), (label.Active, host.IsTipCardShown()));
    }

    /// <summary>
    /// The caller owns the returned host and must dispose of it.
    /// </summary>
    private static ServicesHost Initialised()
    {
        var host = new ServicesHost();
        MyAppodeal.instance.Init();
        return host;
    }
}

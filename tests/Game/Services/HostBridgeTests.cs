/*
 * Drives the game's advertising, quitting and tip-card calls against the local services and looks
 * at the widgets, the log and the callbacks that result. Requests go in through SDK or MyAppodeal,
 * the host lets time pass or presses keys, and the answers gather in one list whose order is part
 * of the check. The last test reads the guide's pages against the model library and the texts.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Models;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Services.Ads;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Shop;

namespace Wildrest.Tests.Game.Services;

public sealed class HostBridgeTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _answers = [];

    [Fact]
    public void A_video_pays_once_after_five_real_seconds_through_a_pause_and_a_scene_load()
    {
        using var host = new ServicesHost();
        // With game time stopped, only real time can bring the video to its end.
        Time.Scale = 0;
        Request("a");
        Request("b");
        Stage.Define("Other", () => []);
        Stage.Load("Other");
        // Just short of five seconds, and after the scene change, the reward must still be locked.
        host.Run(4.8f);
        Assert.False(host.FindButton("Collect").IsInteractable);

        host.WatchVideo();
        // A late callback, after both requests are settled, must not pay again.
        SDK.Instance.ADCallBackCS("0");

        Assert.Equal(["a paid", "b paid"], _answers);
        Assert.False(host.IsVideoShown());
    }

    [Fact]
    public void Leaving_early_pays_nothing_and_a_callback_may_ask_for_the_next_video()
    {
        using var host = new ServicesHost();
        // The second request is made from inside the first one's refusal, so the first must
        // already be cleared away when its callback runs.
        SDK.Instance.ShowADVideo(() => _answers.Add("first paid"), () => Request("second"));
        host.SkipVideo();
        host.Press(Key.Escape);
        Request("third");
        host.Run(VideoClip.Seconds + 1);
        // The same key refused the second video before its end; pressed after the end, it collects
        // the reward.
        host.Press(Key.Escape);

        Assert.Equal(["second unpaid", "third paid"], _answers);
        Assert.Empty(host.Texts());
    }

    [Fact]
    public void The_back_key_stops_time_and_asks_before_quitting()
    {
        using var host = new ServicesHost();
        SDK.Instance.getSwitch();
        Assert.False(SDK.isOpenMoreGame);

        host.Press(Key.Escape);
        Assert.Equal(0, Time.Scale);
        // The second press closes the question and lets time run again without quitting; only the
        // button in a newly opened one quits.
        host.Press(Key.Escape);
        Assert.Equal((1, false), (Time.Scale, host.Runtime.QuitRequested));
        Assert.Empty(host.Texts());

        host.Press(Key.Escape);
        host.Click("Quit");
        Assert.True(host.Runtime.QuitRequested);
    }

    [Fact]
    public void A_method_that_the_host_lacks_is_only_logged()
    {
        using var host = new ServicesHost();
        SDK.ShowAD(ADType.AD_Screen_Win);
        Assert.Contains(host.Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("Win"));
    }

    [Fact]
    public void Tip_cards_keep_five_minutes_from_the_start_and_from_each_other_and_spare_owners_of_no_ads()
    {
        using var host = new ServicesHost();
        MyAppodeal.instance.Init();
        Assert.False(ComesAfter(4.9f));
        Assert.True(ComesAfter(0.2f));
        // Refused right after a card, and the refusal must not restart the wait: 4.9 and 0.2
        // minutes still add up to more than five.
        Assert.False(MyAppodeal.showInterstitial("Save_And_Exit"));
        Assert.False(ComesAfter(4.9f));
        Assert.True(ComesAfter(0.2f));
        Balance.noAds = true;
        Assert.False(ComesAfter(6));

        bool ComesAfter(float minutes)
        {
            host.Skip(minutes);
            SDK.ShowAD(ADType.AD_Inter);
            var shown = host.IsTipCardShown();
            // Put away at once, so that the next look can only find a new card.
            host.DismissTipCard();
            return shown;
        }
    }

    [Fact]
    public void Every_page_of_the_guide_has_its_creature_and_its_tip()
    {
        using var host = new ServicesHost();
        Wildrest.Game.Texts.Localization.instance.SetLanguage("EN", save: false);
        Assert.All(
            GuidePage.All,
            page =>
            {
                Assert.NotNull(ModelLibrary.Current.Find(page.Species));
                // GetText gives back the key when it finds no text, so a different result shows
                // that the tip has one.
                Assert.NotEqual(page.Tip, Wildrest.Game.Texts.Localization.GetText(page.Tip));
            }
        );
    }

    private void Request(string name) =>
        SDK.Instance.ShowADVideo(() => _answers.Add($"{name} paid"), () => _answers.Add($"{name} unpaid"));
}

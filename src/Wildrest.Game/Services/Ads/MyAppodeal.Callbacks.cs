/*
 * Turns the ad service's callbacks into work queued for the main thread. Most of them only log,
 * while some pause or resume the game, and a finished rewarded video is paid for. The payout
 * depends on path and place, which the request for the video has set: RewardedVideoFinished takes
 * the path, and Dispatch uses both to choose who pays.
 */
using Wildrest.Game.Ui.Gifts;
using Wildrest.Game.Ui.Hud.Vitals;
using Wildrest.Interface.Game.Offer;

namespace Wildrest.Game.Services.Ads;

public sealed partial class MyAppodeal : IAdListener
{
    // Every callback goes through it, so they run on the main thread and in the order in which they came.
    private readonly MainThreadQueue _mainThread = DoOnMainThread.ExecuteOnMainThread;

    public void onInterstitialLoaded(bool isPrecache) => Post("Interstitial loaded");

    public void onInterstitialShown() =>
        Post(
            "Interstitial opened",
            () =>
            {
                // GamePause does nothing while isShow is false, so it must read the flag before
                // the next line sets it. Emptying the path keeps an interstitial's name from being
                // paid as a reward.
                GamePause();
                (isShow, path) = (true, "");
            }
        );

    public void onInterstitialClosed() => Post("Interstitial closed", GameResume);

    public void onInterstitialClicked() => Post("Interstitial clicked");

    public void onRewardedVideoLoaded(bool isPrecache) => Post("Rewarded Video loaded");

    public void onRewardedVideoFailedToLoad() => Post("Rewarded Video failed");

    public void onRewardedVideoShown() => Post("Rewarded Video opened", GameResume);

    public void onRewardedVideoFinished(double amount, string name) => _mainThread.AddAction(RewardedVideoFinished);

    public void onRewardedVideoClosed(bool finished) => Post("CLOSE REWARD");

    private void Post(string message, Action? action = null)
    {
        if (action is not null)
            _mainThread.AddAction(action);
        _mainThread.Debug(LogLevel.Info, message);
    }

    private void RewardedVideoFinished()
    {
        CloseWindowFor(timeRewardInterstitional);
        // Must come before Dispatch, which may pause again for a popup; the other way round, that
        // pause would be lost.
        GameResume();
        var earned = path;
        // Emptied before paying, so a second finish without a new request stops at the check below
        // and pays nothing.
        path = "";
        if (earned == "")
            return;
        Dispatch(earned);
        MyAnalytics.RewardShowAds(earned);
    }

    // A reward that opens a popup leaves the game paused under it.
    private void Dispatch(string earned)
    {
        switch (earned)
        {
            case "Add_HP":
                Singleton<SlidersController>.Current?.RewardVideoAddHp();
                break;
            case "Add_Food":
                Singleton<SlidersController>.Current?.RewardVideoAddFood();
                break;
            case "Add_Dino_HP":
                Singleton<SlidersController>.Current?.RewardVideoAddDinoHp();
                break;
            // Does nothing here, but without its own case it would fall to the default, where a
            // place that is not empty pauses the game.
            case "Resurrect":
                break;
            case "Parachute":
                RewardedVideoChecker.VideoHasShown();
                GamePause();
                break;
            default:
                // With "shop" the game pauses and the shop panel is told; with an empty place
                // nothing happens here.
                if (place != "")
                    GamePause();
                if (place == "shop")
                    Singleton<SceneOption>.Current?.panelShop.OnAdsShow();
                if (place == OfferChecker.VideoPlace)
                    OfferChecker.Instance?.OnAdsShow(earned);
                break;
        }
    }
}

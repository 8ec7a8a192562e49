using R3;
using Wildrest.Game.Shop;

namespace Wildrest.Game.Services.Ads;

/// <summary>The game's one way to the <see cref="IAdService"/>: it asks for advertisements and pays for watched videos.</summary>
public sealed partial class MyAppodeal
{
    /// <summary>The path of the interstitial after gathering, which may only come now and then.</summary>
    public const string RewardInterstitional = "RewardInterstitional";

    private const float timeRewardInterstitionalStart = 5;
    private const float timeRewardInterstitional = 5;

    private static readonly string[] NetworksOffForGoogle = ["chartboost", "mailru", "startapp", "inmobi", "ogury"];
    private static readonly PerGame<MyAppodeal> Shared = new(() => new MyAppodeal());

    private readonly string appKey = BuildSettings.AppodealAppKey;
    private readonly IAdService? _service = Runtime.Current.Find<IAdService>();
    private IDisposable? timerRewarInterstitional;
    private bool isTimeToShowRewardInterstitional;
    private bool isShow = true;
    private string path = "";
    private string place = "";

    private MyAppodeal() { }

    public static MyAppodeal instance => Shared.Value;

    public bool isInit { get; private set; }

    /// <returns>True when it is shown, and also when there is nothing to show.</returns>
    public static bool showInterstitial(string path) => instance.ShowInterstitial(path);

    /// <param name="path">Names the reward.</param>
    /// <param name="place">"offer", "shop" or empty: who pays a reward that the path alone does not name.</param>
    /// <returns>False when no video is ready, and so nothing will be paid.</returns>
    public static bool showRewardedVideo(string path, string place) => instance.ShowRewardedVideo(path, place);

    public static bool statusInterstitial() => instance._service?.IsLoaded(AdKinds.Interstitial) == true;

    public static bool statusRewardedVideo() => instance._service?.IsLoaded(AdKinds.RewardedVideo) == true;

    public static void SetShow(bool show) => instance.isShow = show;

    public static void SetPath(string path) => instance.path = path;

    public static void GamePause()
    {
        if (!instance.isShow)
            return;
        MApplication.pause = true;
        MApplication.fullMenu = true;
        MyMusic.pauseAll();
    }

    public static void GameResume()
    {
        // The world must not run on behind the game menu, from which the shop plays its videos.
        MApplication.pause = MApplication.fullMenu = Singleton<SceneOption>.Current?.panelOption.IsRunning == true;
    }

    public static void TrackInAppPurchase(Currency currency, int amount) =>
        instance._service?.TrackInAppPurchase(amount, currency.ToString());

    public static void TestAppodeal() => instance._service?.ShowTestScreen();

    public void Init()
    {
        if (!BuildSettings.isFree || appKey == "" || _service is null)
            return;
        MyDebug.Log("MyAppodeal Init");
        var setup = new AdSetup(
            appKey,
            AdKinds.Interstitial | AdKinds.RewardedVideo,
            Kesto.GDPR.Settings.Consent,
            Testing: false,
            DisabledNetworks: BuildSettings.Market == TargetMarket.GOOGLE ? NetworksOffForGoogle : []
        );
        _service.Initialize(setup, this);
        CloseWindowFor(timeRewardInterstitionalStart);
        isInit = true;
    }

    private bool ShowInterstitial(string requested)
    {
        if (Balance.noAds)
            return true;
        if (requested == RewardInterstitional)
        {
            if (!isTimeToShowRewardInterstitional)
                return false;
            PanelInteraction.Current?.UpdateNoads();
            CloseWindowFor(timeRewardInterstitional);
        }
        MyDebug.Log("showInterstitial");
        if (!isInit || !Balance.showAds)
            return isShow = true;
        if (!statusInterstitial())
            return false;
        if (requested != "")
            path = requested;
        isShow = _service!.Show(AdKinds.Interstitial);
        if (isShow && requested != "")
        {
            Balance.AddCoinInterstitial();
            MyAnalytics.ViewShowAds("Interstitial", requested);
        }
        return isShow;
    }

    private bool ShowRewardedVideo(string requested, string requestedPlace)
    {
        MyDebug.Log($"showRewardedVideo {requested}");
        if (!isInit || !statusRewardedVideo())
            return false;
        // Only now: a refused request must not redirect the payout of a video that is still playing.
        place = requestedPlace;
        if (requested != "")
            path = requested;
        isShow = true;
        _service!.Show(AdKinds.RewardedVideo, path);
        if (requested != "")
            MyAnalytics.ViewShowAds("Rewarded Video", requested);
        return true;
    }

    /// <summary>Holds back the interstitial after gathering for so many minutes of real time.</summary>
    private void CloseWindowFor(float minutes)
    {
        isTimeToShowRewardInterstitional = false;
        timerRewarInterstitional?.Dispose();
        timerRewarInterstitional = Streams.Timer(minutes * 60).Subscribe(_ => isTimeToShowRewardInterstitional = true);
    }
}

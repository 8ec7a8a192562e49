namespace Wildrest.Game.Services.Ads;

/// <summary>The publisher's older bridge to the host. The game does not call it; the host finds it by its name.</summary>
public sealed class LumbraSdk : Component
{
    private const float LoadDelay = 0.5f;
    private const float SecondsBetweenVideos = 180;

    private static readonly PerGame<Videos> State = new(() => new Videos());

    public static LumbraSdk? Instance => Singleton<LumbraSdk>.Current;
    public static bool IsVieoReady => State.Value.IsReady;
    public static double last_load_video_time => State.Value.LoadedAt;
    public bool firstloadVideo { get; private set; }

    private static IGameHost? Host => Runtime.Current.Find<IGameHost>();

    public static void LoadRewardVideo() => State.Value.LoadedAt = Time.Now;

    /// <summary>Pays without a video.</summary>
    public static void PlayVideo(Action action) => action();

    /// <summary>Keeps the action for <see cref="WatchVideoSuccess"/>, unless the last was kept too recently.</summary>
    public static void PlayVideoTime(Action action)
    {
        var state = State.Value;
        if (state.time_last_load_video_time != 0 && Time.Now - state.time_last_load_video_time < SecondsBetweenVideos)
            return;
        state.time_last_load_video_time = Time.Now;
        if (Host is not null)
            state.videoComplete = action;
    }

    /// <summary>A message from the host.</summary>
    public static void VideoIsReady() => State.Value.IsReady = true;

    /// <summary>A message from the host. Each one runs the kept action again.</summary>
    public static void WatchVideoSuccess()
    {
        if (State.Value.videoComplete is not { } action)
            return;
        action();
        Runtime.Current.Find<IAnalytics>()?.GameEvent("kanshipin", new DevToDevParam("value", action.Method.Name));
    }

    public static void PlayVibrate(long dur) => Runtime.Current.Find<IVibrator>()?.Vibrate(dur);

    public static void StopVibrate() => Runtime.Current.Find<IVibrator>()?.Cancel();

    public static void showToast(string msg) => Host?.Toast(msg);

    public static void TestVideoComplete() => showToast("WatchVideoSuccess event run");

    public static bool IsFullVideoReady() => false;

    public static bool IsNeedPopAd() => false;

    public static bool IsCheckLoc() => false;

    public IEnumerable<Wait> LoadAd()
    {
        yield return Wait.Seconds(LoadDelay);
        LoadRewardVideo();
        firstloadVideo = true;
    }

    protected override void OnCreate()
    {
        Entity.Name = nameof(LumbraSdk);
        if (Instance is not null)
        {
            Entity.Destroy();
            return;
        }
        Singleton<LumbraSdk>.Current = this;
        Stage.Persistent.Add(Entity);
    }

    private sealed class Videos
    {
        public Action? videoComplete;
        public bool IsReady;
        public double LoadedAt;
        public double time_last_load_video_time;
    }
}

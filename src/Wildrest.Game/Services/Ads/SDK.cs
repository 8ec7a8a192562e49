using Wildrest.Engine.Input;
using Wildrest.Game.Texts.Chinese;

namespace Wildrest.Game.Services.Ads;

/// <summary>The bridge to the <see cref="IGameHost"/>. From its first use on, it also turns the back key into the quit question.</summary>
public sealed class SDK : Component
{
    public const string Watched = "1";
    public const string NotWatched = "0";

    private static readonly PerGame<bool> HasMoreGames = new();

    private readonly Chinglish _chinglish = new();
    private Action? GetReward;
    private Action? NoReward;

    public static SDK Instance => Singleton<SDK>.FindOrCreate(static () => new SDK());
    public static Chinglish ChinglishInstance => Instance._chinglish;

    /// <summary>The host has a page of other games; see <see cref="getSwitch"/>.</summary>
    public static bool isOpenMoreGame => HasMoreGames.Value;

    public static void ShowAD(ADType ad)
    {
        Log.Info($"广告名称：  {ad}");
        JavaCall(ad.ToString());
    }

    public static void CallAndroid(string mName)
    {
        Log.Info($"调用Android方法：  {mName}");
        JavaCall(mName);
    }

    /// <summary>Plays a rewarded video, and runs one of the two actions when it is over.</summary>
    public void ShowADVideo(Action RewardAction, Action NoRewardAction)
    {
        Log.Info("广告名称：  视频");
        GetReward += RewardAction;
        NoReward += NoRewardAction;
        JavaCall(nameof(ADType.AD_Video));
    }

    /// <summary>The host's answer to every video request made so far.</summary>
    public void ADCallBackCS(string json)
    {
        var listeners = json switch
        {
            Watched => GetReward,
            NotWatched => NoReward,
            _ => null,
        };
        // Cleared first, because a listener may ask for the next video.
        GetReward = NoReward = null;
        Log.GuardEach(listeners);
    }

    public void getSwitch() => HasMoreGames.Value |= Ask(nameof(getSwitch)) == 1;

    public bool GetBool(string str) => Ask(str) != 0;

    protected override void OnCreate() => Entity.Add(_chinglish);

    protected override void OnUpdate()
    {
        if (Controls.TryTake(Controls.Back))
            ShowAD(ADType.AD_QuitGame);
    }

    private static void JavaCall(string name) => WithHost(host => host.Call(name));

    private static int Ask(string name)
    {
        var answer = 0;
        WithHost(host => answer = host.Ask(name));
        return answer;
    }

    private static void WithHost(Action<IGameHost> call)
    {
        if (Runtime.Current.Find<IGameHost>() is not { } host)
        {
            Log.Error("ADSDK 初始化失败 err:there is no host");
            return;
        }
        try
        {
            call(host);
        }
        catch (MissingMethodException fault)
        {
            Log.Error(fault.Message);
        }
    }
}

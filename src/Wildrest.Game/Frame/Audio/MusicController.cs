using Wildrest.Engine.Sky;

namespace Wildrest.Game.Frame.Audio;

/// <summary>Chooses a region's music by the hour and by whether there is a fight.</summary>
public sealed class MusicController : Component
{
    private const float CheckSeconds = 1;
    private const float BattleSeconds = 5;

    private BackMusicType _type;
    private double _calmAt;
    private Routine? _calming;

    public static MusicController? instance => Singleton<MusicController>.Find();

    public List<MusicEnterval> musics { get; init; } = [];
    public List<BackMusic> backMusic { get; init; } = [];

    /// <summary>A cave has none.</summary>
    public DayClock? sky { get; init; }

    /// <summary>A window lies between its two hours whichever comes first, so it never spans midnight.</summary>
    public static bool inTime(float time, float timeStart, float timeEnd) =>
        time >= MathF.Min(timeStart, timeEnd) && time <= MathF.Max(timeStart, timeEnd);

    /// <summary>
    /// Every blow of a fight calls it; the calm music returns by itself, five seconds after the last. A blow only
    /// moves that moment on, so a long fight costs no new timer and no new fade at each one.
    /// </summary>
    public void SetMusicTypeBATTLE()
    {
        _calmAt = Time.Now + BattleSeconds;
        SetMusicType(BackMusicType.BATTLE);
        if (_calming is not { IsRunning: true })
            _calming = StartRoutine(CalmDown());
    }

    public void SetMusicTypeDEFAULT() => SetMusicType(BackMusicType.DEFAULT);

    public void SetMusicType(BackMusicType type)
    {
        foreach (var group in backMusic)
            group.SetType(type);
        if (type == _type)
            return;
        _type = type;

        // The tunes of the hour run on unheard during a fight, since two tunes at once would clash.
        foreach (var interval in musics)
        {
            if (type == BackMusicType.BATTLE)
                interval.clip.FadeOut();
            else
                interval.clip.FadeIn();
        }
    }

    protected override void OnStart() => StartRoutine(FollowTheHour());

    private IEnumerable<Wait> CalmDown()
    {
        while (Time.Now < _calmAt)
            yield return Wait.Seconds((float)(_calmAt - Time.Now));
        SetMusicTypeDEFAULT();
    }

    private IEnumerable<Wait> FollowTheHour()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (sky is null || Singleton<SceneIsland>.Current?.CurrentScene.useWeather == false)
                continue;
            foreach (var interval in musics)
            {
                if (inTime(sky.Hour, interval.start, interval.end))
                    interval.Play();
            }
        }
    }
}

using Wildrest.Engine.Sky;

namespace Wildrest.Game.Frame.Audio;

/// <summary>Chooses a region's music by the hour and by whether there is a fight.</summary>
public sealed class MusicController : Component
{
    private const float CheckSeconds = 1;
    private const float BattleSeconds = 5;

    public static MusicController? instance => Singleton<MusicController>.Find();

    public List<MusicEnterval> musics { get; init; } = [];
    public List<BackMusic> backMusic { get; init; } = [];

    /// <summary>A cave has none.</summary>
    public DayClock? sky { get; init; }

    /// <summary>A window lies between its two hours whichever comes first, so it never spans midnight.</summary>
    public static bool inTime(float time, float timeStart, float timeEnd) =>
        time >= MathF.Min(timeStart, timeEnd) && time <= MathF.Max(timeStart, timeEnd);

    /// <summary>Every blow of a fight calls it; the calm music returns by itself.</summary>
    public void SetMusicTypeBATTLE()
    {
        SetMusicType(BackMusicType.BATTLE);
        CancelDelayedCalls();
        After(BattleSeconds, SetMusicTypeDEFAULT);
    }

    public void SetMusicTypeDEFAULT() => SetMusicType(BackMusicType.DEFAULT);

    public void SetMusicType(BackMusicType type)
    {
        foreach (var group in backMusic)
            group.SetType(type);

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

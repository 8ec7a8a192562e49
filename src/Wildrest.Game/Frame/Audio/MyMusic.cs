using Wildrest.Engine.Audio;
using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Frame.Audio;

/// <summary>One track, registered under its entity's name so that the music volume reaches it.</summary>
public sealed class MyMusic : Component
{
    private const float FadeSeconds = 1;

    private static readonly PerGame<float> _volume = new();
    private static readonly PerGame<Dictionary<string, MyMusic>> musics = new(() => []);
    private static readonly PerGame<List<MyMusic>> musicsResume = new(() => []);

    private Tween? _fade;

    public static MyMusic? instance => Singleton<MyMusic>.Find();

    public static float volume
    {
        get => _volume.Value;
        set
        {
            _volume.Value = value;
            foreach (var music in musics.Value.Values)
                music._audio.Volume = music.localVolume * value;
        }
    }

    public float localVolume { get; init; } = 1;

    public SoundClip? clip
    {
        get => _audio.Clip;
        set => _audio.Clip = value;
    }

    private SoundSource _audio => field ??= Entity.Require<SoundSource>();

    public static void stop(string name) => musics.Value.GetValueOrDefault(name)?.stop();

    public static void stopAll()
    {
        foreach (var music in musics.Value.Values)
            music.stop();
    }

    public static void pauseAll()
    {
        foreach (var music in musics.Value.Values.Where(music => music._audio.IsPlaying))
        {
            music._audio.Pause();
            musicsResume.Value.Add(music);
        }
    }

    /// <summary>Each paused track starts afresh.</summary>
    public static void resumeAll()
    {
        musicsResume.Value.ForEach(static music => music.play());
        clearResumeList();
    }

    public static void clearResumeList() => musicsResume.Value.Clear();

    public void play() => _audio.Play();

    public void stop() => _audio.Stop();

    public void FadeIn() => FadeTo(localVolume * volume);

    /// <summary>A later fade cancels this one, and with it whatever waits for its end.</summary>
    public Tween FadeOut() => FadeTo(0);

    /// <summary>Forgets every track, before their scene is left.</summary>
    public void Purification()
    {
        Singleton<MyMusic>.Current = null;
        musics.Value.Clear();
        clearResumeList();
    }

    protected override void OnCreate()
    {
        _audio.Spatial = false;
        volume = MyGameManager.musicVolume;
        _audio.Volume = localVolume * volume;
        musics.Value.TryAdd(Entity.Name, this);
    }

    // The title screen is left without a purification, and must not keep a name from the region's track.
    protected override void OnDestroy()
    {
        if (musics.Value.GetValueOrDefault(Entity.Name) == this)
            musics.Value.Remove(Entity.Name);
    }

    private Tween FadeTo(float level)
    {
        _fade?.Kill();
        return _fade = Tween.Of(this, () => _audio.Volume, value => _audio.Volume = value, level, FadeSeconds);
    }
}

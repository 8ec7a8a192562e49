namespace Wildrest.Engine.Audio;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. It keeps real time on the engine's clock, so it
/// behaves the same with no sound device and while the game is paused. Disabling it stops it.
/// </summary>
public sealed class SoundSource : Component
{
    // Short of 1, so that a sound to one side is still faintly heard in the other ear.
    private const float WidestPan = 0.8f;

    private readonly List<Voice> _voices = [];
    private Voice? _main;

    /// <summary>Changing it stops the old clip; one-shots go on.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                _main?.Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>It is heard from where its entity is. Otherwise it is the same everywhere.</summary>
    public bool Spatial { get; set; }

    /// <summary>A spatial sound is at full volume up to this many metres from the listener.</summary>
    public float NearDistance { get; set; } = 4;

    /// <summary>A spatial sound is silent from this many metres on.</summary>
    public float FarDistance { get; set; } = 45;

    public bool IsPaused { get; private set; }

    /// <summary>The clip or a one-shot is sounding, or waiting out its delay.</summary>
    public bool IsPlaying => !IsPaused && _voices.Exists(static voice => !voice.IsOver);

    /// <summary>Seconds into the clip; 0 when it is stopped.</summary>
    public float Elapsed => _main is { IsOver: false } ? (float)_main.Position : 0;

    /// <summary>Starts the clip from its beginning, after a delay in real seconds.</summary>
    public void Play(float delay = 0)
    {
        _main?.Stop();
        _main = Begin(Clip, volume: 1, delay);
    }

    /// <summary>Plays a clip once, over whatever else is sounding.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1) => Begin(clip, volume, delay: 0);

    public void Stop()
    {
        _voices.ForEach(static voice => voice.Stop());
        _voices.Clear();
        IsPaused = false;
    }

    public void Pause() => IsPaused = true;

    /// <summary>Goes on from where it was paused.</summary>
    public void Resume() => IsPaused = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal bool Loops(Voice voice) => Loop && voice == _main;

    /// <summary>How loud it is in the left ear (X) and the right (Y).</summary>
    internal Vector2 GainsAt(Entity? listener)
    {
        if (!Spatial)
            return new Vector2(Volume);
        if (listener is null)
            return Vector2.Zero;

        var offset = Entity.Position - listener.Position;
        var distance = MathF.Max(offset.Length(), NearDistance);
        var fallOff = NearDistance / distance * (1 - Scalar.SmoothStep(NearDistance, FarDistance, distance));
        var pan = WidestPan * Vector3.Dot(offset, listener.Right) / distance;
        return Volume * fallOff * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));
    }

    private Voice? Begin(SoundClip? clip, float volume, float delay)
    {
        // Starting afresh must not bring paused one-shots back to life.
        if (IsPaused)
            Stop();
        if (clip is null || IsDestroyed)
            return null;
        var voice = new Voice(this, clip, volume, delay);
        _voices.RemoveAll(static old => old.IsOver);
        _voices.Add(voice);
        Soundscape.Current.Add(voice);
        return voice;
    }
}

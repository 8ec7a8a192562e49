namespace Wildrest.Engine.Audio;

/// <summary>One playing of a clip.</summary>
public sealed class Voice
{
    private readonly SoundSource _source;
    private readonly float _volume;
    private float _delay;
    private bool _begun;

    internal Voice(SoundSource source, SoundClip clip, float volume, float delay)
    {
        _source = source;
        _volume = volume;
        _delay = delay;
        Clip = clip;
    }

    public SoundClip Clip { get; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    /// <summary>How loud it is in the left ear (X) and the right (Y).</summary>
    public Vector2 Gains { get; private set; }

    public float Pitch => _source.Pitch;
    public bool Loops => _source.Loops(this);

    /// <summary>It is paused, or its delay has not run out.</summary>
    public bool IsWaiting => _source.IsPaused || _delay > 0;

    /// <summary>It was cut off, rather than playing to its end.</summary>
    public bool WasStopped { get; private set; }

    public bool IsOver => WasStopped || Position >= Clip.Length;

    internal void Stop() => WasStopped = true;

    internal void Advance(float seconds, Entity? listener)
    {
        if (_source.IsDestroyed)
            Stop();
        if (IsOver)
            return;
        Gains = _source.GainsAt(listener) * _volume;

        // The frame in which it was started does not count, so the host meets even the shortest clip.
        if (!_begun)
            _begun = true;
        else if (!_source.IsPaused)
            Pass(seconds);
    }

    private void Pass(float seconds)
    {
        if (_delay > 0)
        {
            _delay -= seconds;
            return;
        }
        Position += seconds * Pitch;
        if (Loops)
            Position %= Clip.Length;
    }
}

using Wildrest.Engine.Audio;

namespace Wildrest.Desktop.Sound;

/// <summary>
/// Plays one voice. It keeps its own place in the clip, since frames come too unevenly to steer by, and copies what
/// it needs, since the device's thread may not look at the game.
/// </summary>
internal sealed class Channel(Voice voice)
{
    // A change of volume is spread over a few milliseconds; a step would click.
    private const float GainStep = 1 / (0.008f * SoundClip.SampleRate);

    // A clip whose samples took longer than this to make joins in where the game has got to.
    private const double LongestLateStart = 0.3;

    private float[]? _samples;
    private double _place;
    private Vector2 _gains;
    private Vector2 _wantedGains;
    private float _pitch;
    private bool _loops;
    private bool _halted;

    public Voice Voice => voice;

    public bool IsDone => voice.IsOver && (_samples is null || _place >= _samples.Length || IsAtRest);

    private bool IsAtRest => _halted && _gains == Vector2.Zero;

    public void Follow()
    {
        _halted = voice.IsWaiting || voice.WasStopped;
        _wantedGains = _halted ? Vector2.Zero : voice.Gains;
        _pitch = voice.Pitch;
        _loops = voice.Loops && !voice.IsOver;
        if (_samples is not null || !voice.Clip.Samples.IsCompleted)
            return;

        // Failing to make the samples is reported once, and the voice stays silent.
        _samples = [];
        _samples = voice.Clip.Samples.Result;
        if (voice.Position > LongestLateStart)
            _place = voice.Position * SoundClip.SampleRate;
        else
            _gains = _wantedGains;
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (_samples is not { Length: > 0 } samples)
            return;
        var mostChange = new Vector2(GainStep);
        foreach (ref var frame in frames)
        {
            if (_loops && _place >= samples.Length)
                _place %= samples.Length;
            if (_place >= samples.Length || IsAtRest)
                return;
            var index = (int)_place;
            var next = index + 1 < samples.Length ? samples[index + 1] : samples[0];
            _gains += Vector2.Clamp(_wantedGains - _gains, -mostChange, mostChange);
            frame += _gains * float.Lerp(samples[index], next, (float)(_place - index));
            _place += _pitch;
        }
    }
}

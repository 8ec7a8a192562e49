/*
 * Shapes the sound of a tone one sample at a time. Filter holds the settings a recipe gives, while
 * RunningFilter keeps the state that passes from sample to sample, so each tone makes its own.
 * Tune has to come before Next, which works with the gain it sets.
 */
namespace Wildrest.Engine.Audio.Synthesis;

/// <summary>Which frequencies a filter lets through.</summary>
internal enum Pass
{
    Low,
    High,
    Band,
}

internal sealed record Filter
{
    public Pass Pass { get; init; }

    /// <summary>In hertz.</summary>
    public Curve Cutoff { get; init; } = new(1000);

    public float Resonance { get; init; } = 0.7f;
}

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
internal sealed class RunningFilter(Filter filter)
{
    /// <summary>
    /// The tangent in Tune shoots up towards infinity at half the sample rate, so the cutoff stops
    /// short of it, at 19,845 Hz.
    /// </summary>
    private const float HighestCutoff = 0.45f * SoundClip.SampleRate;

    private readonly float _damping = 1 / filter.Resonance;
    private float _gain;
    private float _bandState;
    private float _lowState;

    public void Tune(float progress)
    {
        var cutoff = MathF.Min(filter.Cutoff.FrequencyAt(progress), HighestCutoff);
        _gain = MathF.Tan(MathF.PI * cutoff / SoundClip.SampleRate);
    }

    public float Next(float input)
    {
        var band = (_bandState + _gain * (input - _lowState)) / (1 + _gain * (_gain + _damping));
        var low = _lowState + _gain * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        // The low, band and high outputs for one sample add up to the input.
        return filter.Pass switch
        {
            Pass.Low => low,
            Pass.Band => _damping * band,
            _ => input - _damping * band - low,
        };
    }
}

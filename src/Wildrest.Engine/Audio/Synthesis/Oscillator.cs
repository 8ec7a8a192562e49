namespace Wildrest.Engine.Audio.Synthesis;

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>White noise.</summary>
    Noise,

    /// <summary>Noise with its highs taken off.</summary>
    Rumble,

    /// <summary>Random ticks; the pitch is how many come in a second.</summary>
    Crackle,
}

internal sealed class Oscillator(Wave wave, Modulator? modulator, Dice dice)
{
    private const float RumbleSmoothing = 0.02f;
    private const float RumbleGain = 7;
    private const float TickDecay = 0.985f;

    private float _phase;
    private float _modulatorPhase;
    private float _memory;

    /// <param name="step">The frequency, in cycles for each sample.</param>
    /// <param name="bend">The modulator's index, in radians.</param>
    public float Next(float step, float bend)
    {
        var phase = _phase;
        _phase = Wrap(_phase + step);
        if (modulator is not null)
        {
            phase = Wrap(phase + bend / MathF.Tau * MathF.Sin(MathF.Tau * _modulatorPhase));
            _modulatorPhase = Wrap(_modulatorPhase + step * modulator.Ratio);
        }

        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
            Wave.Square => Saw(Wrap(phase + 0.5f), step) - Saw(phase, step),
            Wave.Saw => Saw(phase, step),
            Wave.Noise => White(),
            Wave.Rumble => RumbleGain * (_memory = float.Lerp(_memory, White(), RumbleSmoothing)),
            _ => White() * (_memory = dice.Value < step ? dice.Value : Faded(_memory * TickDecay)),
        };
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    // Left to shrink, it would reach the denormal numbers, which are many times slower.
    private static float Faded(float level) => level < 1e-6f ? 0 : level;

    // The jump is rounded over one sample on each side; a sharp one folds back as a harsh whistle.
    private static float Saw(float phase, float step)
    {
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        var after = MathF.Max(0, 1 - phase / step);
        return 2 * phase - 1 - before * before + after * after;
    }

    private float White() => dice.Range(-1f, 1f);
}

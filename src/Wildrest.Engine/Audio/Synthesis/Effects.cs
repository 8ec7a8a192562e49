namespace Wildrest.Engine.Audio.Synthesis;

/// <summary>Distinct repeats of the sound, each quieter than the last.</summary>
internal sealed record Echo
{
    public float Delay { get; init; } = 0.25f;
    public float Fade { get; init; } = 0.35f;
    public int Count { get; init; } = 3;

    public float Tail => Delay * Count;

    public void Apply(float[] samples)
    {
        var dry = (float[])samples.Clone();
        for (var repeat = 1; repeat <= Count; repeat++)
        {
            var offset = Score.SamplesIn(Delay * repeat);
            var volume = MathF.Pow(Fade, repeat);
            for (var i = offset; i < samples.Length; i++)
                samples[i] += dry[i - offset] * volume;
        }
    }
}

/// <summary>The wash of a room: damped feedback delays side by side, then all-pass filters to blur them.</summary>
internal sealed record Reverb
{
    private const float Brightness = 0.6f;
    private const float Blur = 0.5f;
    private const float Inaudible = 0.001f;

    // In samples. They are primes, so that their repeats never line up into a ring.
    private static readonly int[] Delays = [1201, 1361, 1523, 1699, 1879, 2053];
    private static readonly int[] BlurDelays = [587, 379, 149];

    /// <summary>Seconds in which it dies away.</summary>
    public float Tail { get; init; } = 1.2f;

    public float Mix { get; init; } = 0.25f;

    public void Apply(float[] samples)
    {
        var wet = new float[samples.Length];
        foreach (var delay in Delays)
            AddRepeats(samples, wet, delay);
        foreach (var delay in BlurDelays)
            Smear(wet, delay);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * Mix / Delays.Length;
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var held = ref line[i % delay];
            var fed = samples[i] + Blur * held;
            samples[i] = held - Blur * fed;
            held = fed;
        }
    }

    private void AddRepeats(float[] dry, float[] wet, int delay)
    {
        var feedback = MathF.Pow(Inaudible, delay / (Tail * SoundClip.SampleRate));
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var held = ref line[i % delay];
            wet[i] += held;
            damped = float.Lerp(damped, held, Brightness);
            held = dry[i] + feedback * damped;
        }
    }
}

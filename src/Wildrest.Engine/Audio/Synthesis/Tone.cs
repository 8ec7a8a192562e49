/*
 * Renders one tone into a clip that other tones share, adding to what is there. AddTo goes through
 * it in blocks: FrequencyAt and LevelAt give the pitch and loudness for a block, and the filters
 * are tuned before any of its samples pass. Each sample then goes from oscillator to drive to
 * filters, and is scaled by the level last, so volume does not change how hard the drive distorts.
 */
namespace Wildrest.Engine.Audio.Synthesis;

/// <summary>One sounding of a layer, at its place in a clip.</summary>
/// <param name="Held">Seconds before the release.</param>
/// <param name="Pitch">Multiplies the layer's pitch.</param>
internal sealed record Tone(Layer Layer, float Start, float Held, float Pitch, float Volume)
{
    // Envelopes are worked out once for this many samples.
    private const int Block = 16;

    // A fall of 60 dB.
    private const float DecayExponent = -6.9f;

    /// <summary>
    /// In cycles for each sample. At half a cycle and above, a frequency would fold back as a lower
    /// one.
    /// </summary>
    private const float HighestStep = 0.49f;

    public float End => Start + Duration;

    private float Duration => Held + Layer.Release;

    public static float Semitones(float count) => MathF.Pow(2, count / 12);

    public void AddTo(float[] clip, Dice dice)
    {
        var first = Score.SamplesIn(Start);
        // Start and duration are rounded apart, so together they can pass the clip's end by a
        // sample: 0.6 and 0.6 of a sample make 1 and 1, but their sum of 1.2 makes 1.
        var output = clip.AsSpan(first, Math.Min(Score.SamplesIn(Duration), clip.Length - first));
        var oscillator = new Oscillator(Layer.Wave, Layer.Fm, dice);
        var filters = Array.ConvertAll(Layer.Filters, filter => new RunningFilter(filter));
        var level = 0f;

        for (var start = 0; start < output.Length; start += Block)
        {
            var block = output[start..Math.Min(start + Block, output.Length)];
            // This is the time at the block's end. The level moves there in a straight line from
            // where the last block left it, so even an attack of 0 rises over 16 samples instead
            // of clicking.
            var time = (start + block.Length) / (float)SoundClip.SampleRate;
            var progress = time / Duration;
            var step = MathF.Min(FrequencyAt(time, progress) / SoundClip.SampleRate, HighestStep);
            var bend = Layer.Fm?.Index.At(progress) ?? 0;
            var levelStep = (LevelAt(time, progress) - level) / block.Length;
            foreach (var filter in filters)
                filter.Tune(progress);

            foreach (ref var sample in block)
            {
                var value = oscillator.Next(step, bend);
                if (Layer.Drive > 0)
                    value = MathF.Tanh(value * (1 + Layer.Drive));
                foreach (var filter in filters)
                    value = filter.Next(value);
                sample += value * level;
                level += levelStep;
            }
        }
    }

    // A quarter sine, so that noise keeps its loudness where a release overlaps an attack, as at the seam of a loop.
    private static float Ramp(float time, float length) =>
        time >= length ? 1 : MathF.Sin(MathF.PI / 2 * Scalar.Clamp01(time / length));

    private float FrequencyAt(float time, float progress)
    {
        var frequency = Pitch * Layer.Pitch.FrequencyAt(progress);
        if (Layer.Vibrato is { } vibrato)
            frequency *= Semitones(vibrato.Depth.At(progress) * vibrato.Swing(time));
        return frequency;
    }

    private float LevelAt(float time, float progress)
    {
        var level = Volume * Layer.Volume.At(progress) * Ramp(time, Layer.Attack);
        // The decay starts from full volume once the attack is over. With Sustain 0.5, the level
        // halfway through the decay is about 0.516.
        if (Layer.Decay > 0 && time > Layer.Attack)
            level *= float.Lerp(Layer.Sustain, 1, MathF.Exp(DecayExponent * (time - Layer.Attack) / Layer.Decay));
        if (Layer.Tremolo is { } tremolo)
            level *= 1 - tremolo.Depth.At(progress) * (1 - tremolo.Swing(time)) / 2;
        // The time left is longer than the release while the tone is held, which gives 1. Halfway
        // through the release it gives about 0.71, and a release of 0 cuts off without a fade.
        return level * Ramp(Duration - time, Layer.Release);
    }
}

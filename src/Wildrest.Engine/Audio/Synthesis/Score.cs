/*
 * Turns a recipe into samples in two stages. Arrange checks the recipe and makes a score for each
 * variant, whose constructor lays out layers and notes through Place as one list of tones and
 * takes the length from them. Render does the costly part later: it sums the tones, adds echo and
 * then reverb, folds the result to the length and scales it to the peak. It only reads the score
 * and fills new buffers.
 */
namespace Wildrest.Engine.Audio.Synthesis;

/// <summary>One variant of a recipe, laid out as tones in time. That is cheap, and gives its length.</summary>
internal sealed class Score
{
    private readonly SoundRecipe _recipe;
    private readonly int _variant;
    private readonly List<Tone> _tones = [];
    private readonly float _end;

    private Score(SoundRecipe recipe, Instruments instruments, int variant)
    {
        _recipe = recipe;
        _variant = variant;
        var dice = new Dice(variant);
        var beat = 60 / recipe.Tempo;
        var pitch = recipe.Variants[variant];

        foreach (var layer in recipe.Layers)
        {
            var held = layer.Length ?? throw new FormatException("A layer needs a length.");
            Place(new Tone(layer, layer.Start, held, pitch, Volume: 1), dice);
        }
        foreach (var track in recipe.Tracks)
        foreach (var note in track.ReadNotes())
        foreach (var layer in instruments[track.Instrument])
        {
            // An instrument's layer with a length of its own keeps it, however long the note is.
            // At tempo 120 a beat is 0.5 s, so a note of 3 beats otherwise holds for 1.5 s.
            var held = layer.Length ?? note.Length * beat;
            Place(new Tone(layer, note.Start * beat + layer.Start, held, pitch * note.Frequency, note.Volume), dice);
        }

        Require(_tones.Count > 0, "It has no layers and no notes.");
        _end = _tones.Max(tone => tone.End) + (recipe.Echo?.Tail ?? 0) + (recipe.Reverb?.Tail ?? 0);
        // Seconds win over beats, and without either the clip lasts until the last tone and the
        // tails of the effects have ended.
        Length = recipe.LoopSeconds ?? recipe.LoopBeats * beat ?? _end;
        Require(SamplesIn(Length) > 0, "It has no length.");
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <exception cref="FormatException">The recipe makes no sense.</exception>
    public static IEnumerable<Score> Arrange(SoundRecipe recipe, Instruments instruments)
    {
        Require(recipe is { Tempo: > 0, Peak: > 0 and <= 1 }, "The tempo must be above 0, and the peak from 0 to 1.");
        Require(recipe.Variants.Length > 0, "It needs at least one variant.");
        // Select is lazy: the checks above run at the call, but a fault found by the constructor
        // is thrown only while the scores are enumerated. SoundClip.Read therefore enumerates them
        // inside its try.
        return recipe.Variants.Select((_, variant) => new Score(recipe, instruments, variant));
    }

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SoundClip.SampleRate);

    public float[] Render()
    {
        var whole = new float[SamplesIn(_end)];
        var dice = new Dice(_variant);
        foreach (var tone in _tones)
            tone.AddTo(whole, dice);
        _recipe.Echo?.Apply(whole);
        _recipe.Reverb?.Apply(whole);

        // What rings on past the end of a loop is heard over its start, so there is no seam.
        var samples = new float[SamplesIn(Length)];
        // With 5 s of sound and a loop of 4 s, what falls at 4.5 s is added at 0.5 s. A loop
        // longer than the sound ends in silence.
        for (var i = 0; i < whole.Length; i++)
            samples[i % samples.Length] += whole[i];

        var loudest = MathF.Max(samples.Max(), -samples.Min());
        // Quiet clips are raised as well as loud ones lowered, so volumes in a recipe only set the
        // balance between its parts. Silence has no peak to divide by and stays silent.
        var scale = loudest > 0 ? _recipe.Peak / loudest : 0;
        foreach (ref var sample in samples.AsSpan())
            sample *= scale;
        return samples;
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
            throw new FormatException(complaint);
    }

    private void Place(Tone tone, Dice dice)
    {
        var layer = tone.Layer;
        var repeat = layer.Repeat;
        Require(
            tone is { Start: >= 0, Held: >= 0 } && layer.Release >= 0 && repeat is { Every: >= 0, Scatter: >= 0 },
            "A time cannot be negative."
        );
        Require(
            tone.Pitch > 0
                && layer.Pitch.Lowest > 0
                && layer.Filters.All(f => f is { Cutoff.Lowest: > 0, Resonance: > 0 }),
            "A pitch, a cutoff and a resonance must be above 0."
        );

        // Scatter is added to the even spacing and does not build up: with Every 0.1 the third
        // repeat starts 0.2 s late plus its own scatter. With Fade 0.5 it has a quarter of the
        // volume.
        for (var i = 0; i < repeat.Count; i++)
        {
            _tones.Add(
                tone with
                {
                    Start = tone.Start + i * repeat.Every + dice.Range(0, repeat.Scatter),
                    Pitch = tone.Pitch * Tone.Semitones(dice.Range(-repeat.Detune, repeat.Detune)),
                    Volume = tone.Volume * MathF.Pow(repeat.Fade, i),
                }
            );
        }
    }
}

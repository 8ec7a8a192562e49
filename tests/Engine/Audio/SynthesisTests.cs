/*
 * Turns recipe text into samples and measures their cycles, length, peak, loudness and ringing.
 * The refusal and reuse tests instead load recipes by name from a temporary content folder, which
 * is given to the host before the load.
 */
using Wildrest.Engine.Audio;
using static Wildrest.Tests.Engine.Audio.SoundFixture;

namespace Wildrest.Tests.Engine.Audio;

public sealed class SynthesisTests
{
    /// <summary>
    /// The sweep from 100 to 400 climbs by equal ratios, so it averages 300 / ln 4 = 216 cycles,
    /// where a straight climb would give 250.
    /// </summary>
    [Theory]
    [InlineData("layers: [{ wave: saw, pitch: 200, length: 0.98 }]", 200)]
    [InlineData("layers: [{ wave: square, pitch: [100, 400], length: 0.98 }]", 216)]
    [InlineData("{ variants: [1.5], layers: [{ wave: triangle, pitch: 200, length: 0.98 }] }", 300)]
    [InlineData("{ tempo: 60, tracks: [{ instrument: bass, notes: 'Bb2:.46 -:.08 C#4:.3', transpose: 12 }] }", 336)]
    public void A_second_of_tone_has_the_cycles_that_its_pitch_says(string recipe, int cycles)
    {
        var clip = Clip(recipe);
        var samples = SamplesOf(clip);

        Assert.InRange(Cycles(samples), cycles - 3, cycles + 3);
        Assert.Equal(clip.Length, samples.Length / (float)SoundClip.SampleRate, 0.001f);
        // Peaks are levelled to 0.7 whatever the wave, and both ends lie near zero, which avoids a
        // click.
        Assert.Equal(0.7f, samples.Max(MathF.Abs), 0.001f);
        Assert.Equal(0, samples[0] + samples[^1], 0.01f);
    }

    [Fact]
    public void A_noise_loop_is_as_loud_at_its_seam_as_in_its_middle_and_filters_shape_it()
    {
        var low = Loop("low");
        var half = low.Length / 2;

        Assert.Equal(2 * SoundClip.SampleRate, low.Length);
        // The attack alone would leave the first second quieter than the next, so the 1 s release
        // past the loop's end has to make up for it.
        Assert.Equal(1, low[..half].Average(MathF.Abs) / low[half..].Average(MathF.Abs), 0.1f);
        Assert.True(Cycles(Loop("high")) > 5 * Cycles(low));

        static float[] Loop(string pass) =>
            SamplesOf(
                Clip(
                    $"loopSeconds: 2\nlayers: [{{ wave: noise, length: 2, attack: 1, release: 1, filters: [{{ pass: {pass} }}] }}]"
                )
            );
    }

    [Theory]
    [InlineData("echo: { delay: 0.2, count: 2 }")]
    [InlineData("reverb: { tail: 0.4 }")]
    public void An_effect_rings_on_after_the_sound(string effect)
    {
        var clip = Clip($"{effect}\nlayers: [{{ pitch: 500, length: 0.08 }}]");

        // The note is over after 0.08 s + 0.02 s of release = 0.1 s; two echoes of 0.2 s, or a 0.4
        // s tail, bring it to 0.5. The slice below starts at 0.125 s, where just the effect is
        // left.
        Assert.Equal(0.5f, clip.Length, 0.001f);
        Assert.InRange(SamplesOf(clip)[(SoundClip.SampleRate / 8)..].Max(), 0.002f, 0.4f);
    }

    [Theory]
    [InlineData("layers: [{ pitch: 440 }]", "length")]
    [InlineData("layers: [{ pitch: [440, 0], length: 1 }]", "above 0")]
    [InlineData("layers: [{ lenght: 1 }]", "lenght")]
    [InlineData("tracks: [{ instrument: harp, notes: C4 H4 }]", "H4")]
    [InlineData("tracks: [{ instrument: kazoo, notes: C4 }]", "kazoo")]
    public void A_wrong_recipe_is_refused_on_loading_with_its_name(string recipe, string expected)
    {
        using var folder = new TemporaryFolder();
        // harp is the one instrument on offer, so the H4 row fails on its note and the kazoo row
        // on its instrument.
        var content = folder.AsContent(("sounds/bad.yaml", recipe), ("sounds/instruments.yaml", "harp: [{}]"));
        using var host = new SteppedHost(content: content);

        var message = Assert.Throws<InvalidDataException>(() => SoundClip.Load("bad")).Message;

        Assert.Contains("sounds/bad.yaml", message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void A_loaded_recipe_is_found_again_without_allocating()
    {
        using var folder = new TemporaryFolder();
        var content = folder.AsContent(("sounds/beep.yaml", "layers: [{ pitch: 440, length: 0.1 }]"));
        using var host = new SteppedHost(content: content);
        var first = SoundClip.LoadVariants("beep");

        Assert.Equal(0, Allocations.Least(() => Assert.Same(first, SoundClip.LoadVariants("beep"))));
    }
}

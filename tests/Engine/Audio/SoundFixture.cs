using Wildrest.Engine.Assets;
using Wildrest.Engine.Audio;
using Wildrest.Engine.Audio.Synthesis;

namespace Wildrest.Tests.Engine.Audio;

internal static class SoundFixture
{
    /// <summary>One second of A4.</summary>
    public static SoundClip Beep() => Clip("layers: [{ pitch: 440, length: 0.98 }]");

    /// <summary>A clip from a recipe's text, with its samples made.</summary>
    public static SoundClip Clip(string recipe)
    {
        var scores = Score.Arrange(Yaml.Parse<SoundRecipe>(recipe, "test"), new Instruments(ContentFolder.Shipped));
        var clip = new SoundClip("test", scores.First());
        clip.Samples.Wait();
        return clip;
    }

    public static float[] SamplesOf(SoundClip clip) => clip.Samples.Result;

    public static SoundSource Spawn(SoundSource source, Vector3 position = default)
    {
        Stage.Spawn(new Entity { Position = position }.With(source));
        return source;
    }

    /// <summary>Counts upward crossings of zero, which for a plain tone is its cycles.</summary>
    public static int Cycles(float[] samples) => samples.Zip(samples.Skip(1)).Count(pair => pair is (< 0, >= 0));
}

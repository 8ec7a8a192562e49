namespace Wildrest.Engine.Audio.Synthesis;

/// <summary>A file in content/sounds. docs/sounds.md explains every field of it and of its parts.</summary>
internal sealed record SoundRecipe
{
    public float Peak { get; init; } = 0.7f;

    /// <summary>Seconds after which it repeats; whatever rings on past that is folded into the start.</summary>
    public float? LoopSeconds { get; init; }

    public float? LoopBeats { get; init; }

    /// <summary>A pitch factor for each clip made from it.</summary>
    public float[] Variants { get; init; } = [1];

    public Layer[] Layers { get; init; } = [];
    public float Tempo { get; init; } = 120;
    public Track[] Tracks { get; init; } = [];
    public Echo? Echo { get; init; }
    public Reverb? Reverb { get; init; }
}

namespace Wildrest.Engine.Audio.Synthesis;

/// <summary>One oscillator with its envelopes. Times are in seconds.</summary>
internal sealed record Layer
{
    public Wave Wave { get; init; }
    public float Start { get; init; }

    /// <summary>How long it is held before its release. In an instrument it may be left to the note.</summary>
    public float? Length { get; init; }

    /// <summary>In hertz; in an instrument, a multiple of the note.</summary>
    public Curve Pitch { get; init; } = new(1);

    public Curve Volume { get; init; } = new(1);
    public float Attack { get; init; } = 0.004f;

    /// <summary>How long it takes to die away to <see cref="Sustain"/>; with none it stays at full volume.</summary>
    public float Decay { get; init; }

    public float Sustain { get; init; }
    public float Release { get; init; } = 0.02f;

    /// <summary>Its depth is in semitones.</summary>
    public Wobble? Vibrato { get; init; }

    /// <summary>Its depth is the share of the volume that is taken away at the lowest.</summary>
    public Wobble? Tremolo { get; init; }

    public Modulator? Fm { get; init; }
    public float Drive { get; init; }
    public Filter[] Filters { get; init; } = [];
    public Repeat Repeat { get; init; } = new();
}

internal sealed record Wobble
{
    public float Rate { get; init; } = 5;
    public Curve Depth { get; init; } = new(0.2f);

    /// <summary>Swings between -1 and 1.</summary>
    public float Swing(float time) => MathF.Sin(MathF.Tau * Rate * time);
}

/// <summary>A sine that bends the oscillator's phase, which adds overtones.</summary>
internal sealed record Modulator
{
    public float Ratio { get; init; } = 1;
    public Curve Index { get; init; } = new(1);
}

internal sealed record Repeat
{
    public int Count { get; init; } = 1;
    public float Every { get; init; }

    /// <summary>Each one comes up to this much later.</summary>
    public float Scatter { get; init; }

    /// <summary>Each one is up to this many semitones higher or lower.</summary>
    public float Detune { get; init; }

    /// <summary>Each one is this many times as loud as the one before.</summary>
    public float Fade { get; init; } = 1;
}

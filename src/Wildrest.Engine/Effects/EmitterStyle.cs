using Wildrest.Engine.Rendering;

namespace Wildrest.Engine.Effects;

/// <summary>Where particles are born, about the emitter's entity.</summary>
public enum EmitterShape
{
    Sphere,
    Box,

    /// <summary>Level, like <see cref="Ring"/>.</summary>
    Disc,
    Ring,
}

public sealed record Burst
{
    public int Count { get; init; }

    /// <summary>Seconds into each round.</summary>
    public float At { get; init; }
}

/// <summary>What an <see cref="Emitter"/> throws out. A pair is the least and the most of a random value.</summary>
public sealed record EmitterStyle
{
    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }
    public Burst[] Bursts { get; init; } = [];

    /// <summary>Seconds of one round.</summary>
    public float Duration { get; init; } = 1;
    public bool Loops { get; init; } = true;
    public int MaxParticles { get; init; } = 200;

    public EmitterShape Shape { get; init; }

    /// <summary>Half the shape's size along each axis.</summary>
    public Vector3 Extent { get; init; }

    /// <summary>In the entity's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The most degrees by which a particle strays from the direction; 180 is every way.</summary>
    public float Spread { get; init; }

    public Vector2 Life { get; init; } = Vector2.One;
    public Vector2 Speed { get; init; }

    /// <summary>Metres a second squared, downwards; smoke has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed dies away, for each second.</summary>
    public float Drag { get; init; }

    /// <summary>Metres across.</summary>
    public Vector2 Size { get; init; } = new(0.1f);

    /// <summary>Factors of the size, evenly spaced from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Evenly spaced from birth to death.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>The most degrees a second at which a particle turns.</summary>
    public float Spin { get; init; }

    /// <summary>Draws a particle as a streak, as long as the way it goes in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>A blurred disc; otherwise a sharp chip.</summary>
    public bool Soft { get; init; } = true;
    public EffectBlend Blend { get; init; }

    /// <summary>Particles move with the entity after their birth.</summary>
    public bool LocalSpace { get; init; }
}

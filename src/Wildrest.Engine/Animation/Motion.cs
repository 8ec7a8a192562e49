namespace Wildrest.Engine.Animation;

internal readonly record struct WeightedClip(Clip Clip, float Weight);

/// <summary>What a state plays: a <see cref="Clip"/> or a <see cref="Blend"/>.</summary>
public abstract class Motion
{
    /// <summary>Every clip that it can play.</summary>
    public abstract IEnumerable<Clip> Clips { get; }

    internal virtual IEnumerable<string> Parameters => [];

    internal abstract void Collect(ParameterValues values, float weight, List<WeightedClip> clips);
}

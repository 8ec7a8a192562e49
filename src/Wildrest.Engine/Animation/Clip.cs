namespace Wildrest.Engine.Animation;

/// <summary>Bends a pose that starts at rest. It depends on nothing but the phase, which runs from 0 to 1.</summary>
public delegate void PoseFunction(Pose pose, float phase);

/// <param name="Time">Seconds from the start of the clip.</param>
public readonly record struct ClipEvent(string Name, float Time);

/// <summary>One movement of <paramref name="length"/> seconds. Without a pose function it only keeps time.</summary>
public sealed class Clip(string name, float length, PoseFunction? pose = null) : Motion
{
    public string Name { get; } = name;
    public float Length { get; } = length > 0 ? length : throw new ArgumentException($"Clip '{name}' has no length.");
    public bool Loops { get; init; }

    /// <summary>Root motion: metres a second in the model's space.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events
    {
        get;
        init =>
            field = value.All(cue => cue.Time >= 0 && cue.Time <= Length)
                ? value.OrderBy(cue => cue.Time).ToArray()
                : throw new ArgumentException($"Clip '{Name}' has an event outside its length.");
    } = [];

    public override IEnumerable<Clip> Clips => [this];

    public void Sample(Pose target, float phase)
    {
        target.Reset();
        pose?.Invoke(target, phase);
    }

    /// <summary>The bone matrices at one moment, for a still picture.</summary>
    public Matrix4x4[] BonesAt(Skeleton skeleton, float phase)
    {
        var still = new Pose(skeleton);
        Sample(still, phase);
        return still.ToMatrices();
    }

    internal override void Collect(ParameterValues values, float weight, List<WeightedClip> clips) =>
        clips.Add(new WeightedClip(this, weight));
}

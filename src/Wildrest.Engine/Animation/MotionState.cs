namespace Wildrest.Engine.Animation;

/// <summary>A motion and the ways out of it, tried in order. With no motion the layers below show through.</summary>
public sealed class MotionState(string name, Motion? motion, params Transition[] exits)
{
    public string Name { get; } = name;
    public Motion? Motion { get; } = motion;

    /// <summary>The parameter that multiplies its playing speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The layer's any-state transitions do not lead out of it.</summary>
    public bool IgnoresAnyState { get; init; }

    internal Transition[] Exits { get; } = exits;
}

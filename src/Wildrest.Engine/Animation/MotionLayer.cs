namespace Wildrest.Engine.Animation;

/// <summary>One state machine, which starts in its first state and overrides the layers before it.</summary>
public sealed class MotionLayer(params MotionState[] states)
{
    private readonly Dictionary<string, MotionState> _byName = states.ToDictionary(state => state.Name);

    public IReadOnlyList<MotionState> States { get; } = states;

    /// <summary>It moves only these bones and what hangs from them; left out, all.</summary>
    public IReadOnlyList<string>? Mask { get; init; }

    /// <summary>
    /// Tried before a state's own transitions, and during fades too. Only the first whose conditions hold counts, and
    /// it does not restart the state that it names.
    /// </summary>
    public IReadOnlyList<Transition> FromAnyState { get; init; } = [];

    public MotionState this[string name] =>
        _byName.GetValueOrDefault(name) ?? throw new ArgumentException($"The layer has no state '{name}'.");
}

/*
 * Joins the parameters and layers of an animation graph and checks, while it is built, that the
 * names in its layers lead somewhere. The constructor indexes the parameters first, because
 * CheckNames looks names up through IndexOf. After that a name stands for its position in the
 * parameter list.
 */
namespace Wildrest.Engine.Animation;

/// <summary>The parameters and layers that any number of animators share. A dangling name is refused as it is made.</summary>
public sealed class MotionGraph
{
    private readonly Dictionary<string, int> _parameterIndex;

    public MotionGraph(IReadOnlyList<Parameter> parameters, params MotionLayer[] layers)
    {
        (Parameters, Layers) = (parameters, layers);
        // Two parameters of one name make this throw.
        _parameterIndex = parameters.Index().ToDictionary(entry => entry.Item.Name, entry => entry.Index);
        foreach (var layer in layers)
            CheckNames(layer);
    }

    public IReadOnlyList<Parameter> Parameters { get; }
    public IReadOnlyList<MotionLayer> Layers { get; }

    /// <summary>
    /// States may share a clip, which is listed once; a state without a motion adds none.
    /// </summary>
    public IEnumerable<Clip> Clips =>
        Layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []).Distinct();

    internal int IndexOf(string parameter) =>
        _parameterIndex.TryGetValue(parameter, out var index)
            ? index
            : throw new ArgumentException($"The graph has no parameter '{parameter}'.");

    private void CheckNames(MotionLayer layer)
    {
        var transitions = layer.States.SelectMany(state => state.Exits).Concat(layer.FromAnyState).ToList();
        // The lookup is made only so that an unknown target throws here.
        transitions.ForEach(transition => _ = layer[transition.Target]);
        // OfType drops the nulls of transitions without a request and states without a speed
        // parameter.
        var used = transitions
            .SelectMany(transition => transition.Conditions.Select(condition => condition.Parameter))
            .Concat(transitions.Select(transition => transition.Request).OfType<string>())
            .Concat(layer.States.SelectMany(state => state.Motion?.Parameters ?? []))
            .Concat(layer.States.Select(state => state.SpeedParameter).OfType<string>());
        foreach (var parameter in used)
            IndexOf(parameter);
    }
}

namespace Wildrest.Engine.Animation;

/// <summary>Written as <c>"Attack"</c> or <c>("stateSpeed", 1)</c>. It may be used as a float, an int or a bool.</summary>
public readonly record struct Parameter(string Name, float Initial = 0)
{
    public static implicit operator Parameter(string name) => new(name);

    public static implicit operator Parameter((string Name, float Initial) given) => new(given.Name, given.Initial);
}

/// <summary>One animator's values of its graph's parameters.</summary>
internal sealed class ParameterValues(MotionGraph graph)
{
    private readonly float[] _values = [.. graph.Parameters.Select(parameter => parameter.Initial)];
    private readonly bool[] _requests = new bool[graph.Parameters.Count];

    public ref float this[string name] => ref _values[graph.IndexOf(name)];

    /// <summary>Whether the flag was set to true since a transition last answered it.</summary>
    public ref bool Requested(string flag) => ref _requests[graph.IndexOf(flag)];

    public void Reset()
    {
        Array.Clear(_requests);
        for (var i = 0; i < _values.Length; i++)
            _values[i] = graph.Parameters[i].Initial;
    }
}

namespace Wildrest.Game.Persistence;

/// <summary>A map of maps. Indexing it with a new key adds an empty inner map.</summary>
public sealed class MultiKeyDictionary<T1, T2, T3> : Dictionary<T1, Dictionary<T2, T3>>
    where T1 : notnull
    where T2 : notnull
{
    public new Dictionary<T2, T3> this[T1 key] => TryGetValue(key, out var inner) ? inner : base[key] = [];

    public bool ContainsKey(T1 first, T2 second) => TryGetValue(first, out var inner) && inner.ContainsKey(second);
}

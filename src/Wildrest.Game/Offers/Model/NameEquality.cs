namespace Wildrest.Interface.Game.Offer;

/// <summary>A record that is known by its name alone, whichever list or copy it is in.</summary>
public interface INamed
{
    string Name { get; }
}

/// <summary>A missing record equals nothing, not even another.</summary>
public sealed class NameEquality : IEqualityComparer<INamed>
{
    public static NameEquality Instance { get; } = new();

    public bool Equals(INamed? x, INamed? y) => x is not null && y is not null && x.Name == y.Name;

    public int GetHashCode(INamed? record) => record?.Name?.GetHashCode() ?? 0;
}

public static class NamedLists
{
    /// <summary>The first record of that name. It makes no garbage, being asked every second.</summary>
    public static T? Named<T>(this IReadOnlyList<T> records, string? name)
        where T : class, INamed
    {
        for (var i = 0; i < records.Count; i++)
            if (records[i].Name == name)
                return records[i];
        return null;
    }

    public static bool HasName(this IReadOnlyList<INamed> records, string? name) => records.Named(name) is not null;
}

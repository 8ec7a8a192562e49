using System.Diagnostics.CodeAnalysis;

namespace Wildrest.Engine.Scenes;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>A kept reference can outlive its entity or component; these read such a reference as absent.</summary>
public static class Destroyable
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing)
        where T : class, IDestroyable => thing.Exists() ? thing : null;
}

using System.Collections.Concurrent;

namespace Wildrest.Engine.Platform;

/// <summary>
/// The folders inside which <see cref="PlainFiles"/> resolves every path beneath the folder itself, refusing a link
/// in any part of it. A game guards its data folder while it runs; the list is the process's, so games side by side
/// may guard the same folder or others.
/// </summary>
public static class GuardedFolders
{
    private static readonly ConcurrentDictionary<string, int> Guarded = new(StringComparer.Ordinal);

    /// <summary>Guards the folder until the result is disposed.</summary>
    public static IDisposable Guard(string folder)
    {
        var root = Normal(folder);
        Guarded.AddOrUpdate(root, 1, (_, count) => count + 1);
        return new Release(root);
    }

    /// <summary>The guarded folder that holds the path, and the path's parts below it; null outside every one.</summary>
    internal static (string Root, string[] Parts)? Find(string path)
    {
        var full = Path.GetFullPath(path);
        string? best = null;
        foreach (var root in Guarded.Keys)
        {
            if (
                full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                && root.Length > (best?.Length ?? -1)
            )
                best = root;
        }
        if (best is null)
            return null;
        return (
            best,
            full[(best.Length + 1)..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)
        );
    }

    private static string Normal(string folder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    private sealed class Release(string root) : IDisposable
    {
        private int _released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _released, 1) == 1)
                return;
            // Left at zero, a count that another thread raises at once is kept, not lost.
            Guarded.AddOrUpdate(root, 0, (_, count) => count - 1);
            Guarded.TryRemove(new KeyValuePair<string, int>(root, 0));
        }
    }
}

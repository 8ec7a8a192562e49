using System.Collections.Concurrent;

namespace Wildrest.Engine.Assets;

/// <summary>The read-only files that ship with the game. Paths are relative, with forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    private static readonly Lazy<ContentFolder> ShippedFolder = new(Locate);

    private readonly ConcurrentDictionary<(Type, string), Lazy<object?>> _built = new();

    /// <summary>The "content" folder beside the program, or that of the checkout in which it was built.</summary>
    public static ContentFolder Shipped => ShippedFolder.Value;

    public static ContentFolder Current => Runtime.Current.Setup.Content;

    public string Root { get; } = Path.GetFullPath(root);

    public bool Exists(string path) => Resolve(path) is not null;

    /// <summary>The file's text, or null when there is no such file.</summary>
    public string? ReadText(string path) => Resolve(path) is { } file ? File.ReadAllText(file) : null;

    public byte[]? ReadBytes(string path) => Resolve(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The paths of the matching files in and below a folder, in the same order on every machine.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        var full = Path.Combine(Root, folder);
        if (!Directory.Exists(full))
            return [];
        return
        [
            .. Directory
                .EnumerateFiles(full, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>
    /// Builds an asset once for the whole process. Every game shares the result, so it must never change and must
    /// not depend on the game that happened to ask first.
    /// </summary>
    public T Cached<T>(string key, Func<T> build) =>
        (T)_built.GetOrAdd((typeof(T), key), static (_, make) => new Lazy<object?>(() => make()), build).Value!;

    /// <summary>As <see cref="Cached{T}(string, Func{T})"/>, for a look-up that is made in every frame: it makes nothing.</summary>
    public T Cached<T, TInput>(string key, Func<TInput, T> build, TInput input) =>
        (T)
            _built
                .GetOrAdd(
                    (typeof(T), key),
                    static (_, given) => new Lazy<object?>(() => given.build(given.input)),
                    (build, input)
                )
                .Value!;

    private static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return new ContentFolder(candidate);
        }
        return new ContentFolder(Path.Combine(AppContext.BaseDirectory, "content"));
    }

    // Names can come from save files, so a path never leads out of the folder.
    private string? Resolve(string path)
    {
        if (path.Contains('\0'))
            return null;
        var full = Path.GetFullPath(Path.Combine(Root, path));
        var inside = full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return inside && File.Exists(full) ? full : null;
    }
}

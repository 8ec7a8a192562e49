namespace Wildrest.Engine.Platform;

/// <summary>A path that cannot be followed to a real place: the reason completes "The folder '…' …".</summary>
public sealed class UnresolvedPathException(string reason) : IOException(reason);

/// <summary>
/// The real place that a path names, with every link in it followed as the system follows them. What is missing at
/// the end is kept as named, to be made; a link that leads nowhere, or round in a loop, is refused.
/// </summary>
public static class RealPath
{
    /// <summary>As many links as the system itself follows in one path.</summary>
    private const int MostLinks = 40;

    /// <exception cref="UnresolvedPathException"/>
    public static string Of(string path)
    {
        var full = Path.GetFullPath(path);
        var current = Path.GetPathRoot(full)!;
        var left = new Stack<Part>();
        PushParts(left, full[current.Length..], through: null);
        var links = 0;
        while (left.TryPop(out var part))
        {
            if (part.Name is "" or ".")
                continue;
            if (part.Name == "..")
            {
                current = Path.GetDirectoryName(current) ?? current;
                continue;
            }
            var next = Path.Join(current, part.Name);
            var entry = new FileInfo(next);
            if (entry.LinkTarget is { } target)
            {
                if (++links > MostLinks)
                    throw new UnresolvedPathException("is a loop of links");
                if (Path.IsPathRooted(target))
                    current = Path.GetPathRoot(target)!;
                PushParts(left, Path.IsPathRooted(target) ? target[current.Length..] : target, through: next);
                continue;
            }
            if (part.Through is { } link && !entry.Exists && !Directory.Exists(next))
                throw new UnresolvedPathException($"leads through the link '{link}' to '{next}', which does not exist");
            current = next;
        }
        return Path.TrimEndingDirectorySeparator(current);
    }

    /// <summary>Lays the names on the stack so that the first is taken first.</summary>
    private static void PushParts(Stack<Part> left, string relative, string? through)
    {
        var names = relative.Split(
            [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar],
            StringSplitOptions.RemoveEmptyEntries
        );
        for (var i = names.Length - 1; i >= 0; i--)
            left.Push(new Part(names[i], through));
    }

    /// <param name="Through">The link whose target the name is part of; null for a name of the path itself.</param>
    private readonly record struct Part(string Name, string? Through);
}

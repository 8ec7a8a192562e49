namespace Wildrest.Tools.Soak.Damage;

/// <summary>
/// The files of a data folder that cannot be read, each with the other file of its document, as they stood before a
/// start. A document that the game found so must be left as it is, both its files, and the player told its name.
/// </summary>
internal sealed class Unreadable
{
    /// <summary>The current file of each document by the file that cannot be read: itself, or its backup.</summary>
    private readonly Dictionary<string, string> _currentOf = [];
    private readonly Dictionary<string, string> _stamps = [];

    public Unreadable(string folder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*", FileKind.WithoutLinks).Where(FileKind.IsPlainFile))
        {
            if (FileKind.CanRead(path) || Path.GetExtension(path) is not (".xml" or ".json"))
                continue;
            var stem = Path.ChangeExtension(path, null);
            var current = stem.EndsWith("Old", StringComparison.Ordinal) ? stem[..^3] + Path.GetExtension(path) : path;
            _currentOf[path] = current;
            foreach (var file in (string[])[current, BackupOf(current)])
                _stamps[file] = Stamp(file);
        }
    }

    /// <summary>The current files of the documents that cannot be read, for the game to say whether it holds them.</summary>
    public IEnumerable<string> Documents => _currentOf.Values.Distinct();

    /// <summary>What the game did wrong with the documents that it held back: a file changed, or none named.</summary>
    public IEnumerable<string> Faults(IEnumerable<string> held, IReadOnlyCollection<string> log)
    {
        foreach (var current in held)
        {
            foreach (var file in (string[])[current, BackupOf(current)])
                if (Stamp(file) != _stamps[file])
                    yield return $"{Path.GetFileName(file)} was changed, though {Path.GetFileName(current)} could not be read";
            var unreadable = _currentOf.Where(pair => pair.Value == current).Select(pair => pair.Key).ToList();
            if (
                !unreadable.Any(file =>
                    log.Any(line => line.Contains($"{file} cannot be read", StringComparison.Ordinal))
                )
            )
                yield return $"the log does not say that {Path.GetFileName(unreadable[0])} cannot be read";
        }
    }

    private static string BackupOf(string current) =>
        Path.ChangeExtension(current, null) + "Old" + Path.GetExtension(current);

    /// <summary>What would show a change: its kind, length, time of writing and mode.</summary>
    private static string Stamp(string path)
    {
        if (!FileKind.IsPlainFile(path))
            return Path.Exists(path) ? "not a plain file" : "nothing";
        var file = new FileInfo(path);
        return $"{file.Length} {file.LastWriteTimeUtc.Ticks} {file.UnixFileMode}";
    }
}

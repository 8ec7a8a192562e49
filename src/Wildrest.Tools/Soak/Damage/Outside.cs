using System.Security.Cryptography;

namespace Wildrest.Tools.Soak.Damage;

/// <summary>
/// Everything of a round that lies outside its data folder: the files and folders that its links lead to, and those
/// beside it. Each entry by its name, its kind, its contents and mode, and for a file the number of its names that lie
/// outside the data folder, so that the game may remove a hard link of its own folder but make none.
/// </summary>
internal sealed class Outside
{
    private readonly Dictionary<string, string> _entries = [];

    /// <param name="round">The folder that holds the data folder and all that lies outside it.</param>
    public Outside(string round, string folder)
    {
        var inside = Directory
            .EnumerateFiles(folder, "*", FileKind.WithoutLinks)
            .Select(FileKind.StatusOf)
            .OfType<FileKind.Status>()
            .CountBy(status => status.Identity)
            .ToDictionary();
        Walk(round, round, folder, inside);
    }

    /// <summary>Each entry that is gone, new or other than it was.</summary>
    public IEnumerable<string> Changes(Outside before) =>
        before
            ._entries.Keys.Union(_entries.Keys)
            .Order(StringComparer.Ordinal)
            .Where(name => before._entries.GetValueOrDefault(name) != _entries.GetValueOrDefault(name))
            .Select(name =>
                (before._entries.GetValueOrDefault(name), _entries.GetValueOrDefault(name)) switch
                {
                    (null, _) => $"{name} appeared",
                    (_, null) => $"{name} is gone",
                    var (was, now) => $"{name} is {now}, where it was {was}",
                }
            );

    private void Walk(string round, string at, string folder, Dictionary<(ulong, ulong), int> inside)
    {
        foreach (var path in Directory.EnumerateFileSystemEntries(at).Where(path => path != folder))
        {
            if (FileKind.StatusOf(path) is not { } status)
                continue;
            var mode = Convert.ToString(status.Mode, 8);
            _entries[Path.GetRelativePath(round, path)] = status switch
            {
                { IsFolder: true } => $"a folder of mode {mode}",
                { IsLink: true } => $"a link to {new FileInfo(path).LinkTarget}",
                { IsPlainFile: true } =>
                    $"a file of {status.Length} bytes, {Contents(path)}, mode {mode}, {status.Links - inside.GetValueOrDefault(status.Identity)} names outside",
                _ => $"something of type {status.Type:X}",
            };
            if (status.IsFolder)
                Walk(round, path, folder, inside);
        }
    }

    /// <summary>A harm may have made a file unreadable through a hard link to it.</summary>
    private static string Contents(string path) =>
        FileKind.CanRead(path)
            ? $"SHA-256 {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))[..16]}"
            : "unreadable";
}

namespace Wildrest.Engine.Platform;

/// <summary>Where the system offers no way to resolve a path beneath a folder, every part of it is looked at first.</summary>
internal static class ManagedFiles
{
    public static EntryKind KindAt(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
            return EntryKind.Other;
        if (Directory.Exists(path))
            return EntryKind.Folder;
        return info.Exists ? EntryKind.Plain : EntryKind.None;
    }

    /// <summary>Whether every folder between the guarded folder and the name is a real one, or missing.</summary>
    public static bool FoldersAreReal(string path)
    {
        if (GuardedFolders.Find(path) is not var (root, parts))
            return true;
        var folder = root;
        foreach (var part in parts[..^1])
        {
            folder = Path.Combine(folder, part);
            switch (KindAt(folder))
            {
                case EntryKind.None:
                    return true;
                case EntryKind.Folder:
                    continue;
                default:
                    return false;
            }
        }
        return true;
    }

    /// <exception cref="NotPlainFileException">A link, or something else, stands where a folder should be.</exception>
    public static void CheckFolders(string path)
    {
        if (!FoldersAreReal(path))
            throw new NotPlainFileException(path);
    }
}

namespace Wildrest.Game.Persistence.Files;

/// <summary>Names files in the data folder.</summary>
public static class SaveFolder
{
    /// <summary>
    /// The longest file that is read as a save document, the marker of a save set or a picture; a longer one is
    /// damage. The largest that the game writes are about a tenth of it: a quest log of 10,000 records takes 2.9 MB,
    /// a village of 1,000 pieces 0.35 MB.
    /// </summary>
    public const long LargestFile = 32 << 20;

    /// <summary>The base path of a document that the normal and the pixel mode each keep for themselves.</summary>
    public static string InMode(string name) => $"{ModeFolder(QualityManager.prefixScene)}/{name}";

    /// <summary>The folder of each mode, the normal one first.</summary>
    public static string[] ModeFolders => [ModeFolder(""), ModeFolder(QualityManager.LowSuffix)];

    /// <summary>The base path of a document that exists once for each mode and region.</summary>
    public static string InRegion(string name) => InMode(name + Region);

    /// <summary>The current region's name; empty while none is loaded.</summary>
    public static string Region => Singleton<SceneIsland>.Current?.Region ?? "";

    private static string ModeFolder(string suffix) => "data" + suffix;

    private static string Root => Path.TrimEndingDirectorySeparator(Path.GetFullPath(Runtime.Current.Setup.DataFolder));

    public static string FullPath(string relativePath)
    {
        var root = Root;
        var full = Path.GetFullPath(relativePath, root);
        return full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : throw new ArgumentException($"\"{relativePath}\" is outside the data folder.", nameof(relativePath));
    }

    /// <summary>The name of a file inside the data folder, relative to it.</summary>
    public static string RelativePath(string fullPath) => Path.GetRelativePath(Root, fullPath).Replace('\\', '/');

    /// <inheritdoc cref="PlainFiles.PrepareFolders"/>
    public static void Prepare(string fullPath) => PlainFiles.PrepareFolders(Root, fullPath, Runtime.Current.Log);

    /// <summary>
    /// Replaces a file inside the folder in one step: a link on the way, or anything but a plain file at the name, is
    /// set aside first, so that nothing is written outside. Main thread.
    /// </summary>
    public static void Write(string fullPath, ReadOnlySpan<byte> bytes)
    {
        Prepare(fullPath);
        PlainFiles.SetAsideUnlessPlain(fullPath);
        AtomicFile.Write(fullPath, bytes);
    }

    /// <summary>Deletes those of the files that exist, once no pending save can bring them back.</summary>
    public static void Delete(params ReadOnlySpan<string> paths)
    {
        SaveWriter.Current.WaitForAll();
        foreach (var path in paths)
        {
            if (PlainFiles.KindOf(FullPath(path)) is not (EntryKind.None or EntryKind.Folder))
                PlainFiles.Delete(FullPath(path));
        }
    }
}

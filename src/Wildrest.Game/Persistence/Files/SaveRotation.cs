namespace Wildrest.Game.Persistence.Files;

/// <summary>
/// The three files of a save, by full path; a file kept without a backup has none. Wherever the process dies, the
/// last good save is still there. Make it on the main thread; any thread may then use it.
/// </summary>
public sealed record SaveRotation(string Temporary, string Current, string? Backup)
{
    private readonly string _root = Path.TrimEndingDirectorySeparator(
        Path.GetFullPath(Runtime.Current.Setup.DataFolder)
    );
    private readonly Log _log = Runtime.Current.Log;

    /// <summary>The files of a document by its base path, relative to the data folder, and its extension.</summary>
    public static SaveRotation Of(string basePath, string extension, bool keepsBackup) =>
        new(
            SaveFolder.FullPath(basePath + "Temp" + extension),
            SaveFolder.FullPath(basePath + extension),
            keepsBackup ? SaveFolder.FullPath(basePath + "Old" + extension) : null
        );

    /// <summary>
    /// Makes the renames among these files last through a power cut: a marker that records them may go only after.
    /// </summary>
    public static void FlushFolders(IEnumerable<SaveRotation> set)
    {
        var folders = set.SelectMany(files => (string?[])[files.Current, files.Backup]).OfType<string>();
        foreach (var folder in folders.Select(file => Path.GetDirectoryName(file)!).Distinct())
            PlainFiles.FlushFolder(folder);
    }

    /// <summary>Makes these contents the current file, or throws and leaves the save as it was.</summary>
    public void Write(byte[] contents, Func<string, bool> isValid)
    {
        Stage(contents, isValid);
        Install(isValid);
    }

    /// <summary>Writes the temporary file through to the disk and reads it back. One that fails is removed at once.</summary>
    public void Stage(byte[] contents, Func<string, bool> isValid)
    {
        try
        {
            Prepare(Temporary);
            PlainFiles.WriteThrough(Temporary, contents);
            if (!isValid(Temporary))
                throw new InvalidDataException("What was written does not read back.");
        }
        catch
        {
            Remove();
            throw;
        }
    }

    /// <summary>
    /// The staged file becomes current, and a good current file the backup. A current file that is damaged, or no
    /// plain file at all, is set aside instead, so that the backup outlives it. Run again after a kill, it finishes
    /// the job; once done, it does nothing.
    /// </summary>
    public void Install(Func<string, bool> isValid)
    {
        if (PlainFiles.KindOf(Temporary) != EntryKind.Plain)
            return;
        if (Backup is null)
            Prepare(Current);
        else if (PlainFiles.KindOf(Current) == EntryKind.Plain && isValid(Current))
        {
            Prepare(Backup);
            PlainFiles.Move(Current, Backup);
        }
        else if (PlainFiles.KindOf(Current) != EntryKind.None)
            _log.Write(
                LogLevel.Warning,
                $"{Current} is damaged or no plain file, and is kept as {PlainFiles.SetAside(Current)}."
            );
        PlainFiles.Move(Temporary, Current);
    }

    /// <summary>Removes the temporary file, if the disk lets it.</summary>
    public void Remove()
    {
        try
        {
            if (PlainFiles.KindOf(Temporary) == EntryKind.Plain)
                PlainFiles.Delete(Temporary);
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            _log.Write(LogLevel.Warning, $"{Temporary} could not be removed: {fault.Message}");
        }
    }

    /// <summary>Clears the name, and the folders on the way, of anything that is no plain file.</summary>
    private void Prepare(string path)
    {
        PlainFiles.PrepareFolders(_root, path, _log);
        if (PlainFiles.KindOf(path) is EntryKind.Folder or EntryKind.Other)
            _log.Write(LogLevel.Warning, $"{path} is no plain file, and is kept as {PlainFiles.SetAside(path)}.");
    }
}

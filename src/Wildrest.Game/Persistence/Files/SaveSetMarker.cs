namespace Wildrest.Game.Persistence.Files;

/// <summary>
/// Names the files of a save set, and their formats, while they take the place of the current ones. Found at start,
/// it means that the game ended between two renames: before anything is read, the renames are finished, or, when
/// a file of the set no longer reads, the set before it is taken back whole.
/// </summary>
internal sealed class SaveSetMarker(Runtime runtime)
{
    public const string FileName = "saving.set";

    private const string End = "end";
    private const string NoBackup = "-";

    private readonly string _path = Path.Combine(runtime.Setup.DataFolder, FileName);
    private readonly Log _log = runtime.Log;

    /// <summary>Written through to the disk, so that it is whole once it is there.</summary>
    public void Write(IEnumerable<PendingSave> saves)
    {
        var lines = saves.Select(save =>
            string.Join('\t', save.Files.Temporary, save.Files.Current, save.Files.Backup ?? NoBackup, save.Format.Name)
        );
        var draft = _path + ".new";
        PlainFiles.SetAsideUnlessPlain(draft);
        PlainFiles.SetAsideUnlessPlain(_path);
        PlainFiles.WriteThrough(draft, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', [.. lines, End])));
        PlainFiles.Move(draft, _path);
    }

    /// <summary>The set has taken effect; a marker that stays only makes the next start look for nothing.</summary>
    public void Clear()
    {
        try
        {
            PlainFiles.Delete(_path);
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            _log.Write(LogLevel.Warning, $"{_path} could not be removed: {fault.Message}");
        }
    }

    /// <summary>Runs on the main thread before the first file of the game is read or written.</summary>
    public void Recover()
    {
        try
        {
            if (PlainFiles.KindOf(_path) == EntryKind.None)
                return;
            if (Read() is not { } saves)
            {
                _log.Write(LogLevel.Warning, $"{_path} is damaged, and is kept as {PlainFiles.SetAside(_path)}.");
                return;
            }
            if (Unfinishable(saves) is var (blocking, why))
            {
                TakeBack(saves.Select(save => save.Files).ToList(), blocking);
                Clear();
                _log.Write(
                    LogLevel.Warning,
                    $"The save that was cut short is dropped, as {why}; the one before it stands."
                );
                return;
            }
            foreach (var (files, format) in saves)
                files.Install(format.CheckData);
            Clear();
            _log.Write(LogLevel.Info, $"The save that was cut short is finished ({saves.Count} files).");
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            _log.Write(LogLevel.Error, $"The save that was cut short cannot be finished: {fault.Message}");
        }
    }

    /// <summary>
    /// The file that keeps the set from taking effect, and why: a file still to be installed does not hold its
    /// document, or one that it would replace or push out is a file that the system will not let the game read.
    /// </summary>
    private static (SaveRotation, string)? Unfinishable(List<(SaveRotation Files, ISavedFormat Format)> saves)
    {
        foreach (var (files, format) in saves.Where(save => !IsInstalled(save.Files)))
        {
            if (format.StateOf(files.Temporary) != FileState.Good)
                return (files, $"{files.Temporary} does not read as it was written");
            if (
                ((string?[])[files.Current, files.Backup]).FirstOrDefault(path =>
                    path is not null && FileStates.Readability(path).State == FileState.Unreadable
                ) is
                { } unreadable
            )
                return (files, $"{unreadable} cannot be read");
        }
        return null;
    }

    /// <summary>
    /// Undoes what the set did: a file that it installed is kept aside while the backup, which holds what that file
    /// replaced, is current again; then the temporaries go, the one that stopped the set last. Cut short again, it is
    /// done again, so a step that is done is never done twice.
    /// </summary>
    private void TakeBack(List<SaveRotation> set, SaveRotation blocking)
    {
        foreach (var files in set.Where(files => IsInstalled(files) && files.Backup is not null))
        {
            if (PlainFiles.KindOf(files.Backup!) != EntryKind.Plain)
                continue;
            if (PlainFiles.KindOf(files.Current) != EntryKind.None)
                _log.Write(
                    LogLevel.Warning,
                    $"{files.Current} is taken back, and kept as {PlainFiles.SetAside(files.Current)}."
                );
            PlainFiles.Move(files.Backup!, files.Current);
        }
        foreach (var files in set.Where(files => IsInstalled(files) && files.Backup is null))
            _log.Write(LogLevel.Warning, $"{files.Current} keeps no backup, so it stays as the save left it.");
        foreach (var files in set.Where(files => !IsInstalled(files)).OrderBy(files => files == blocking))
        {
            files.Remove();
            PlainFiles.SetAsideUnlessPlain(files.Temporary);
        }
    }

    private static bool IsInstalled(SaveRotation files) => PlainFiles.KindOf(files.Temporary) == EntryKind.None;

    /// <summary>Null unless the file is whole and names only the files of documents in the data folder.</summary>
    private List<(SaveRotation Files, ISavedFormat Format)>? Read()
    {
        string[] lines;
        try
        {
            lines = System.Text.Encoding.UTF8.GetString(PlainFiles.ReadAll(_path, SaveFolder.LargestFile)).Split('\n');
        }
        catch (DamagedFileException)
        {
            return null;
        }
        if (lines is not [.., End])
            return null;
        List<(SaveRotation Files, ISavedFormat Format)> saves = [];
        foreach (var line in lines[..^1])
        {
            if (
                line.Split('\t') is not [var temporary, var current, var backup, var name]
                || Rotation(temporary, current, backup) is not { } rotation
                || SavedFormats.Named(name) is not { } format
                || format.Extension != Path.GetExtension(current)
            )
                return null;
            saves.Add((rotation, format));
        }
        return saves;
    }

    private static SaveRotation? Rotation(string temporary, string current, string backup)
    {
        var extension = Path.GetExtension(current);
        var stem = current[..^extension.Length];
        if (extension.Length == 0 || temporary != stem + "Temp" + extension)
            return null;
        if (backup != NoBackup && backup != stem + "Old" + extension)
            return null;
        try
        {
            return
                SaveRotation.Of(SaveFolder.RelativePath(stem), extension, backup != NoBackup) is var rotation
                && rotation.Current == current
                ? rotation
                : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}

namespace Wildrest.Game.Persistence.Files;

/// <summary>
/// Names the files of a save set while they take the place of the current ones. Found at start, it means that the
/// game ended between two renames: the set is written, so the renames are finished before anything is read.
/// </summary>
internal sealed class SaveSetMarker(Runtime runtime)
{
    public const string FileName = "saving.set";

    private const string End = "end";
    private const string NoBackup = "-";

    private readonly string _path = Path.Combine(runtime.Setup.DataFolder, FileName);
    private readonly Log _log = runtime.Log;

    /// <summary>Written through to the disk, so that it is whole once it is there.</summary>
    public void Write(IEnumerable<SaveRotation> files)
    {
        var lines = files.Select(rotation =>
            string.Join('\t', rotation.Temporary, rotation.Current, rotation.Backup ?? NoBackup)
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
            File.Delete(_path);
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
            if (Read() is not { } rotations)
            {
                _log.Write(LogLevel.Warning, $"{_path} is damaged, and is kept as {PlainFiles.SetAside(_path)}.");
                return;
            }
            foreach (var rotation in rotations)
                rotation.Install(_ => true);
            Clear();
            _log.Write(LogLevel.Info, $"The save that was cut short is finished ({rotations.Count} files).");
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            _log.Write(LogLevel.Error, $"The save that was cut short cannot be finished: {fault.Message}");
        }
    }

    /// <summary>Null unless the file is whole and names only the files of documents in the data folder.</summary>
    private List<SaveRotation>? Read()
    {
        string[] lines;
        try
        {
            lines = System.Text.Encoding.UTF8.GetString(PlainFiles.ReadAll(_path)).Split('\n');
        }
        catch (NotPlainFileException)
        {
            return null;
        }
        if (lines is not [.., End])
            return null;
        List<SaveRotation> rotations = [];
        foreach (var line in lines[..^1])
        {
            if (
                line.Split('\t') is not [var temporary, var current, var backup]
                || Rotation(temporary, current, backup) is not { } rotation
            )
                return null;
            rotations.Add(rotation);
        }
        return rotations;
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

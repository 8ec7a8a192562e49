using System.Collections.Frozen;

namespace Wildrest.Game.Persistence.Files;

/// <summary>
/// Names the files of a save set, and their formats, while they take the place of the current ones. Found at start,
/// it means that the game ended between two renames: before anything is read, the renames are finished, or, when
/// a file of the set no longer reads, the set before it is taken back whole.
/// </summary>
internal sealed class SaveSetMarker
{
    public const string FileName = "saving.set";

    private const string End = "end";

    // The last line before the end of a marker whose set is being taken back.
    private const string Back = "back";
    private const string NoBackup = "-";

    private readonly string _root;
    private readonly string _path;
    private readonly Log _log;

    /// <summary>Each place of each document by the line that names it, the only lines that a marker may hold.</summary>
    private readonly FrozenDictionary<string, (SaveRotation Files, ISavedFormat Format)> _places;

    /// <summary>Main thread; the writer's thread may then write and clear the marker.</summary>
    public SaveSetMarker(Runtime runtime)
    {
        _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(runtime.Setup.DataFolder));
        _path = Path.Combine(_root, FileName);
        _log = runtime.Log;
        _places = SavedDocuments
            .All()
            .DistinctBy(place => Line(place.Files, place.Format))
            .ToFrozenDictionary(place => Line(place.Files, place.Format));
    }

    /// <summary>Written through to the disk, so that it is whole once it is there.</summary>
    /// <exception cref="InvalidOperationException">A save of something that no marker may name.</exception>
    public void Write(IEnumerable<PendingSave> saves)
    {
        var lines = saves.Select(save => Line(save.Files, save.Format)).ToList();
        if (lines.FirstOrDefault(line => !_places.ContainsKey(line)) is { } unknown)
            throw new InvalidOperationException($"No document of the game lives at {unknown.Replace('\t', ' ')}.");
        WriteLines(lines);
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

    public string FullPath => _path;

    /// <summary>
    /// Runs on the main thread before the first file of the game is read or written. Null unless a set was cut short
    /// and the disk keeps it from being finished or taken back: then it stands, with its marker.
    /// </summary>
    /// <exception cref="IOException">There is a marker that the system will not let the game read.</exception>
    public StandingSet? Recover()
    {
        if (PlainFiles.KindOf(_path) == EntryKind.None)
            return null;
        // Whatever the marker says, nothing it names is then reached through a link.
        foreach (var (files, _) in _places.Values.DistinctBy(place => Path.GetDirectoryName(place.Files.Current)))
            PlainFiles.PrepareFolders(_root, files.Current, _log);
        if (Read() is not var (saves, takingBack))
        {
            _log.Write(LogLevel.Warning, $"{_path} is damaged, and is kept as {PlainFiles.SetAside(_path)}.");
            return null;
        }
        return Settle(saves, takingBack);
    }

    /// <summary>
    /// Finishes the renames of a set that was cut short, or, when a file of it does not allow that, takes it back
    /// whole. Null once that is done; when the disk refuses a step, the marker stays and the set stands as it is.
    /// </summary>
    /// <param name="takingBack">Its taking back has begun, to be carried on whatever the files look like now.</param>
    public StandingSet? Settle(IReadOnlyList<(SaveRotation Files, ISavedFormat Format)> saves, bool takingBack = false)
    {
        var installed = saves.Where(save => IsInstalled(save.Files)).Select(save => save.Files.Current).ToHashSet();
        var why = takingBack ? "its taking back had begun" : Unfinishable(saves);
        try
        {
            if (why is not null)
            {
                var leftOver = saves.Where(save => !IsInstalled(save.Files)).Select(save => save.Files).ToList();
                saves = MarkTakingBack(saves);
                TakeBack(saves, leftOver);
                SaveRotation.FlushFolders(saves.Select(save => save.Files));
                Clear();
                _log.Write(
                    LogLevel.Warning,
                    $"The save that was cut short is dropped, as {why}; the one before it stands."
                );
                return null;
            }
            foreach (var (rotation, format) in saves)
                rotation.Install(format.CheckData);
            SaveRotation.FlushFolders(saves.Select(save => save.Files));
            Clear();
            _log.Write(LogLevel.Info, $"The save that was cut short is finished ({saves.Count} files).");
            return null;
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            _log.Write(
                LogLevel.Error,
                $"The save that was cut short can be neither finished nor taken back, and stands with {_path} "
                    + $"until it can: {fault.Message}"
            );
            return new StandingSet(saves, TakenBack: why is not null, installed);
        }
    }

    /// <summary>
    /// Why the set cannot take effect, or null: a file still to be installed does not hold its document, or one that
    /// it would replace or push out is a file that the system will not let the game read.
    /// </summary>
    private static string? Unfinishable(IReadOnlyList<(SaveRotation Files, ISavedFormat Format)> saves)
    {
        foreach (var (files, format) in saves.Where(save => !IsInstalled(save.Files)))
        {
            if (format.StateOf(files.Temporary) != FileState.Good)
                return $"{files.Temporary} does not read as it was written";
            if (
                ((string?[])[files.Current, files.Backup]).FirstOrDefault(path =>
                    path is not null && FileStates.Readability(path).State == FileState.Unreadable
                ) is
                { } unreadable
            )
                return $"{unreadable} cannot be read";
        }
        return null;
    }

    /// <summary>
    /// Undoes what the set did, once <see cref="MarkTakingBack"/> has recorded that: the marker names only the files
    /// that the set installed, and says that they are taken back, so that a start that finds it carries on, even once
    /// the file that stopped the set reads again; judged anew, the set would be finished over the files already taken
    /// back. The temporaries go, and each installed file is kept aside while the backup, which holds what that file
    /// replaced, is current again. Cut short again, it is done again, so a step that is done is never done twice.
    /// </summary>
    private void TakeBack(
        IReadOnlyList<(SaveRotation Files, ISavedFormat Format)> installed,
        List<SaveRotation> leftOver
    )
    {
        foreach (var files in leftOver)
        {
            files.Remove();
            PlainFiles.SetAsideUnlessPlain(files.Temporary);
        }
        foreach (var (files, _) in installed)
        {
            if (files.Backup is null)
                _log.Write(LogLevel.Warning, $"{files.Current} keeps no backup, so it stays as the save left it.");
            else if (PlainFiles.KindOf(files.Backup) == EntryKind.Plain)
            {
                if (PlainFiles.KindOf(files.Current) != EntryKind.None)
                    _log.Write(
                        LogLevel.Warning,
                        $"{files.Current} is taken back, and kept as {PlainFiles.SetAside(files.Current)}."
                    );
                PlainFiles.Move(files.Backup, files.Current);
            }
        }
    }

    /// <returns>The files that the set installed, which are all that the marker names from now on.</returns>
    private List<(SaveRotation Files, ISavedFormat Format)> MarkTakingBack(
        IReadOnlyList<(SaveRotation Files, ISavedFormat Format)> saves
    )
    {
        var installed = saves.Where(save => IsInstalled(save.Files)).ToList();
        WriteLines([.. installed.Select(save => Line(save.Files, save.Format)), Back]);
        return installed;
    }

    private void WriteLines(IReadOnlyList<string> lines)
    {
        var draft = _path + ".new";
        PlainFiles.SetAsideUnlessPlain(draft);
        PlainFiles.SetAsideUnlessPlain(_path);
        PlainFiles.WriteThrough(draft, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', [.. lines, End])));
        PlainFiles.Move(draft, _path);
    }

    private static bool IsInstalled(SaveRotation files) => PlainFiles.KindOf(files.Temporary) == EntryKind.None;

    /// <summary>
    /// Null unless the file is whole and each line names a document of the game at its own place. The names are
    /// relative to the data folder, so that a folder moved or copied with a marker in it still finishes its set.
    /// </summary>
    private (List<(SaveRotation Files, ISavedFormat Format)> Saves, bool TakingBack)? Read()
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
        if (lines is not [.. var named, End])
            return null;
        var takingBack = named is [.., Back];
        if (takingBack)
            named = named[..^1];
        var formerRoot = FormerRoot(named);
        List<(SaveRotation Files, ISavedFormat Format)> saves = [];
        foreach (var line in named)
        {
            if (!_places.TryGetValue(BelowFormerRoot(line, formerRoot), out var place))
                return null;
            saves.Add(place);
        }
        return (saves, takingBack);
    }

    /// <summary>The line that names the files of a save, relative to the data folder, and its format.</summary>
    private string Line(SaveRotation files, ISavedFormat format) =>
        string.Join('\t', Relative(files.Temporary), Relative(files.Current), Relative(files.Backup), format.Name);

    private string Relative(string? path) => path is null ? NoBackup : Portable(Path.GetRelativePath(_root, path));

    /// <summary>
    /// The folder in which a marker of the earlier form, which named full paths, was written: the part of its first
    /// current file above the place of a document. Null when the names are relative.
    /// </summary>
    private string? FormerRoot(string[] lines)
    {
        if (lines is not [var first, ..] || first.Split('\t') is not [_, var current, ..])
            return null;
        current = Portable(current);
        if (!Path.IsPathRooted(current))
            return null;
        return _places
            .Values.Select(place => Relative(place.Files.Current))
            .Where(place => current.EndsWith('/' + place, StringComparison.Ordinal))
            .Select(place => current[..^(place.Length + 1)])
            .MinBy(root => root.Length);
    }

    /// <summary>The line with each full name below the former folder made relative; one outside it is left full.</summary>
    private static string BelowFormerRoot(string line, string? formerRoot)
    {
        if (formerRoot is null)
            return line;
        var fields = line.Split('\t');
        for (var field = 0; field < Math.Min(3, fields.Length); field++)
        {
            var name = Portable(fields[field]);
            if (name.StartsWith(formerRoot + '/', StringComparison.Ordinal))
                fields[field] = name[(formerRoot.Length + 1)..];
        }
        return string.Join('\t', fields);
    }

    private static string Portable(string path) => path.Replace(Path.DirectorySeparatorChar, '/');
}

namespace Wildrest.Game.Persistence.Files;

/// <summary>One document on disk with its backup. Every save document is loaded and saved through this.</summary>
public sealed class DocumentFile<T>
    where T : class
{
    private readonly DocumentFormat<T> _format;
    private readonly string _basePath;
    private readonly SaveRotation _files;

    /// <param name="basePath">Relative to the data folder, without the extension.</param>
    public DocumentFile(string basePath, DocumentFormat<T> format)
    {
        _format = format;
        _basePath = basePath;
        _files = SaveRotation.Of(basePath, format.Extension, keepsBackup: true);
    }

    /// <summary>
    /// The current copy, else the backup, else a default. Damaged files are kept under other names. A file that the
    /// system will not let the game read is left as it is, and nothing is saved over it until the next start.
    /// </summary>
    /// <param name="newDefault">Makes the default, and may write it to the path that it is given.</param>
    public T Load(Func<string, T> newDefault)
    {
        if (Standing() is { } standing)
            // Nothing is set aside or written over while the set stands: a document that does not read is made anew.
            return standing.Document ?? newDefault(_files.Current);
        var (current, backup) = Inspect();
        if (current.State == FileState.Unreadable)
            SaveWriter.Current.Hold(_files.Current, current.Error!);
        // A save would put the current file in the backup's place.
        if (backup.State == FileState.Unreadable)
            SaveWriter.Current.Hold(_files.Current, backup.Error!, _files.Backup!);
        if (current.State == FileState.Good)
            return current.Document!;
        if (backup.State == FileState.Good)
        {
            // Left in place, the damaged file would become the backup at the next save, over the good one.
            if (current.State == FileState.Damaged)
                SetAside(_files.Current, current.Error, "its backup is used", Log.Warning);
            return backup.Document!;
        }
        // Held, the default is not written.
        if (SaveWriter.Current.IsHeld(_files.Current))
            return newDefault(_files.Current);
        SetAside(_files.Current, current.Error, "a new one is made", Log.Error);
        SetAside(_files.Backup!, backup.Error, "a new one is made", Log.Error);
        return newDefault(_files.Current);
    }

    /// <summary>Whether a copy reads. The path names it, or the current file when none does.</summary>
    public bool CheckCurrentAndOld(out string path)
    {
        if (Standing() is { } standing)
        {
            path = standing.Path;
            return standing.Document is not null;
        }
        var (current, backup) = Inspect();
        path = current.State != FileState.Good && backup.State == FileState.Good ? _files.Backup! : _files.Current;
        return current.State == FileState.Good || backup.State == FileState.Good;
    }

    /// <summary>Takes the document as it is now, and leaves enciphering and the disk to the background.</summary>
    public void SaveWithBackup(T document) => Save(document, _files);

    /// <summary>Replaces the current file and makes no backup: at once, or with the save set that is open.</summary>
    public void SaveNow(T document)
    {
        if (SaveSet.IsOpen)
            Save(document, SaveRotation.Of(_basePath, _format.Extension, keepsBackup: false));
        else
            _format.SaveNow(_files.Current, document);
    }

    private void Save(T document, SaveRotation files)
    {
        try
        {
            var snapshot = _format.Serialize(document);
            SaveSet.Add(new PendingSave(files, () => _format.Seal(snapshot), _format));
        }
        catch (Exception fault)
        {
            SaveWriter.Current.Fail(files.Current, fault);
        }
    }

    /// <summary>
    /// The document as the save set that holds it stands for, while that set cannot be finished; null otherwise.
    /// </summary>
    private (string Path, T? Document)? Standing()
    {
        SaveWriter.Current.WaitFor(_files.Current);
        if (SaveWriter.Current.StandingPath(_files.Current) is not { } path)
            return null;
        var (state, document, error) = _format.Inspect(path);
        if (state == FileState.Unreadable)
            SaveWriter.Current.Hold(_files.Current, error!, path == _files.Current ? null : path);
        return (path, document);
    }

    private static void SetAside(string path, Exception? why, string instead, Action<string> log)
    {
        if (PlainFiles.KindOf(path) == EntryKind.None)
            return;
        try
        {
            log($"{path} cannot be read ({why?.Message}), and is kept as {PlainFiles.SetAside(path)}; {instead}.");
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            // Saving is a rename in the same folder, so what stops this one also keeps the file from being replaced.
            Log.Error($"{path} can be neither read nor set aside: {fault.Message}");
        }
    }

    private (
        (FileState State, T? Document, Exception? Error),
        (FileState State, T? Document, Exception? Error)
    ) Inspect()
    {
        SaveWriter.Current.WaitFor(_files.Current);
        try
        {
            SaveFolder.Prepare(_files.Current);
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            return ((FileState.Unreadable, null, fault), (FileState.Unreadable, null, fault));
        }
        var current = _format.Inspect(_files.Current);
        var backup = _files.Backup!;
        if (current.State != FileState.Good)
            return (current, _format.Inspect(backup));
        var (state, error) = FileStates.Readability(backup);
        return (current, (state, null, error));
    }
}

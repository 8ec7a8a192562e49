namespace Wildrest.Game.Persistence.Files;

/// <summary>One document on disk with its backup. Every save document is loaded and saved through this.</summary>
public sealed class DocumentFile<T>
    where T : class
{
    private readonly DocumentFormat<T> _format;
    private readonly SaveRotation _files;

    /// <param name="basePath">Relative to the data folder, without the extension.</param>
    public DocumentFile(string basePath, DocumentFormat<T> format)
    {
        _format = format;
        _files = new SaveRotation(Named("Temp"), Named(""), Named("Old"));

        string Named(string suffix) => SaveFolder.FullPath(basePath + suffix + format.Extension);
    }

    /// <summary>The current copy, else the backup, else a default. Unreadable files are kept under other names.</summary>
    /// <param name="newDefault">Makes the default, and may write it to the path that it is given.</param>
    public T Load(Func<string, T> newDefault)
    {
        if (ReadCurrentOrOld(out var path) is { } document)
        {
            // Left in place, the damaged file would become the backup at the next save, over the good one.
            if (path == _files.Backup)
                SetAside(_files.Current, "its backup is used", Log.Warning);
            return document;
        }
        SetAside(_files.Current, "a new one is made", Log.Error);
        SetAside(_files.Backup, "a new one is made", Log.Error);
        return newDefault(_files.Current);
    }

    /// <summary>Whether a copy reads. The path names it, or the current file when none does.</summary>
    public bool CheckCurrentAndOld(out string path) => ReadCurrentOrOld(out path) is not null;

    /// <summary>Takes the document as it is now, and leaves enciphering and the disk to the background.</summary>
    public void SaveWithBackup(T document)
    {
        try
        {
            var snapshot = _format.Serialize(document);
            SaveWriter.Current.Enqueue(_files.Current, () => _files.Write(_format.Seal(snapshot), _format.CheckData));
        }
        catch (Exception fault)
        {
            SaveWriter.Current.Fail(_files.Current, fault);
        }
    }

    /// <summary>Replaces the current file in one step on the calling thread, and makes no backup.</summary>
    public void SaveNow(T document) => _format.SaveNow(_files.Current, document);

    private static void SetAside(string path, string instead, Action<string> log)
    {
        if (!File.Exists(path))
            return;
        try
        {
            log($"{path} cannot be read, and is kept as {AtomicFile.SetAside(path)}; {instead}.");
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            // Saving is a rename in the same folder, so what stops this one also keeps the file from being replaced.
            Log.Error($"{path} can be neither read nor set aside: {fault.Message}");
        }
    }

    private T? ReadCurrentOrOld(out string path)
    {
        path = _files.Current;
        SaveWriter.Current.WaitFor(path);
        if (_format.TryRead(path) is { } current)
            return current;
        var backup = _format.TryRead(_files.Backup);
        if (backup is not null)
            path = _files.Backup;
        return backup;
    }
}

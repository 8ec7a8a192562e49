namespace Wildrest.Game.Persistence.Files;

/// <summary>One document of a save: its files, its contents, made off the main thread, and its format.</summary>
public sealed record PendingSave(SaveRotation Files, Func<byte[]> Contents, ISavedFormat Format);

/// <summary>
/// The documents saved while a set is open take effect together, or none does: each is written and read back, and
/// only then do they all take the place of the current files. Sets may nest; the outermost one writes. Main thread.
/// </summary>
public sealed class SaveSet : IDisposable
{
    private static readonly PerGame<List<PendingSave>?> Open = new();
    private static readonly PerGame<int> Depth = new();

    private bool _closed;

    private SaveSet() => Depth.Value++;

    public static bool IsOpen => Open.Value is not null;

    public static SaveSet Begin()
    {
        Open.Value ??= [];
        return new SaveSet();
    }

    /// <summary>Joins the open set, or is written as a set of its own. A later save of the same file replaces it.</summary>
    public static void Add(PendingSave save)
    {
        if (Open.Value is not { } set)
        {
            SaveWriter.Current.Commit([save]);
            return;
        }
        set.RemoveAll(pending => pending.Files.Current == save.Files.Current);
        set.Add(save);
    }

    public void Dispose()
    {
        if (_closed)
            return;
        _closed = true;
        if (--Depth.Value > 0 || Open.Value is not { } set)
            return;
        Open.Value = null;
        if (set.Count > 0)
            SaveWriter.Current.Commit(set);
    }
}

using System.Collections.Concurrent;

namespace Wildrest.Game.Persistence.Files;

/// <summary>
/// Writes save files off the main thread, one job at a time in the order asked. Loads and the game's quit wait for
/// it, but never long: a disk that does not answer is left behind rather than hang the game.
/// </summary>
public sealed class SaveWriter
{
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    private static readonly PerGame<SaveWriter> OfGame = new(() => new SaveWriter(Runtime.Current));

    private readonly Dictionary<string, Task> _lastOfFile = [];
    private readonly ConcurrentDictionary<string, byte> _held = [];
    private readonly ConcurrentQueue<string> _notices = [];
    private readonly ConcurrentQueue<IReadOnlySet<string>> _landed = [];
    private readonly SaveSetMarker _marker;
    private readonly Log _log;
    private readonly string _dataFolder;
    private Task _last = Task.CompletedTask;
    private volatile StandingSet? _cutShort;

    // Whether the player has been told that a save was dropped because a set stands: while it stands every save is,
    // and a notice at each would stop play every few seconds.
    private volatile bool _droppedTold;
    private Action? _report;
    private bool _standingNotice;

    private SaveWriter(Runtime runtime)
    {
        _log = runtime.Log;
        _dataFolder = runtime.Setup.DataFolder;
        _marker = new SaveSetMarker(runtime);
        try
        {
            if ((_cutShort = _marker.Recover()) is not null)
                _standingNotice = true;
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            // What it names is not known, so no set may be written past it: they are all kept back until a start
            // that can read it finishes what it names.
            Hold(_marker.FullPath, fault);
        }
        runtime.On(Phase.Streams, Report);
        runtime.Ended += () =>
        {
            WaitForAll();
            TellLanded();
        };
    }

    public static SaveWriter Current => OfGame.Value;

    /// <summary>
    /// Makes this game's writer, which first finishes or takes back a save that was cut short. The start calls it
    /// before anything looks at the save files, as the title does to find a game to continue.
    /// </summary>
    public static void Open() => _ = Current;

    /// <param name="write">It runs on another thread, so it may not touch the game.</param>
    /// <param name="onFailure">Tells the player, on the main thread; left out, the save-error message shows.</param>
    public void Enqueue(string path, Action write, Action? onFailure = null) =>
        _lastOfFile[path] = _last = _last.ContinueWith(
            _ => Attempt(path, write, onFailure),
            CancellationToken.None,
            TaskContinuationOptions.LongRunning,
            TaskScheduler.Default
        );

    /// <summary>Writes the documents of one save so that all of them take effect or none does.</summary>
    public void Commit(IReadOnlyList<PendingSave> set)
    {
        Enqueue(set[0].Files.Current, () => Write(set));
        foreach (var save in set)
            _lastOfFile[save.Files.Current] = _last;
    }

    /// <summary>Writes on the calling thread, after that file's pending saves, and reports a failure as they do.</summary>
    public void WriteNow(string path, Action write, Action? onFailure = null)
    {
        WaitFor(path);
        Attempt(path, write, onFailure);
    }

    public void WaitFor(string path) => Wait(_lastOfFile.GetValueOrDefault(path), path);

    public void WaitForAll() => Wait(_last, "the save folder");

    /// <summary>
    /// The file to read a document from, by its current file, while a save set that holds it stands unfinished: what
    /// the set stands for, so that no load mixes it with the save before. Null for a document outside such a set.
    /// </summary>
    public string? StandingPath(string current) => _cutShort?.ReadPath(current);

    /// <summary>Whether the file belongs to a save set that stands unfinished, so that nothing may be written over it.</summary>
    public bool Stands(string current) => _cutShort?.Holds(current) == true;

    /// <summary>Whether a file that could not be read keeps the game from saving over it in this session.</summary>
    public bool IsHeld(string path) => _held.ContainsKey(path);

    /// <summary>Keeps the game from saving over a file that the system would not let it read, and tells the player.</summary>
    /// <param name="unreadable">The file that could not be read, when the save of another would replace it.</param>
    public void Hold(string path, Exception fault, string? unreadable = null)
    {
        if (!_held.TryAdd(path, 0))
            return;
        var kept = unreadable is null ? "is left as it is" : $"{path} is not saved over it";
        _log.Write(
            LogLevel.Error,
            $"{unreadable ?? path} cannot be read, and {kept} until the next start: {fault.Message}"
        );
        _notices.Enqueue(unreadable ?? path);
    }

    /// <summary>Holds the file when the system will not let the game read it, or the backup that a save would replace.</summary>
    public void HoldIfUnreadable(string path, string? backup = null)
    {
        foreach (var file in backup is null ? [path] : new[] { path, backup })
            if (!IsHeld(path) && FileStates.Readability(file) is (FileState.Unreadable, { } fault))
                Hold(path, fault, file == path ? null : file);
    }

    /// <summary>Logs a failed save. A full disk fails many at once, so the player is told once a frame at most.</summary>
    public void Fail(string path, Exception fault, Action? onFailure = null)
    {
        _log.Write(LogLevel.Error, $"{path} could not be saved: {fault.GetBaseException().Message}");
        Volatile.Write(ref _report, onFailure ?? WorldEvents.SaveToDiskError);
    }

    private void Write(IReadOnlyList<PendingSave> set)
    {
        // A file that nothing loaded in this session, as a new game saves over the last one, is looked at here.
        foreach (var save in set)
            HoldIfUnreadable(save.Files.Current, save.Files.Backup);
        // One member that may not be saved over keeps the whole set back: written in part, it could split what
        // moved between its documents, as iron taken from a chest into the bag.
        if (set.FirstOrDefault(save => IsHeld(save.Files.Current)) is { } held)
        {
            _log.Write(
                LogLevel.Warning,
                $"{held.Files.Current} is not saved over, as it could not be read, nor is the rest of its save."
            );
            return;
        }
        if (IsHeld(_marker.FullPath))
        {
            _log.Write(
                LogLevel.Warning,
                $"{set[0].Files.Current} and the rest of its save are not written, as {_marker.FullPath} could not be read."
            );
            return;
        }
        if (!FinishCutShort())
        {
            const string Dropped = "The save before this one could not be finished, so this one is not written.";
            if (_droppedTold)
            {
                _log.Write(LogLevel.Error, $"{set[0].Files.Current} could not be saved: {Dropped}");
                return;
            }
            _droppedTold = true;
            throw new IOException(Dropped);
        }
        var saves = set.ToList();
        var marked = false;
        try
        {
            foreach (var save in saves)
                save.Files.Stage(save.Contents(), save.Format.CheckData);
            // A temporary that a power cut took back would look installed to the start that finds the marker.
            SaveRotation.FlushFolders(saves.Select(save => save.Files));
            _marker.Write(saves);
            marked = true;
            PlainFiles.FlushFolder(_dataFolder);
            foreach (var save in saves)
                save.Files.Install(save.Format.CheckData);
            // A power cut may undo renames that the disk has not recorded, so the marker goes only after them.
            SaveRotation.FlushFolders(saves.Select(save => save.Files));
            _marker.Clear();
            _landed.Enqueue(saves.Select(save => save.Files.Current).ToHashSet());
        }
        catch when (!marked)
        {
            // Nothing has moved yet: the save is dropped whole, and the room its files took is given back.
            saves.ForEach(save => save.Files.Remove());
            throw;
        }
        catch
        {
            // This failure is shown; the saves that it drops from now on are not.
            _droppedTold = true;
            _cutShort = new StandingSet(
                [.. saves.Select(save => (save.Files, save.Format))],
                TakenBack: false,
                saves
                    .Where(save => PlainFiles.KindOf(save.Files.Temporary) == EntryKind.None)
                    .Select(save => save.Files.Current)
                    .ToHashSet()
            );
            throw;
        }
    }

    /// <summary>
    /// Finishes a set that failed part way, or that the start found standing, before another set is marked, as its
    /// marker would be lost and the set stay split. False when it fails again: it keeps the marker, and this save is
    /// dropped.
    /// </summary>
    private bool FinishCutShort()
    {
        if (_cutShort is not { } standing)
            return true;
        if (_marker.Settle(standing.Set, standing.TakenBack) is not null)
            return false;
        _cutShort = null;
        _droppedTold = false;
        if (!standing.TakenBack)
            _landed.Enqueue(standing.Set.Select(save => save.Files.Current).ToHashSet());
        return true;
    }

    private void Wait(Task? task, string what)
    {
        if (task is not null && !task.Wait(LongestWait))
            _log.Write(
                LogLevel.Error,
                $"Saving to {what} has not ended in {LongestWait.TotalSeconds} seconds; going on."
            );
    }

    private void Report()
    {
        TellLanded();
        // Until the interface is there to show them, they wait.
        if (!Events.instance.IsHeard<EventBigSystemMsg>())
            return;
        Interlocked.Exchange(ref _report, null)?.Invoke();
        if (_standingNotice)
        {
            _standingNotice = false;
            WorldEvents.BigSystemMsg(Localization.GetText("#SaveNotFinished"));
        }
        while (_notices.TryDequeue(out var path))
            WorldEvents.BigSystemMsg(
                string.Format(Localization.GetText("#FileUnreadable"), SaveFolder.RelativePath(path))
            );
    }

    private void TellLanded()
    {
        while (_landed.TryDequeue(out var set))
            SaveController.Saved(set);
    }

    private void Attempt(string path, Action write, Action? onFailure)
    {
        try
        {
            write();
        }
        catch (Exception fault)
        {
            Fail(path, fault, onFailure);
        }
    }
}

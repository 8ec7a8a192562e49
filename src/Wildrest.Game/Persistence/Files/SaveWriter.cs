namespace Wildrest.Game.Persistence.Files;

/// <summary>Writes save files off the main thread, one at a time in the order asked. The game's quit waits for it.</summary>
public sealed class SaveWriter
{
    private static readonly PerGame<SaveWriter> OfGame = new(() => new SaveWriter(Runtime.Current));

    private readonly Dictionary<string, Task> _lastOfFile = [];
    private readonly Log _log;
    private Task _last = Task.CompletedTask;
    private Action? _report;

    private SaveWriter(Runtime runtime)
    {
        _log = runtime.Log;
        runtime.On(Phase.Streams, () => Interlocked.Exchange(ref _report, null)?.Invoke());
        runtime.Ended += WaitForAll;
    }

    public static SaveWriter Current => OfGame.Value;

    /// <param name="write">It runs on another thread, so it may not touch the game.</param>
    /// <param name="onFailure">Tells the player, on the main thread; left out, the save-error message shows.</param>
    public void Enqueue(string path, Action write, Action? onFailure = null) =>
        _lastOfFile[path] = _last = _last.ContinueWith(
            _ => Attempt(path, write, onFailure),
            CancellationToken.None,
            TaskContinuationOptions.LongRunning,
            TaskScheduler.Default
        );

    /// <summary>Writes on the calling thread, after that file's pending saves, and reports a failure as they do.</summary>
    public void WriteNow(string path, Action write, Action? onFailure = null)
    {
        WaitFor(path);
        Attempt(path, write, onFailure);
    }

    public void WaitFor(string path) => _lastOfFile.GetValueOrDefault(path)?.Wait();

    public void WaitForAll() => _last.Wait();

    /// <summary>Logs a failed save. A full disk fails many at once, so the player is told once a frame at most.</summary>
    public void Fail(string path, Exception fault, Action? onFailure = null)
    {
        _log.Write(LogLevel.Error, $"{path} could not be saved: {fault.GetBaseException().Message}");
        Volatile.Write(ref _report, onFailure ?? WorldEvents.SaveToDiskError);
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

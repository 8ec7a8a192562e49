namespace Wildrest.Game.Frame;

/// <summary>
/// Work for one game's main thread. Any thread may use it, but only the main thread can find it: take
/// <see cref="DoOnMainThread.ExecuteOnMainThread"/> there and hand it to the background work.
/// </summary>
public sealed class MainThreadQueue(Log log, bool isDebug)
{
    private readonly Queue<Action?> _actions = new();

    public void AddAction(Action? action)
    {
        if (action is null)
            log.Write(LogLevel.Error, "AddAction == null");
        lock (_actions)
            _actions.Enqueue(action);
    }

    public void Clear()
    {
        lock (_actions)
            _actions.Clear();
    }

    /// <summary>What <see cref="MyDebug"/> does, for a background thread.</summary>
    public void Debug(LogLevel level, string text)
    {
        if (isDebug)
            Post(level, text);
    }

    internal void Drain()
    {
        lock (_actions)
        {
            while (_actions.TryDequeue(out var action))
            {
                if (action is null)
                    Debug(LogLevel.Error, "DoOnMainThread action == null");
                Log.Guard(action);
            }
        }
    }

    private void Post(LogLevel level, string text) => AddAction(() => log.Write(level, text));
}

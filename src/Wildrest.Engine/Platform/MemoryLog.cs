using System.Collections.Concurrent;

namespace Wildrest.Engine.Platform;

/// <summary>Keeps the log for a test or a tool to read.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly ConcurrentQueue<LogEntry> _entries = new();
    private readonly ConcurrentQueue<Exception> _faults = new();

    public IEnumerable<LogEntry> Entries => _entries;

    public void Write(LogEntry entry)
    {
        _entries.Enqueue(entry);
        if (entry.Fault is { } fault)
            _faults.Enqueue(fault);
    }

    /// <summary>Throws the faults logged since the last call, if there are any.</summary>
    public void ThrowFaults()
    {
        if (_faults.IsEmpty)
            return;
        var faults = _faults.ToArray();
        _faults.Clear();
        throw new AggregateException("The game logged a fault.", faults);
    }
}

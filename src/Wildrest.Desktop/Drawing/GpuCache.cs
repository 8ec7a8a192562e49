/*
 * Owns disposable values by key and disposes those that have gone unused. TryGet and Add stamp an
 * entry with the current frame number, which EndFrame advances.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wildrest.Desktop.Drawing;

/// <summary>Things on the graphics card, each released once nothing has asked for it for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(int keepFrames) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _frame;

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var found = _entries.TryGetValue(key, out var entry);
        entry?.LastUsed = _frame;
        value = found ? entry!.Value : default;
        return found;
    }

    public TValue Add(TKey key, TValue value)
    {
        _entries.Add(key, new Entry(value) { LastUsed = _frame });
        return value;
    }

    public void EndFrame()
    {
        // Sweeps only every keepFrames frames, so an entry goes between keepFrames + 1 and twice
        // keepFrames after its last use. With 600, one used at 599 goes at 1200, and one used at
        // 600 stays until 1800.
        if (++_frame % keepFrames != 0)
            return;
        // Dictionary allows Remove during enumeration, but not Add.
        foreach (var (key, entry) in _entries)
            if (_frame - entry.LastUsed > keepFrames && _entries.Remove(key))
                entry.Value.Dispose();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Value.Dispose();
        _entries.Clear();
    }

    private sealed record Entry(TValue Value)
    {
        public int LastUsed { get; set; }
    }
}

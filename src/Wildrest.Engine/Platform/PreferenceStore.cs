/*
 * Keeps the preferences in memory and writes them in the background about two seconds after a
 * change. A change sets a deadline, a callback in the Present phase hands a copy to a task once it
 * has passed, and a later callback collects the outcome. A null deadline means that no change is
 * waiting to be written.
 */
namespace Wildrest.Engine.Platform;

/// <summary>The state behind <see cref="Preferences"/>: the values, and when they are written.</summary>
internal sealed class PreferenceStore
{
    // Long enough that dragging a slider is not a write in every frame.
    private const double WriteDelay = 2;

    private readonly PreferenceFile _file;
    private readonly Dictionary<string, Preference> _values;
    private Task<bool>? _writing;
    private double? _writeAt;

    public PreferenceStore(Runtime runtime)
    {
        _file = new PreferenceFile(runtime.Setup.DataFolder, runtime.Log);
        _values = _file.Read();
        runtime.On(Phase.Present, WriteWhenDue);
        runtime.Ended += () => Save();
    }

    public Preference? Find(string key) => _values.TryGetValue(key, out var value) ? value : null;

    public void Set(string key, Preference value)
    {
        if (Find(key) == value)
            return;
        _values[key] = value;
        MarkChanged();
    }

    public void Delete(string key)
    {
        if (_values.Remove(key))
            MarkChanged();
    }

    public bool Save()
    {
        // Waits for a running write, so that two never overlap; if that one failed, the deadline
        // is set again and the values are written here.
        FinishWriting();
        if (_writeAt is not null && _file.TryWrite(_values))
            _writeAt = null;
        return _writeAt is null;
    }

    /// <summary>
    /// The first change fixes the deadline: after changes at 10 and 11.5 the write is due at 12,
    /// not 13.5.
    /// </summary>
    private void MarkChanged() => _writeAt ??= Time.RealNow + WriteDelay;

    private void WriteWhenDue()
    {
        if (_writing is { IsCompleted: true })
            FinishWriting();
        if (_writing is null && Time.RealNow >= _writeAt)
            StartWriting();
    }

    // Flushing to disk can take several frames' time.
    private void StartWriting()
    {
        // The live dictionary may change while the task serializes, so the task gets a copy.
        var snapshot = new Dictionary<string, Preference>(_values);
        _writeAt = null;
        _writing = Task.Run(() => _file.TryWrite(snapshot));
    }

    private void FinishWriting()
    {
        var writing = _writing;
        _writing = null;
        if (writing is { Result: false })
            MarkChanged();
    }
}

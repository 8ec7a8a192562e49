/*
 * Queues the first line of each log entry while the component is enabled, and rebuilds the label
 * from the queue in OnUpdate. Keep may run on another thread, so it touches just the queue and the
 * flag and leaves the label to OnUpdate.
 */
using System.Collections.Concurrent;

namespace Wildrest.Game.Frame.Overlays;

/// <summary>Shows the last lines that were logged while it was on.</summary>
public sealed class LogConsole(Label text) : Component
{
    private const int MostLines = 12;
    private const int LongestLine = 110;

    // The log is written from any thread.
    private readonly ConcurrentQueue<string> _lines = [];
    private volatile bool _changed;

    /// <summary>Switched off.</summary>
    public static Entity Create()
    {
        var text = new Label(Theme.Caption with { Colour = Theme.Ink }) { Wraps = false, TextAnchor = Anchor.TopLeft };
        var plate = new Box(Theme.Glass, padding: Theme.Gap) { Anchor = Anchor.Left, Size = new(720, 220) };
        return new Canvas(nameof(LogConsole), CanvasOrder.Debug) { Active = false, IgnoresPointer = true }
            .With(plate.With(text))
            .With(new LogConsole(text));
    }

    protected override void OnEnable() => Runtime.Current.Log.Written += Keep;

    protected override void OnDisable() => Runtime.Current.Log.Written -= Keep;

    protected override void OnUpdate()
    {
        if (!_changed)
            return;
        // Cleared before the queue is read, so a line that arrives during the join sets it again
        // and is shown on the next update. Clearing it afterwards could leave that line unseen.
        _changed = false;
        while (_lines.Count > MostLines)
            _lines.TryDequeue(out _);
        text.Text = string.Join('\n', _lines);
    }

    private void Keep(LogEntry entry)
    {
        var line = entry.Message.Split('\n')[0];
        _lines.Enqueue($"{entry.Level}: {line[..Math.Min(line.Length, LongestLine)]}");
        _changed = true;
    }
}

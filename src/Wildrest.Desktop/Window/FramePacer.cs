using System.Diagnostics;

namespace Wildrest.Desktop.Window;

/// <summary>Holds frames to a rate by sleeping. What one sleep overshoots, the next makes up.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _due;
    private double _lastFrame;

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Waits for the next frame, and gives the seconds since the last. A rate of 0 does not wait.</summary>
    public float NextFrame(int rate)
    {
        var now = Now;
        _due = Math.Max(_due + (rate > 0 ? 1.0 / rate : 0), now);
        if (_due > now)
            Thread.Sleep(TimeSpan.FromSeconds(_due - now));

        var previous = _lastFrame;
        _lastFrame = Now;
        return (float)(_lastFrame - previous);
    }
}

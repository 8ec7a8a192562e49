using System.Diagnostics;
using Wildrest.Desktop.Window;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Rendering;

namespace Wildrest.Tools.Bench;

/// <summary>A fresh game in the real window, uncapped. Its clock is stepped, so every run draws the same frames.</summary>
internal sealed class BenchStage : SteppedHost
{
    private const int SettlingFrames = 8;
    private const int TimedRuns = 3;

    private readonly List<Sample> _samples = new(2000);
    private readonly Dictionary<string, double> _timed = [];
    private FramePainter _painter;
    private List<double>? _watched;
    private double _loadSeconds;

    public BenchStage()
    {
        _painter = NewPainter();
        Restarted += () => _painter = NewPainter();
    }

    public void Note(string figure, double value) => _timed[figure] = Math.Round(value, 2);

    /// <summary>Draws every frame that the play steps, and gives the milliseconds of each.</summary>
    public List<double> Watch(Action play)
    {
        var frames = _watched = [];
        play();
        _watched = null;
        return frames;
    }

    /// <summary>Times a load, up to its first frame on the screen.</summary>
    public void Load(Action load)
    {
        _painter.Present();
        var start = Stopwatch.GetTimestamp();
        load();
        _painter.Present();
        _loadSeconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>Adds a figure: the median milliseconds for which the work holds the main thread.</summary>
    public void Time(string figure, Action work)
    {
        var times = new double[TimedRuns];
        for (var run = 0; run < TimedRuns; run++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[run] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Step(SettlingFrames);
        }
        Note(figure, times.Order().ElementAt(TimedRuns / 2));
    }

    /// <summary>Measures one stretch, after a few frames at its start that do not count.</summary>
    /// <param name="steer">Called before each frame with how far along the stretch it is, from 0 to 1.</param>
    public void Measure(int frames, Action<float> steer)
    {
        for (var frame = -SettlingFrames; frame < frames; frame++)
        {
            steer(Math.Max(frame, 0) / (float)frames);
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Step();
            var simulated = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            _painter.Present();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (frame >= 0)
                _samples.Add(
                    new(
                        Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                        simulated,
                        bytes,
                        RenderWorld.Current.Statistics
                    )
                );
        }
    }

    /// <summary>Adds a figure of the scene's own: the mean milliseconds of one piece of work.</summary>
    public void TimeEach(string figure, int runs, Action work)
    {
        var start = Stopwatch.GetTimestamp();
        for (var run = 0; run < runs; run++)
            work();
        _timed[figure] = Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds / runs, 3);
    }

    /// <summary>Triangles and draw calls are those of the worst frame; the bytes are a mean. Memory is as the scene ends.</summary>
    public Dictionary<string, double> Figures()
    {
        var figures = new Dictionary<string, double>(_timed)
        {
            ["frame_ms_p50"] = Percentile(sample => sample.FrameMs, 0.5),
            ["frame_ms_p99"] = Percentile(sample => sample.FrameMs, 0.99),
            ["sim_ms_p50"] = Percentile(sample => sample.SimMs, 0.5),
            ["triangles"] = _samples.Max(sample => sample.Drawn.Triangles),
            ["draw_calls"] = _samples.Max(sample => sample.Drawn.DrawCalls),
            ["alloc_bytes_per_frame"] = Math.Round(_samples.Average(sample => sample.Bytes)),
            ["load_s"] = Math.Round(_loadSeconds, 2),
            ["rss_mb"] = Environment.WorkingSet >> 20,
        };
        foreach (var (figure, megabytes) in MemoryBreakdown.Measure())
            figures[figure] = megabytes;
        return figures;
    }

    protected override void RunFrame()
    {
        var start = Stopwatch.GetTimestamp();
        base.RunFrame();
        if (_watched is null)
            return;
        _painter.Present();
        _watched.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    private FramePainter NewPainter()
    {
        var painter = new FramePainter(Runtime);
        Runtime.Ended += painter.Dispose;
        return painter;
    }

    private double Percentile(Func<Sample, double> figure, double share) =>
        Math.Round(_samples.Select(figure).Order().ElementAt((int)(share * (_samples.Count - 1))), 2);

    private readonly record struct Sample(double FrameMs, double SimMs, long Bytes, FrameStatistics Drawn);
}

using Wildrest.Engine.Assets;
using Wildrest.Engine.Input;

namespace Wildrest.Engine.Platform;

/// <summary>
/// Runs a game without a window on a stepped clock. Input takes the same path as a player's, and a fault in any
/// callback is thrown from the step in which it happened.
/// </summary>
public class SteppedHost : IDisposable
{
    public const float FrameSeconds = 1f / 30;

    private readonly DirectoryInfo? _temporaryFolder;

    /// <param name="dataFolder">Left out, a throw-away folder is used.</param>
    /// <param name="configuration">YAML laid over the shipped configuration, as a player's file would be.</param>
    public SteppedHost(
        int seed = 1,
        string? dataFolder = null,
        ContentFolder? content = null,
        string configuration = "",
        bool debug = false
    )
    {
        content ??= ContentFolder.Shipped;
        var settings = new Configuration(content, configuration) { Debug = debug };
        if (dataFolder is null)
            _temporaryFolder = Directory.CreateTempSubdirectory("wildrest-");
        var folder = dataFolder ?? _temporaryFolder!.FullName;
        Runtime = new Runtime(new HostSetup(content, folder, Log, Calendar, seed, settings, MachineId: "stepped"));
    }

    public Runtime Runtime { get; private set; }
    public MemoryLog Log { get; } = new();
    public SteppedCalendar Calendar { get; } = new();

    /// <summary>Raised when <see cref="Restart"/> has made the new game, which is still empty.</summary>
    public event Action? Restarted;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Now += TimeSpan.FromSeconds(FrameSeconds);
            RunFrame();
            Log.ThrowFaults();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>
    /// Steps until the condition holds, and throws if it does not within the given seconds of game time, counted in
    /// stepped frames however long they take.
    /// </summary>
    public void RunUntil(
        Func<bool> condition,
        float within = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = ""
    )
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > within)
                throw new TimeoutException($"Still not true after {within} s: {text}");
            Step();
        }
    }

    /// <summary>Presses a key for one frame.</summary>
    public void Press(Key key)
    {
        Runtime.Input.PostKey(key, down: true);
        Runtime.Input.PostKey(key, down: false);
        Step(2);
    }

    /// <summary>Clicks at a point given in pixels from the top left of the screen.</summary>
    public void Click(Vector2 point)
    {
        Runtime.Input.PostPointer(point);
        Runtime.Input.PostButton(PointerButton.Left, down: true);
        Runtime.Input.PostButton(PointerButton.Left, down: false);
        Step(2);
    }

    /// <summary>Quits, and starts an empty game on the same data folder and calendar.</summary>
    public void Restart()
    {
        Runtime.Dispose();
        Log.ThrowFaults();
        Runtime = new Runtime(Runtime.Setup);
        Restarted?.Invoke();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        _temporaryFolder?.Delete(recursive: true);
        Log.ThrowFaults();
    }

    protected virtual void RunFrame() => Runtime.Step(FrameSeconds);
}

using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;

namespace Wildrest.Engine;

/// <summary>
/// One running game. It belongs to the thread that made it, and everything class-wide lives in it (see
/// <see cref="PerGame{T}"/>), so any number of games can run side by side on different threads. A thread may hold
/// several: the current one is the last made or stepped, and quitting one lends it the thread only while it quits.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    private readonly Dictionary<Type, object> _provided = [];
    private readonly List<Action>[] _steps = [.. Enum.GetValues<Phase>().Select(_ => new List<Action>())];
    private object?[] _slots = new object?[256];
    private readonly IDisposable _guard;
    private bool _disposed;

    static Runtime() => Streams.RouteFaultsToLog();

    public Runtime(HostSetup setup)
    {
        Setup = setup;
        Log = new Log(setup.Log);
        _guard = GuardedFolders.Guard(setup.DataFolder);
        _current = this;
    }

    /// <summary>The game of this thread. A background thread has none: hand it what it needs.</summary>
    public static Runtime Current =>
        _current ?? throw new InvalidOperationException("No game is running on this thread.");

    public HostSetup Setup { get; }
    public Log Log { get; }
    public InputState Input { get; } = new();

    /// <summary>The drawn area in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Frames a second that the game asks for; 0 is uncapped.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>The host ends the game once the current frame is over.</summary>
    public bool QuitRequested { get; private set; }

    internal Clock Clock { get; } = new();
    internal ComponentLoop Components { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal SceneSet Scenes { get; } = new();

    /// <summary>Raised at quit, after every component's quit step and before anything is destroyed.</summary>
    public event Action? Quitting;

    /// <summary>Raised last of all, when nothing is left in any scene.</summary>
    public event Action? Ended;

    /// <summary>Runs <paramref name="step"/> in that phase of every frame, for the rest of the game.</summary>
    public void On(Phase phase, Action step) => _steps[(int)phase].Add(step);

    /// <summary>Registers something that the host does for the game, such as measuring text.</summary>
    public void Provide<T>(T service)
        where T : class => _provided[typeof(T)] = service;

    public T? Find<T>()
        where T : class => (T?)_provided.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host gave no {typeof(T).Name}.");

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Tells the components that the window went to the background or came back.</summary>
    public void SetSuspended(bool suspended)
    {
        MakeCurrent();
        Scenes.NotifySuspended(suspended);
    }

    /// <summary>Runs one frame that stands for this many real seconds, as the thread's current game.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.BeginFrame(seconds);
        Scenes.FinishNextLoad();
        Components.StartPending();
        Input.BeginFrame();
        Run(Phase.Input);

        while (Clock.BeginFixedStep())
        {
            Components.FixedUpdate();
            Run(Phase.FixedStep);
            Run(Phase.Physics);
            Scheduler.Resume(ResumePoint.FixedStep);
        }

        Run(Phase.Interpolation);
        Components.Update();
        Scheduler.Resume(ResumePoint.Frame);
        Run(Phase.Streams);
        Run(Phase.Tweens);
        Run(Phase.Navigation);
        Run(Phase.Animation);
        Components.LateUpdate();
        Scheduler.Resume(ResumePoint.EndOfFrame);
        Scenes.DestroyDoomed();
        Run(Phase.Present);
    }

    /// <summary>The normal quit: every component hears of it while the world is whole, then all is destroyed.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        var other = _current == this ? null : _current;
        _current = this;
        Scenes.NotifyQuit();
        Log.GuardEach(Quitting);
        Scenes.DestroyAll();
        Log.GuardEach(Ended);
        _guard.Dispose();
        _current = other;
    }

    // A second game made on the same thread took its place, so a Destroy() in this game's frame went to the other
    // game's queue and the entity lived on.
    private void MakeCurrent()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _current = this;
    }

    internal ref object? Slot(int index)
    {
        if (index >= _slots.Length)
            Array.Resize(ref _slots, index * 2);
        return ref _slots[index];
    }

    private void Run(Phase phase)
    {
        var steps = _steps[(int)phase];
        for (var i = 0; i < steps.Count; i++)
            Log.Guard(steps[i]);
    }
}

namespace Wildrest.Engine.Tweens;

public enum LoopMode
{
    Restart,
    BackAndForth,
}

/// <summary>
/// A change over time. It runs from the moment it is made, reads its start value when its delay is over, goes on
/// while its target is inactive, and ends when the target is destroyed.
/// </summary>
public abstract class Tween
{
    private const int Endless = -1;
    private const double Tolerance = 1e-5;

    private static readonly PerGame<TweenRunner> Runner = new(() => new TweenRunner());

    private float _delay;
    private int _loops = 1;
    private LoopMode _mode;
    private double _elapsed;
    private bool _realTime;
    private bool _begun;
    private bool _finished;
    private Action? _onStart;
    private Action? _onComplete;

    protected Tween(object? target, float seconds)
    {
        Target = target;
        Seconds = seconds;
        Runner.Value.Add(this);
    }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The length of one loop.</summary>
    public float Seconds { get; protected set; }

    internal object? Target { get; }
    internal bool InSequence { get; set; }
    internal float TotalSeconds => _delay + Seconds * Math.Max(_loops, 1);

    protected Easing Easing { get; private set; } = Ease.OutQuad;

    public static Tween Of<T>(
        object? target,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> lerp
    )
    {
        T from = default!;
        return new CurveTween(target, seconds, () => from = get(), t => set(t == 1 ? to : lerp(from, to, t)));
    }

    public static Tween Of(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Of(target, get, set, to, seconds, float.Lerp);

    public static Tween Of(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Of(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween Of(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Of(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween Of(object? target, Func<Colour> get, Action<Colour> set, Colour to, float seconds) =>
        Of(target, get, set, to, seconds, Colour.Lerp);

    /// <summary>Adds <paramref name="offset"/> (a function of progress from 0 to 1) to the start value.</summary>
    public static Tween Offset(
        object? target,
        Func<Vector3> get,
        Action<Vector3> set,
        float seconds,
        Func<float, Vector3> offset
    )
    {
        Vector3 from = default;
        return new CurveTween(target, seconds, () => from = get(), t => set(from + offset(t))).Eased(Ease.Linear);
    }

    /// <summary>Ends every tween of the target where it stands, without its completion call.</summary>
    public static void KillAll(object target) => Runner.Value.Of(target).ForEach(tween => tween.Kill());

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Easing easing) => Set(() => Easing = easing);

    public Tween Delayed(float seconds) => Set(() => _delay = seconds);

    public Tween Looped(int times, LoopMode mode = LoopMode.Restart) => Set(() => (_loops, _mode) = (times, mode));

    public Tween Forever(LoopMode mode = LoopMode.Restart) => Looped(Endless, mode);

    /// <summary>It goes on while the game is paused.</summary>
    public Tween InRealTime() => Set(() => _realTime = true);

    public Tween OnStart(Action call) => Set(() => _onStart += call);

    public Tween OnComplete(Action call) => Set(() => _onComplete += call);

    public void Kill() => IsAlive = false;

    /// <summary>Reads the start values.</summary>
    protected abstract void Begin();

    /// <summary>Shows the state at <paramref name="progress"/> (0 to 1) of that loop.</summary>
    protected abstract void Apply(float progress, int loop);

    internal void Advance()
    {
        if (!IsAlive)
            return;
        _elapsed += _realTime ? Time.RealDelta : Time.Delta;
        Seek(_elapsed);
        if (_finished)
            Kill();
    }

    internal void Rewind() => _finished = false;

    internal void Seek(double time)
    {
        if (Target is IDestroyable { IsDestroyed: true })
            Kill();
        time -= _delay;
        if (time < -Tolerance || _finished || !IsAlive)
            return;
        if (!_begun)
        {
            _begun = true;
            Log.GuardEach(_onStart);
            Begin();
        }

        var laps = Seconds > 0 ? Math.Max(time, 0) / Seconds : Math.Max(_loops, 1);
        _finished = _loops != Endless && time + Tolerance >= Seconds * _loops;
        var loop = _finished ? _loops - 1 : (int)laps;
        var progress = _finished ? 1 : (float)(laps - loop);
        Apply(_mode == LoopMode.BackAndForth && loop % 2 == 1 ? 1 - progress : progress, loop);
        if (_finished && IsAlive)
            Log.GuardEach(_onComplete);
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }

    private sealed class CurveTween(object? target, float seconds, Action begin, Action<float> apply)
        : Tween(target, seconds)
    {
        protected override void Begin() => begin();

        protected override void Apply(float progress, int loop) =>
            apply(progress is 0 or 1 ? progress : Easing(progress));
    }
}

using R3;

namespace Wildrest.Engine.Timing;

/// <summary>Reactive streams on the engine's clocks. Tie a subscription to a component with <see cref="AddTo"/>.</summary>
public static class Streams
{
    private static readonly PerGame<PhaseFrames> FramePhase = new(() => new PhaseFrames(Phase.Streams));
    private static readonly PerGame<PhaseFrames> FixedPhase = new(() => new PhaseFrames(Phase.FixedStep));

    /// <summary>For operators that count frames.</summary>
    public static FrameProvider Frames => FramePhase.Value;

    public static Observable<Unit> EveryFrame => Observable.EveryUpdate(FramePhase.Value);
    public static Observable<Unit> EveryFixedStep => Observable.EveryUpdate(FixedPhase.Value);

    /// <summary>Ticks every so many seconds without drifting, at most once a frame.</summary>
    /// <param name="realTime">Whether it goes on in a pause.</param>
    public static Observable<Unit> Interval(float seconds, bool realTime = true) =>
        Observable.Defer(() =>
        {
            var due = Now(realTime) + seconds;
            return EveryFrame.Where(_ =>
            {
                var late = Now(realTime) + 1e-5 - due;
                if (late < 0)
                    return false;
                due += seconds > 0 ? seconds * (1 + Math.Floor(late / seconds)) : 0;
                return true;
            });
        });

    /// <summary>Ticks once.</summary>
    public static Observable<Unit> Timer(float seconds, bool realTime = true) => Interval(seconds, realTime).Take(1);

    /// <summary>Ends the subscription when the component is destroyed.</summary>
    public static IDisposable AddTo(this IDisposable subscription, Component owner)
    {
        owner.DisposeOnDestroy(subscription);
        return subscription;
    }

    // The library would swallow a subscriber's exception.
    internal static void RouteFaultsToLog() => ObservableSystem.RegisterUnhandledExceptionHandler(Log.Fault);

    private static double Now(bool realTime) => realTime ? Time.RealNow : Time.Now;

    private sealed class PhaseFrames : FrameProvider
    {
        private readonly List<IFrameRunnerWorkItem?> _work = [];
        private long _count;

        public PhaseFrames(Phase phase) => Runtime.Current.On(phase, Tick);

        public override long GetFrameCount() => _count;

        public override void Register(IFrameRunnerWorkItem callback) => _work.Add(callback);

        private void Tick()
        {
            _count++;
            for (int i = 0, count = _work.Count; i < count; i++)
                if (!_work[i]!.MoveNext(_count))
                    _work[i] = null;
            _work.RemoveAll(static item => item is null);
        }
    }
}

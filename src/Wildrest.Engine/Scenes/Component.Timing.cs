using R3;

namespace Wildrest.Engine.Scenes;

public abstract partial class Component
{
    private List<Routine>? _routines;
    private List<Routine>? _delayedCalls;
    private CompositeDisposable? _subscriptions;

    /// <summary>
    /// Runs the steps at once, up to their first wait. They stop for good when the entity is deactivated, and do
    /// not start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) =>
        Routine.Start(Entity.IsActiveInScene ? steps : [], _routines ??= []);

    public void StopRoutines() => Stop(_routines);

    /// <summary>A delayed call. It is made even if the entity is deactivated meanwhile, but not once it is destroyed.</summary>
    public Routine After(Wait wait, Action call) =>
        Routine.Start(IsDestroyed ? [] : Routine.Call(wait, call), _delayedCalls ??= []);

    /// <summary>A delayed call, in seconds of game time.</summary>
    public Routine After(float seconds, Action call) => After(Wait.Seconds(seconds), call);

    public void CancelDelayedCalls() => Stop(_delayedCalls);

    internal void DisposeOnDestroy(IDisposable subscription)
    {
        if (IsDestroyed)
            subscription.Dispose();
        else
            (_subscriptions ??= []).Add(subscription);
    }

    private static void Stop(List<Routine>? routines)
    {
        routines?.ForEach(static routine => routine.Dispose());
        routines?.Clear();
    }

    private void EndPendingWork()
    {
        StopRoutines();
        CancelDelayedCalls();
        _subscriptions?.Dispose();
    }
}

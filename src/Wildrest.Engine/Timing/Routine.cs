namespace Wildrest.Engine.Timing;

/// <summary>Work that goes on later: the steps of a routine, or one delayed call. Disposing it cancels it.</summary>
public sealed class Routine : IDisposable
{
    private readonly IEnumerator<Wait> _steps;

    private Routine(IEnumerable<Wait> steps) => _steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; } = true;

    /// <summary>Starts steps that belong to no component. They run at once, up to their first wait.</summary>
    public static Routine Start(IEnumerable<Wait> steps) => Start(steps, owner: null);

    /// <summary>A delayed call that belongs to no component, and so outlives every scene.</summary>
    public static Routine After(Wait wait, Action call) => Start(Call(wait, call));

    public void Dispose() => IsRunning = false;

    internal static Routine Start(IEnumerable<Wait> steps, List<Routine>? owner)
    {
        var routine = new Routine(steps);
        owner?.RemoveAll(static other => !other.IsRunning);
        owner?.Add(routine);
        routine.Advance();
        Runtime.Current.Scheduler.Add(routine);
        return routine;
    }

    internal static IEnumerable<Wait> Call(Wait wait, Action call)
    {
        yield return wait;
        call();
    }

    internal void Resume(ResumePoint point, Clock clock)
    {
        try
        {
            if (IsRunning && _steps.Current.IsOver(point, clock))
                Advance();
        }
        catch (Exception fault)
        {
            Fail(fault);
        }
    }

    private void Advance()
    {
        try
        {
            if (!_steps.MoveNext())
                IsRunning = false;
        }
        catch (Exception fault)
        {
            Fail(fault);
        }
    }

    private void Fail(Exception fault)
    {
        IsRunning = false;
        Log.Fault(fault);
    }
}

namespace Wildrest.Engine.Timing;

/// <summary>Resumes waiting routines in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _waiting = [];

    public void Add(Routine routine) => _waiting.Add(routine);

    public void Resume(ResumePoint point)
    {
        var clock = Runtime.Current.Clock;
        // Routines started in this pass wait for the next one.
        for (int i = 0, count = _waiting.Count; i < count; i++)
            _waiting[i].Resume(point, clock);
        _waiting.RemoveAll(static routine => !routine.IsRunning);
    }
}

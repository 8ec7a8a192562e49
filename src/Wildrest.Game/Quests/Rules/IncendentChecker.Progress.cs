namespace Wildrest.Incendent;

// How far a quest has come.
public sealed partial class IncendentChecker
{
    /// <summary>From 0 to 1, and exactly 1 once every group holds.</summary>
    public float ComputeCompletionPercentage(Incendent incendent)
    {
        var total = 0f;
        foreach (var group in incendent.Completes)
            total += PercentGroup(group, incendent);
        return total / Math.Max(1, incendent.Completes.Count);
    }

    public float PercentEntities(Action action, Incendent incendent) => PercentEntities(action, incendent, out _);

    /// <summary>The share of the action that is done, which can pass 1.</summary>
    /// <param name="sum">The amount that is counted for it.</param>
    public float PercentEntities(Action action, Incendent incendent, out float sum) =>
        action switch
        {
            Get { Accumulate: false } held => PercentInventory(held, out sum),
            ActionOn logged => PercentGenericEntities(logged, incendent, out sum),
            Time time => PercentTimer(time, out sum),
            _ => sum = 0,
        };

    public float PercentTimer(Time time) => PercentTimer(time, out _);

    /// <summary>Nothing is counted while the player is away, since the next pass starts the stay again.</summary>
    public float PercentTimer(Time time, out float sum) =>
        Share(time, sum = IsPlayerIn(time.Coords) ? _timerChecker.ProceedTimer(time.TimerGuid) : 0);

    public float PercentGenericEntities(ActionOn act, Incendent incendent) =>
        PercentGenericEntities(act, incendent, out _);

    public float PercentGenericEntities(ActionOn act, Incendent incendent, out float sum) =>
        Share(act, sum = CountLogged(Records, act, incendent));

    private static float PercentInventory(Get get, out float sum) => Share(get, sum = CountHeld(get));

    private static float Share(Action action, float sum) => action.Amount > 0 ? sum / action.Amount : 1;

    private float PercentGroup(Condition group, Incendent incendent)
    {
        var (met, total) = (0, 0f);
        foreach (var action in group.Actions)
        {
            met += action.Check ? 1 : 0;
            total += action.Check ? 1 : Math.Clamp(PercentEntities(action, incendent), 0, 1);
        }
        return met >= group.Needed ? 1 : total / Math.Max(1, group.Actions.Count);
    }

    private float DiffEntities(Action act, Incendent incendent)
    {
        PercentEntities(act, incendent, out var sum);
        return MathF.Max(0, act.Amount - sum);
    }
}

/// <summary>Actions that are not yet met go first.</summary>
public sealed class ActionSorter : IComparer<Action>
{
    public int Compare(Action? x, Action? y) => (x?.Check == true).CompareTo(y?.Check == true);
}

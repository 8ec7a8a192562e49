namespace Wildrest.Incendent;

/// <summary>The older way to count an action: on the action itself, without a log.</summary>
public sealed class ActionChecker : Component
{
    public static ActionChecker? Instance => Singleton<ActionChecker>.Current;

    public void Init() => Singleton<ActionChecker>.Current = this;

    public static void AddAmount(Action act, float amount) => act.Amount += amount;

    public static bool CheckActionCondition(Action action) => action.Check = action.CurrentAmount >= action.Amount;
}

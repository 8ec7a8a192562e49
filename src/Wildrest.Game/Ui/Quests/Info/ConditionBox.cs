/*
 * Shows one task as a row with its icon, text, count, and either a tick, a skip button or neither.
 * Fill stores the task and redraws the row from it, and CheckState decides between the three
 * looks. Skip hands the stored task to the panel, which carries out the skip and refreshes the
 * rows.
 */
namespace Wildrest.Incendent;

public enum CheckConditionVisualState
{
    /// <summary>
    /// The task is not met and can't be skipped, as it has no skip currency or its quest is
    /// completed.
    /// </summary>
    None,

    /// <summary>The task can be skipped for a price.</summary>
    Cost,
    Check,
}

/// <summary>One task of the quest in the info panel.</summary>
public sealed class ConditionBox(QuestInfoPanel panel) : Component
{
    public Picture ConditionImage { get; } = new(size: 44);
    public Label ConditionText { get; } = new(Theme.Body) { Grow = 1 };
    public Label ConditionCountText { get; } = new(Theme.Strong) { Wraps = false };
    public Label CheckCostText { get; } = new(Theme.Strong) { Wraps = false };
    public Picture CurrencyImage { get; } = new(size: 20);
    public Picture CheckImage { get; } = new(Icons.Check, 24, Theme.Go);
    public Button SkipButton { get; set; } = null!;
    public Action Action { get; private set; } = null!;

    /// <summary>
    /// A met task counts as Check even if it has a skip price. CheckState reads Action, so Fill
    /// must have run.
    /// </summary>
    public CheckConditionVisualState CheckState =>
        Action.Check ? CheckConditionVisualState.Check
        : Action.CurrencySkip is null || panel.CurrentIncendent.IsCompleted ? CheckConditionVisualState.None
        : CheckConditionVisualState.Cost;

    public void Fill(Action task)
    {
        Action = task;
        Entity.Name = $"[{task.Text}]";
        // A task without its own icon borrows that of the first thing it names, if it is an
        // ActionOn; otherwise the picture is empty.
        ConditionImage.Sprite = QuestDisplay.Icon(
            task.Icon != "" ? task.Icon : (task as ActionOn)?.Whats?.FirstOrDefault()?.Name
        );
        ConditionText.Text = QuestDisplay.FillPlacers(task.Text, task);
        panel.ComputeActionPercentage(task, out var counted);
        ConditionCountText.Text = QuestDisplay.Count(task, counted);
        CheckImage.Active = CheckState == CheckConditionVisualState.Check;
        SkipButton.Active = CheckState == CheckConditionVisualState.Cost;
        // The old price may stay in the labels here, but they sit inside the skip button, which is
        // hidden without a currency.
        if (task.CurrencySkip is not { } currency)
            return;
        CurrencyImage.Sprite = MyLoad.GetIcon(currency);
        CheckCostText.Text = $"{panel.IncendentChecker.SkipPrice(task, panel.CurrentIncendent)}";
    }

    public void Skip() => panel.SkipAction(Action);
}

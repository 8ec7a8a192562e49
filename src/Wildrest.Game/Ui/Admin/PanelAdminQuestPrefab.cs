/*
 * Ties one quest to one row: Name and Complete feed the label and the switch, and a change of the
 * switch comes back through SetCompleted, which edits the shared Started and Completed
 * collections. SetQuest must run first, as SetCompleted works on the quest it stores.
 */
using R3;
using Wildrest.Incendent;

namespace Wildrest.Game.Ui.Admin;

/// <summary>One quest of the cheat panel.</summary>
public sealed class PanelAdminQuestPrefab : Component
{
    public Label QuestNameText { get; } = new();
    public Switch QuestToggle { get; } = new();
    public ReactiveProperty<string> Name { get; } = new("");
    public ReactiveProperty<bool> Complete { get; } = new();
    public Incendent.Incendent Incendent { get; private set; } = null!;

    /// <summary>
    /// Complete reaches the switch through SetSilently, so loading a quest shows its state without
    /// running SetCompleted.
    /// </summary>
    public void SetQuest(Incendent.Incendent quest) =>
        (Incendent, Name.Value, Complete.Value) = (quest, quest.Name, IncendentChecker.Completed.Has(quest));

    protected override void OnCreate()
    {
        Name.Subscribe(name => QuestNameText.Text = name).AddTo(this);
        Complete.Subscribe(QuestToggle.SetSilently).AddTo(this);
        QuestToggle.Changed += SetCompleted;
    }

    private void SetCompleted(bool on)
    {
        Complete.Value = on;
        if (!on)
            IncendentChecker.Completed.Take(Incendent);
        if (!on || IncendentChecker.Completed.Has(Incendent))
            return;
        // Actions of both the start and the completion groups are checked, so that they agree with
        // the quest's entry in Completed.
        foreach (var action in Incendent.Starts.Concat(Incendent.Completes).SelectMany(group => group.Actions))
            action.Check = true;
        if (!IncendentChecker.Started.Has(Incendent))
            IncendentChecker.Started.Add(Incendent);
        IncendentChecker.Completed.Add(Incendent);
    }
}

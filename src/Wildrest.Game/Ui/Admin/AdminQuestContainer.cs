using R3;

namespace Wildrest.Game.Ui.Admin;

/// <summary>One page of the quest cheat panel.</summary>
public sealed class AdminQuestContainer : Component
{
    public const int RowsOnPage = 29;

    private readonly List<PanelAdminQuestPrefab> _questList = [];

    public Switch CheckAllToggle { get; } = new();
    public ReactiveProperty<bool> CompleteAll { get; } = new();
    public IReadOnlyList<PanelAdminQuestPrefab> Rows => _questList;

    public void UpdateQuest(Func<PanelAdminQuestPrefab> template, IEnumerable<Incendent.Incendent> quests, int page)
    {
        foreach (var quest in quests.Skip(page * RowsOnPage).Take(RowsOnPage))
        {
            var row = template();
            row.SetQuest(quest);
            Entity.Add(row.Entity);
            _questList.Add(row);
        }
    }

    protected override void OnCreate()
    {
        CheckAllToggle.Changed += on => CompleteAll.Value = on;
        // The first value only tells how the switch stands, and must not undo any quest.
        CompleteAll.Skip(1).Subscribe(on => _questList.ForEach(row => row.QuestToggle.IsOn = on)).AddTo(this);
    }
}

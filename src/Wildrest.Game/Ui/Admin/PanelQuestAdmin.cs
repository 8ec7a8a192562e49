/*
 * Builds pages of quests when shown and destroys them when hidden. Show turns each list into one
 * or more pages, then pushes index 0 through PageIndex, whose subscriber ShowPage turns on the
 * matching page and works out whether it is the first or last; those flags in turn lock the
 * buttons. Show appends to QuestPagesList, so Hide must come between two calls of it.
 */
using R3;
using Wildrest.Incendent;

namespace Wildrest.Game.Ui.Admin;

/// <summary>Lists every quest with a switch that completes it. Each list of the catalogue begins a new page.</summary>
public sealed class PanelQuestAdmin : Component
{
    public required Func<AdminQuestContainer> QuestContainerPrefab { get; init; }
    public required Func<PanelAdminQuestPrefab> QuestAdminPrefab { get; init; }
    public ReactiveProperty<int> PageIndex { get; } = new();
    public ReactiveProperty<bool> StartPage { get; } = new();
    public ReactiveProperty<bool> EndPage { get; } = new();
    public List<AdminQuestContainer> QuestPagesList { get; } = [];
    public Widget PagesContainer { get; } = new(nameof(PagesContainer));
    public Label PageNumText { get; } = new(Theme.Strong);
    public Button PrevButton { get; } = new(Icons.Left);
    public Button NextButton { get; } = new(Icons.Right);

    public void Show()
    {
        Entity.Active = true;
        if (SaveController.CurrentSlot != SaveController.NoSlot)
            foreach (var list in (IncendentChecker.Instance?.Incendents ?? ParseObjects.instance.incendent).Incindents)
                AddPages(list);
        // OnNext publishes even when the index is 0 already, where setting Value would be dropped
        // as no change and leave the new pages hidden.
        PageIndex.OnNext(0);
    }

    public void Hide()
    {
        Entity.Active = false;
        QuestPagesList.ForEach(page => page.Entity.Destroy());
        QuestPagesList.Clear();
    }

    public void PrevBtnClick() => PageIndex.Value--;

    public void NextBtnClick() => PageIndex.Value++;

    protected override void OnCreate()
    {
        PageIndex.Subscribe(ShowPage).AddTo(this);
        StartPage.Subscribe(first => PrevButton.Interactable = !first).AddTo(this);
        EndPage.Subscribe(last => NextButton.Interactable = !last).AddTo(this);
    }

    private void AddPages(IncendentList list)
    {
        // True comes first in descending order and the sort is stable, so started or completed
        // quests lead and each group keeps the list's order.
        var quests = list
            .Incindents.OrderByDescending(quest =>
                IncendentChecker.Started.Has(quest) || IncendentChecker.Completed.Has(quest)
            )
            .ToList();
        // The test for j == 0 gives an empty list a page too. If a page held 10 rows, 20 quests
        // would make 2 pages and 21 would make 3.
        for (var j = 0; j == 0 || j * AdminQuestContainer.RowsOnPage < quests.Count; j++)
        {
            var page = QuestContainerPrefab();
            page.UpdateQuest(QuestAdminPrefab, quests, j);
            PagesContainer.Add(page.Entity);
            QuestPagesList.Add(page);
        }
    }

    private void ShowPage(int index)
    {
        for (var i = 0; i < QuestPagesList.Count; i++)
            QuestPagesList[i].Entity.Active = i == index;
        PageNumText.Text = $"{index}";
        StartPage.Value = index <= 0;
        // With no pages Count - 1 is -1, so index 0 counts as both first and last and both buttons
        // lock.
        EndPage.Value = index >= QuestPagesList.Count - 1;
    }
}

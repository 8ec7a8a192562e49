namespace Wildrest.Incendent;

/// <summary>One quest on the heads-up display.</summary>
public sealed class MainScreenQuestBox(MenuQuestContainer strip) : QuestRow
{
    public Label CountText { get; } = new(Theme.Caption with { Size = 13 }) { Wraps = false };

    /// <summary>A quest of one task shows that task's count, and any other its percentage.</summary>
    public override void Fill(Incendent quest, QuestPresenter list)
    {
        base.Fill(quest, list);
        if (quest.Tasks is [var task])
        {
            list.IncendentChecker.PercentEntities(task, quest, out var counted);
            CountText.Text = QuestDisplay.Count(task, counted);
        }
        else
            CountText.Text = QuestDisplay.Percent(ProgressBar.Fill);
    }

    public void Touch()
    {
        if (!strip.Offer(Incendent))
            strip.ShowIncendent(Incendent);
        strip.UpdateQuestScroll();
    }
}

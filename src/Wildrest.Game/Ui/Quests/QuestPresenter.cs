using R3;
using Wildrest.Timer;

namespace Wildrest.Incendent;

/// <summary>Decides which quests a list shows, in which order and with which sign.</summary>
public abstract class QuestPresenter : Component
{
    private Comparison<Incendent> _order = null!;

    /// <summary>The stored quests themselves, so that a flag set on one is saved.</summary>
    public List<Incendent> PresentedQuest { get; } = [];

    public IncendentChecker IncendentChecker { get; private set; } = null!;
    public TimerChecker TimerCheck { get; private set; } = null!;
    public required RepeatPanel RepeatPanel { get; init; }
    public required AddTimePanel AddTimePanel { get; init; }

    /// <summary>A quest whose timer runs or whose reward waits counts as seen from then on.</summary>
    public static QuestIndicatorState CheckIndicator(Incendent incendent, TimerChecker timerChecker)
    {
        if (incendent.Quest is not { } quest)
            return QuestIndicatorState.None;

        // The timer of a finished quest counts on, but has no more say.
        var completed = incendent.IsCompleted;
        var outOfTime = completed ? null : incendent.IsOutOfTime(timerChecker);
        var repeatable = incendent.Properties?.Repeats is { IsForSale: true };
        quest.Looked |= outOfTime == false || (completed && (!quest.Claimed || repeatable));
        return outOfTime switch
        {
            false => QuestIndicatorState.Time,
            _ when !quest.Looked => QuestIndicatorState.Alert,
            true when incendent.Properties?.Timer?.Cost is not null => QuestIndicatorState.Question,
            _ when !completed => QuestIndicatorState.None,
            _ when !quest.Claimed => QuestIndicatorState.Complete,
            _ => repeatable ? QuestIndicatorState.Repeat : QuestIndicatorState.None,
        };
    }

    public void Init(IncendentChecker checker, TimerChecker timerChecker)
    {
        (IncendentChecker, TimerCheck) = (checker, timerChecker);
        _order = new QuestSorter(checker, timerChecker).Compare;
        RepeatPanel.Init(checker);
        AddTimePanel.Init(checker);

        // Progress and countdowns move once a second, with the engine.
        Streams.Interval(1).Subscribe(_ => UpdateQuestScroll()).AddTo(this);
    }

    public abstract void UpdateQuestScroll();

    public void ShowSelectedQuest(Incendent incendent) => IncendentChecker.ShowSelectedQuest(incendent);

    /// <summary>Marks the quest as seen, and opens the dialog of whatever it has for sale. False if it has nothing.</summary>
    public bool Offer(Incendent incendent)
    {
        incendent.Quest?.Looked = true;
        QuestBuyPanel? dialog = CheckIndicator(incendent, TimerCheck) switch
        {
            QuestIndicatorState.Question => AddTimePanel,
            QuestIndicatorState.Repeat => RepeatPanel,
            _ => null,
        };
        dialog?.Show(incendent);
        return dialog is not null;
    }

    protected void CheckPresentedQuests()
    {
        if (SaveController.CurrentSlot == SaveController.NoSlot)
            return;
        PresentedQuest.Clear();
        var (started, completed) = (IncendentChecker.Started, IncendentChecker.Completed);
        for (var i = 0; i < started.Count; i++)
            if (started[i].Quest is not null)
                PresentedQuest.Add(started[i]);
        for (var i = 0; i < completed.Count; i++)
            if (HasMoreToGive(completed[i]) && !started.Has(completed[i]))
                PresentedQuest.Add(completed[i]);
        PresentedQuest.Sort(_order);
    }

    private static bool HasMoreToGive(Incendent quest) =>
        quest.IsRewardWaiting || quest.Properties?.Repeats is { Repeats: null or > 0 } or { IsForSale: true };
}

/*
 * Shows one quest as a list entry. Fill takes a quest and the presenter that lists it, keeps both,
 * sets the shared widgets, and ends in ProcessIndicators, which chooses between sign and
 * countdown. The same row can be filled again with another quest, so each call must set whatever
 * an earlier quest could have changed.
 */
namespace Wildrest.Incendent;

/// <summary>One quest in a list: its picture, name and progress, and its sign or countdown.</summary>
public abstract class QuestRow : Component
{
    private QuestPresenter _list = null!;

    public Picture QuestImage { get; } = new();
    public Label QuestNameText { get; } = new(Theme.Strong) { Wraps = false };
    public Bar ProgressBar { get; } = new(height: 9) { Grow = 1 };
    public Picture Indicator { get; } = new(size: 22);
    public TimerAlarm Alarm { get; } = TimerAlarm.Build();
    public Incendent Incendent { get; private set; } = null!;

    public virtual void Fill(Incendent quest, QuestPresenter list)
    {
        (Incendent, _list) = (quest, list);
        Entity.Name = $"[{quest.Name}]";
        QuestImage.Sprite = quest.Picture;
        QuestNameText.ShowLocalized(() => Localization.GetText(quest.Name));
        ProgressBar.Fill = quest.IsCompleted ? 1 : list.IncendentChecker.ComputeCompletionPercentage(quest);
        ProgressBar.Colour = quest.IsCompleted ? Theme.Go : Theme.Accent;
        ProcessIndicators(QuestPresenter.CheckIndicator(quest, list.TimerCheck));
    }

    public void ProcessIndicators(QuestIndicatorState x)
    {
        // Returning before the first assignment keeps both the sign and the countdown of the last
        // call.
        if (x == QuestIndicatorState.Null)
            return;
        Alarm.Entity.Active = x == QuestIndicatorState.Time;
        Indicator.Sprite = QuestDisplay.Sign(x);
        // A running alarm hides the picture even if the state has a sign.
        Indicator.Active = Indicator.Sprite is not null && !Alarm.Entity.Active;
        if (Alarm.Entity.Active)
            Alarm.ShowTimeLeft(Incendent, _list.IncendentChecker);
    }
}

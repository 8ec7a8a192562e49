/*
 * Shows the selected quest and keeps it current while the panel is open. Init must come first;
 * Show then stores the quest, sorts its tasks, fills in the fixed texts and starts a routine that
 * refreshes the tasks and progress every second. SkipAction makes the same refresh at once after a
 * skip. Claim closes the panel and the quest journal before it passes the quest on for its reward.
 */
using Wildrest.Engine.Tweens;
using Wildrest.Quest;
using Wildrest.Timer;

namespace Wildrest.Incendent;

/// <summary>One quest in full: its story, progress, tasks and reward, and the button that claims it.</summary>
public sealed class QuestInfoPanel : Component
{
    private const int RewardsShown = 6;
    private const float SlideSeconds = 0.8f;
    private const float DropDelay = 0.3f;
    private const float DropSeconds = 0.2f;
    private const float DropHeight = 40;

    public static readonly TextStyle CaptionStyle = Theme.Caption with { Size = 15 };

    public QuestScroll<Action, ConditionBox> ConditonScroll = null!;
    public Button ClaimButton = null!;
    public Widget RewardContainer = null!;

    private PanelQuest _panelQuest = null!;
    private TimerChecker _timerChecker = null!;

    public IncendentChecker IncendentChecker { get; private set; } = null!;
    public Incendent CurrentIncendent { get; private set; } = null!;
    public Picture QuestImage { get; } = new();
    public Label QuestCaptionText { get; } = new(Theme.Heading);
    public Label QuestDescriptionText { get; } = new(Theme.Body) { Grow = 1, TextAnchor = Anchor.TopLeft };
    public Label TasksCaption { get; } = new(CaptionStyle);
    public Bar ProgressBar { get; } = new() { Grow = 1 };
    public Label ProgressPercent { get; } = new(Theme.Strong) { Wraps = false };
    public RewardSlot[] RewardImages { get; } = RewardSlot.Many(RewardsShown, size: 64, counted: true);
    public TimerAlarm Alarm { get; } = TimerAlarm.Build();
    public ChestGlow Glow { get; } = ChestGlow.Build();

    /// <summary>
    /// The current quest's tasks in display order, refilled by each Show.
    /// </summary>
    private readonly List<Action> _tasks = [];

    public void Init(IncendentChecker checker, PanelQuest panel, TimerChecker timerChecker) =>
        (IncendentChecker, _panelQuest, _timerChecker) = (checker, panel, timerChecker);

    public void Show(Incendent incendent)
    {
        ClickSound.instance?.PlayClick5();
        CurrentIncendent = incendent;
        _tasks.Clear();
        _tasks.AddRange(incendent.Tasks.Order(new ActionSorter()));
        // The panel slides in only when it was closed; choosing another quest while it is open
        // just replaces the content.
        if (!Entity.Active)
            SlideIn();
        UpdateInfo();
        // Ends the loop of the quest shown before, or every selection would leave one more
        // running.
        StopRoutines();
        StartRoutine(KeepUpToDate());
    }

    public void Hide()
    {
        // A second call does nothing, so the quest is not deselected again and the sound does not
        // repeat.
        if (!Entity.Active)
            return;
        Entity.Active = false;
        _panelQuest.DeselectQuest();
        ClickSound.instance?.PlayClick1();
    }

    /// <summary>
    /// Hide leaves CurrentIncendent in place, so it can still be passed to ClaimReward at the end.
    /// </summary>
    public void Claim()
    {
        Hide();
        _panelQuest.Hide();
        _panelQuest.MenuQuestContainer.CloseScroller();
        _panelQuest.ClaimReward(CurrentIncendent);
    }

    public void UpdateInfo()
    {
        var quest = CurrentIncendent;
        QuestImage.Sprite = quest.Picture;
        QuestCaptionText.ShowLocalized(() => Localization.GetText(quest.Name));
        CheckPlacers(quest.Quest?.Properties?.Description);
        // A quest with a single group of tasks and a Choice above 0 asks for just that many: a
        // Choice of 2 gives the "any tasks" caption followed by 2. Several groups, or a Choice of
        // 0, give the plain caption.
        TasksCaption.ShowLocalized(() =>
            quest.Completes is [{ Choice: > 0 and var needed }]
                ? $"{Localization.GetText("#Journal_AnyTasks")} {needed}"
                : Localization.GetText("#Journal_Tasks")
        );
        RewardSlot.Show(RewardImages, CurrentIncendent);
    }

    /// <summary>
    /// Refreshes the bar, the alarm, the claim button and the glow from the quest's present state.
    /// </summary>
    public void UpdatePercentage()
    {
        var (completed, waiting) = (CurrentIncendent.IsCompleted, CurrentIncendent.IsRewardWaiting);
        // A completed quest reads as full without asking the checker for its share.
        ProgressBar.Fill = completed ? 1 : ComputeCompletionPercentage();
        ProgressBar.Colour = completed ? Theme.Go : Theme.Accent;
        ProgressPercent.Text = QuestDisplay.Percent(ProgressBar.Fill);
        // IsOutOfTime is null without a time limit, so comparing with false shows the alarm only
        // for a limit that is still running. The claim button takes its place in all other cases,
        // though it can be pressed only while a reward waits.
        Alarm.Entity.Active = !completed && CurrentIncendent.IsOutOfTime(_timerChecker) == false;
        if (Alarm.Entity.Active)
            Alarm.ShowTimeLeft(CurrentIncendent, IncendentChecker);
        (ClaimButton.Active, ClaimButton.Interactable) = (!Alarm.Entity.Active, waiting);
        ClaimButton.KeyCap.Active = waiting;
        // Waiting is tested first, because a quest that is both completed and waiting must offer
        // the claim and not read as claimed.
        ClaimButton.ShowLocalized(() =>
            Localization.GetText(
                waiting ? "#Journal_Claim"
                : completed ? "#Journal_Claimed"
                : "#Journal_NotYet"
            )
        );
        if (waiting)
            Glow.CompleteGlow();
        else
            Glow.Stop();
    }

    public float ComputeCompletionPercentage() => IncendentChecker.ComputeCompletionPercentage(CurrentIncendent);

    /// <summary>
    /// Returns the task's share of completion and puts the counted amount in sum, which is the part
    /// ConditionBox displays.
    /// </summary>
    public float ComputeActionPercentage(Action action, out float sum) =>
        IncendentChecker.PercentEntities(action, CurrentIncendent, out sum);

    /// <summary>The tasks of the first condition fill the description's placeholders.</summary>
    public void CheckPlacers(string? x) =>
        QuestDescriptionText.Text = QuestDisplay.FillPlacers(
            x,
            CurrentIncendent.Completes.FirstOrDefault()?.Actions ?? []
        );

    // Sorted when the quest is shown and kept so, or a skip would move the next task under the pointer.
    public void UpdateConditionScroll() => ConditonScroll.UpdateQuests(_tasks);

    /// <summary>
    /// A ButtonAction is not skipped here, but the quests are still checked. The check comes before
    /// the refresh, so that the rows and the bar show its outcome.
    /// </summary>
    public void SkipAction(Action act)
    {
        if (act is not ButtonAction)
            IncendentChecker.SkipAction(act, CurrentIncendent);
        IncendentChecker.CheckIncendents();
        UpdateConditionScroll();
        UpdatePercentage();
    }

    /// <summary>
    /// Waits in real time, so the panel stays current at any game speed. The loop has no end of its
    /// own; Show stops it before starting another.
    /// </summary>
    private IEnumerable<Wait> KeepUpToDate()
    {
        while (true)
        {
            UpdateConditionScroll();
            UpdatePercentage();
            yield return Wait.RealSeconds(1);
        }
    }

    private void SlideIn()
    {
        var panel = (Widget)Entity;
        // Tweens left from an earlier opening would pull against the new ones.
        panel.KillTweens();
        RewardContainer.KillTweens();
        (panel.Active, panel.Offset) = (true, new(Canvas.DesignSize.X, 0));
        panel.TweenOffset(Vector2.Zero, SlideSeconds).Eased(Ease.OutExpo).InRealTime();
        // The reward block starts 40 units off its place, waits 0.3 seconds and settles at 0.5,
        // while the panel itself is still sliding until 0.8.
        RewardContainer.Offset = new(0, -DropHeight);
        RewardContainer.TweenOffset(Vector2.Zero, DropSeconds).Eased(Ease.Linear).Delayed(DropDelay).InRealTime();
    }
}

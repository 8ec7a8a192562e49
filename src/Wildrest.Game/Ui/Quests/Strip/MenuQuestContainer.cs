/*
 * Keeps the quest strip up to date and opens the quest screen from it. UpdateQuestScroll is the
 * centre: it rebuilds the presented quests, drops a followed quest that is over, and from these
 * sets the sign, the headline, the unfolded list and the pointer in the world. It runs every
 * second and after each fold. Followed is shared with PanelQuest, which sets it when a quest is
 * presented there. The widget fields must be assigned before Init, which folds the strip and so
 * uses them at once.
 */
using R3;
using Wildrest.Engine.Tweens;
using Wildrest.Game.Ui.Quests;
using Wildrest.Interface.Game;
using Wildrest.Timer;

namespace Wildrest.Incendent;

/// <summary>The quests on the heads-up display: the one in hand with its next task, or unfolded, all of them.</summary>
public sealed class MenuQuestContainer : QuestPresenter
{
    public const float FoldedHeight = 50;

    private const float UnfoldedHeight = 260;
    private const float JoltEvery = 15;
    private const float JoltDegrees = 20;
    private const float JoltSeconds = 0.09f;
    private const int JoltSwings = 7;

    /// <summary>
    /// The first of these that any quest has becomes the strip's sign, so order is priority: one
    /// unseen quest and one with a waiting reward give Alert, not Complete.
    /// </summary>
    private static readonly QuestIndicatorState[] Precedence =
    [
        QuestIndicatorState.Time,
        QuestIndicatorState.Alert,
        QuestIndicatorState.Question,
        QuestIndicatorState.Complete,
        QuestIndicatorState.Repeat,
    ];

    public Widget _rect = null!;
    public Button OpenScrollButton = null!;
    public Button CloseScrollButton = null!;
    public Button OpenMenuButton = null!;
    public QuestScroll<Incendent, MainScreenQuestBox> MainScroll = null!;

    /// <summary>The quest in hand, on the button that opens the quest screen.</summary>
    public MainScreenQuestBox Headline = null!;

    /// <summary>Takes the headline's place while the list is unfolded or empty.</summary>
    public Widget Title = null!;

    private readonly List<QuestIndicatorState> _states = [];

    public PanelQuest PanelQuest { get; private set; } = null!;
    public Picture Indicator { get; } = new(size: 22);
    public Label NextTask { get; } = new(Theme.Body with { Size = 14 });
    public QuestIndicatorState IndicatorState { get; private set; } = QuestIndicatorState.None;

    /// <summary>The quest that the player opened last.</summary>
    public Incendent? Followed { get; set; }

    /// <summary>
    /// The list's own visibility is the state, written by Fold, so there is no separate flag to
    /// keep in step.
    /// </summary>
    private bool IsUnfolded => MainScroll.View.Active;

    /// <summary>A waiting reward comes first, then the player's own choice, then the oldest quest that still runs.</summary>
    private Incendent? InHand =>
        PresentedQuest.Find(quest => quest.IsRewardWaiting)
        ?? Followed
        ?? IncendentChecker.Started.FirstOrDefault(PresentedQuest.Contains);

    public static bool CheckIndicatorByState(List<QuestIndicatorState> states, QuestIndicatorState state) =>
        states.Contains(state);

    public void Init(IncendentChecker checker, PanelQuest panelQuest, TimerChecker timerChecker)
    {
        // Comes first because the refresh inside Fold needs the checkers and the sort order set
        // here.
        Init(checker, timerChecker);
        PanelQuest = panelQuest;
        Fold(unfolded: false);
        Streams.Interval(JoltEvery).Subscribe(_ => JoltIfComplete()).AddTo(this);
    }

    public void OpenMenu()
    {
        // Checks and refreshes before InHand is read, so the choice is made from current quests.
        // If there is none, the screen opens without a selection.
        IncendentChecker.CheckIncendents();
        UpdateQuestScroll();
        ShowIncendent(InHand);
        CloseScroller();
    }

    /// <summary>Opens the quest screen, on that quest if there is one.</summary>
    public void ShowIncendent(Incendent? incendent) =>
        CanvasSwitcher.SwitchOnCanvas(
            PanelQuest.Canvas,
            () =>
            {
                // The screen has to be open before Select, since its refresh does nothing while
                // closed and would leave the quest without a place in the list. Hiding the info
                // panel also has to come first, or it would undo what Select shows.
                PanelQuestShow();
                if (incendent is not null)
                    PanelQuest.Select(incendent);
            }
        );

    public void PanelQuestShow()
    {
        PanelQuest.Show();
        PanelQuest.InfoPanel.Hide();
    }

    public void OpenScroller()
    {
        Fold(unfolded: true);
        ClickSound.instance?.PlayClick4();
    }

    public void CloseScroller()
    {
        Fold(unfolded: false);
        ClickSound.instance?.PlayClick4();
    }

    public override void UpdateQuestScroll()
    {
        // The steps below all read this list, so it is rebuilt first.
        CheckPresentedQuests();
        // Once cleared, the choice of the quest in hand falls through to the first started one
        // that is presented.
        if (Followed is not null && (Followed.IsCompleted || !PresentedQuest.Contains(Followed)))
            Followed = null;
        ShowSummary(CheckIndicatorState(PresentedQuest));
        ShowHeadline(IsUnfolded || PresentedQuest is [] ? null : InHand);
        if (IsUnfolded)
            MainScroll.UpdateQuests(PresentedQuest);
        // Called even with nothing to follow, because a null area is what switches the pointer
        // off. Tasks that are checked or have no coordinates are passed over.
        QuestGuide.LeadTo(Followed?.Tasks.FirstOrDefault(task => !task.Check && task.Coords is not null)?.Coords);
    }

    public QuestIndicatorState CheckIndicatorState(List<Incendent> incendents)
    {
        // One buffer serves every call, so it has to be emptied first.
        _states.Clear();
        foreach (var quest in incendents)
            _states.Add(CheckIndicator(quest, TimerCheck));
        foreach (var state in Precedence)
            if (CheckIndicatorByState(_states, state))
                return state;
        return QuestIndicatorState.None;
    }

    /// <summary>Null unless that quest's box is in view.</summary>
    public Entity? FindQuestBoxTransforn(string questName) =>
        IsUnfolded ? MainScroll.View.CellOf(PresentedQuest.FindIndex(quest => quest.Name == questName)) : null;

    public void CompleteJolting()
    {
        // Stops a jolt still under way, so that two do not turn the sign at once.
        Indicator.KillTweens();
        Tween
            .Of(
                Indicator,
                () => JoltDegrees,
                angle => Indicator.LocalAngles = new(0, 0, angle),
                -JoltDegrees,
                JoltSeconds
            )
            .Eased(Ease.Linear)
            .Looped(JoltSwings, LoopMode.BackAndForth)
            .InRealTime()
            .OnComplete(() => Indicator.LocalAngles = Vector3.Zero);
    }

    /// <summary>
    /// Starts itself again on completion, so the shake repeats, with the delay of 2 before each
    /// round.
    /// </summary>
    public void StartMenuShakeAnimation() =>
        OpenMenuButton
            .PunchRotation(new(0, 0, 10), seconds: 0.8f, swingsPerSecond: 5)
            .Delayed(2)
            .OnComplete(StartMenuShakeAnimation);

    private void Fold(bool unfolded)
    {
        (OpenScrollButton.Active, CloseScrollButton.Active) = (!unfolded, unfolded);
        (MainScroll.View.Active, _rect.Height) = (unfolded, unfolded ? UnfoldedHeight : FoldedHeight);
        // Last, because the refresh reads the visibility set above to choose between headline and
        // list.
        UpdateQuestScroll();
    }

    private void ShowSummary(QuestIndicatorState state)
    {
        // The refresh comes every second; without this check a waiting reward would restart the
        // jolt each time instead of leaving repeats to the slower interval.
        if (state == IndicatorState)
            return;
        (IndicatorState, Indicator.Sprite) = (state, QuestDisplay.Sign(state));
        JoltIfComplete();
    }

    private void JoltIfComplete()
    {
        if (IndicatorState == QuestIndicatorState.Complete)
            CompleteJolting();
    }

    private void ShowHeadline(Incendent? quest)
    {
        Headline.Entity.Active = NextTask.Active = quest is not null;
        Title.Active = quest is null;
        if (quest is null)
            return;
        Headline.Fill(quest, this);
        // The first match wins, so a waiting reward hides the time-up notice, and that hides the
        // next task. IsOutOfTime can be null, which the comparison with true treats as not out of
        // time.
        NextTask.Text =
            quest.IsRewardWaiting ? Localization.GetText("#Journal_ClaimHint")
            : quest.IsOutOfTime(TimerCheck) == true ? Localization.GetText("#Journal_TimeUp")
            : quest.Tasks.FirstOrDefault(task => !task.Check) is { } next ? Describe(next, quest)
            : "";
    }

    private string Describe(Action task, Incendent quest)
    {
        // The count of an only task already stands beside the bar.
        IncendentChecker.PercentEntities(task, quest, out var counted);
        var count = quest.Tasks.Count > 1 ? QuestDisplay.Count(task, counted) : "";
        // With a single task the count is empty, and trimming removes the space left before it.
        return $"{QuestDisplay.FillPlacers(task.Text, task)} {count}".TrimEnd();
    }
}

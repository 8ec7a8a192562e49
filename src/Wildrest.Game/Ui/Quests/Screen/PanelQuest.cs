using Wildrest.Engine.Tweens;
using Wildrest.Interface.Game;
using Wildrest.Timer;

namespace Wildrest.Incendent;

/// <summary>The quest screen, which takes the place of the heads-up display. The game is paused while it shows.</summary>
public sealed class PanelQuest : QuestPresenter
{
    private const float OpeningScale = 0.25f;
    private const float OpenSeconds = 1;
    private const float CloseSeconds = 0.35f;
    private const int TabFlashFrames = 3;

    public QuestScroll<Incendent, QuestBox> MainScroll = null!;
    public Widget MainWindowTransform = null!;
    public Widget Background = null!;
    public Button BtnNext = null!;
    public Button BtnPrev = null!;
    public Button[] ButtonFolderToggles = [];

    /// <summary>Where the info panel will be, until a quest is chosen.</summary>
    public Label Hint = null!;

    private bool _isOpen;
    private QuestList[] _watched = [];

    public QuestInfoPanel InfoPanel { get; private set; } = null!;
    public MenuQuestContainer MenuQuestContainer { get; private set; } = null!;
    public Canvas Canvas => (Canvas)Entity;

    /// <summary>The choice follows the quest and not its place, which changes with its progress.</summary>
    public Incendent? SelectedQuest { get; private set; }

    /// <summary>The place of the chosen quest, or -1.</summary>
    public int QuestIndex => SelectedQuest is null ? -1 : PresentedQuest.IndexOf(SelectedQuest);

    public void Init(
        IncendentChecker checker,
        TimerChecker timerChecker,
        MenuQuestContainer menuQuestContainer,
        QuestInfoPanel infoPanel
    )
    {
        Init(checker, timerChecker);
        (MenuQuestContainer, InfoPanel) = (menuQuestContainer, infoPanel);
        ButtonToggle(0);
    }

    public void Show()
    {
        _isOpen = Background.Active = MainWindowTransform.Interactable = true;
        MApplication.pause = MApplication.fullMenu = true;
        MainWindowTransform.KillTweens();
        MainWindowTransform.LocalScale = new(OpeningScale);
        MainWindowTransform.TweenScale(1, OpenSeconds).Eased(Ease.OutExpo).InRealTime();
        UpdateQuestScroll();
        ClickSound.instance?.PlayClick1();
    }

    public void Hide()
    {
        if (!_isOpen)
            return;
        _isOpen = MainWindowTransform.Interactable = false;
        MainWindowTransform.KillTweens();
        MainWindowTransform.TweenScale(0, CloseSeconds).Eased(Ease.OutExpo).InRealTime().OnComplete(SwitchOff);
        ClickSound.instance?.PlayClick1();
    }

    /// <summary>Only the first folder holds quests; the two after it flash and give way to it.</summary>
    public void ButtonToggle(int i)
    {
        foreach (var (index, tab) in ButtonFolderToggles.Index())
            tab.Selected = index == i;
        if (i is 1 or 2)
            After(Wait.Frames(TabFlashFrames), () => ButtonToggle(0));
    }

    public void PrevButton() => SelectAt(QuestIndex - 1);

    public void NextButton() => SelectAt(QuestIndex + 1);

    /// <summary>Shows the quest in the info panel, unless it has something for sale.</summary>
    public void Select(Incendent incendent)
    {
        if (!Offer(incendent))
            Present(incendent);
        UpdateBothLists();
    }

    public void DeselectQuest()
    {
        SelectedQuest = null;
        UpdateQuestScroll();
    }

    public void ClaimReward(Incendent incendent)
    {
        IncendentChecker.ClaimReward(incendent);
        UpdateBothLists();
    }

    public void UpdateBothLists()
    {
        UpdateQuestScroll();
        MenuQuestContainer.UpdateQuestScroll();
    }

    public override void UpdateQuestScroll()
    {
        if (!_isOpen)
            return;
        CheckPresentedQuests();
        if (SelectedQuest is not null && QuestIndex < 0)
        {
            InfoPanel.Hide();
            return;
        }
        MainScroll.UpdateQuests(PresentedQuest);
        BtnPrev.Interactable = QuestIndex > 0;
        BtnNext.Interactable = QuestIndex < PresentedQuest.Count - 1;
        Hint.Active = SelectedQuest is null;
        var hint = PresentedQuest is [] ? "#Journal_Empty" : "#Journal_Pick";
        Hint.ShowLocalized(() => Localization.GetText(hint));
    }

    protected override void OnEnable()
    {
        _watched = [IncendentChecker.Started, IncendentChecker.Completed, IncendentChecker.Failed];
        foreach (var list in _watched)
            list.Changed += OnListChanged;
    }

    protected override void OnDisable()
    {
        foreach (var list in _watched)
            list.Changed -= OnListChanged;
    }

    // A quest that moves between two lists is in neither for a moment.
    private void OnListChanged(ListChange change)
    {
        if (change != ListChange.Replaced)
            After(Wait.NextFrame, UpdateQuestScroll);
    }

    private void SelectAt(int index)
    {
        if (PresentedQuest.ElementAtOrDefault(index) is not { } quest)
            return;
        Present(quest);
        Offer(quest);
        UpdateBothLists();
    }

    private void Present(Incendent quest)
    {
        SelectedQuest = MenuQuestContainer.Followed = quest;
        MainScroll.ScrollTo(QuestIndex);
        InfoPanel.Show(quest);
    }

    private void SwitchOff()
    {
        Background.Active = false;
        InfoPanel.Entity.Active = false;
        SelectedQuest = null;

        // Taking a pet as a reward may have opened the game menu meanwhile.
        MApplication.pause = MApplication.fullMenu = SceneOption.instance.panelOption.Entity.Active;
        CanvasSwitcher.SwitchOffCanvas(Canvas);
        MenuQuestContainer.UpdateQuestScroll();
    }
}

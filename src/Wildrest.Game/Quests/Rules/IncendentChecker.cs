using R3;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Timer;

namespace Wildrest.Incendent;

/// <summary>The quest engine. Once a second it fails, starts and completes the quests of the current slot.</summary>
public sealed partial class IncendentChecker : Component
{
    private AtomicActionChecker _atomicChecker = null!;
    private RewardPanel _rewardPanel = null!;
    private TimerChecker _timerChecker = null!;
    private IncendentConfigCollection? _adopted;

    /// <summary>The screens should list the quests anew.</summary>
    public event System.Action? RefreshAsked;

    /// <summary>A purchase was refused for lack of that currency.</summary>
    public event Action<Currency>? MoneyLacked;

    public static IncendentChecker? Instance => Singleton<IncendentChecker>.Current;

    public static QuestList Started => OfSlot(State.Started);
    public static QuestList Completed => OfSlot(State.Completed);
    public static QuestList Failed => OfSlot(State.Failed);

    /// <summary>The catalogue, with the slot's own quests in place of those of the same names.</summary>
    public IncendentConfigCollection Incendents
    {
        get
        {
            if (_adopted != ParseObjects.instance.incendent)
                Adopt(_adopted = ParseObjects.instance.incendent);
            return _adopted;
        }
    }

    private static CurrentIncendentsCollection State => ParseObjects.instance.CurrentUserIncendents;
    private static List<AtomicAction> Records => AtomicActionChecker.Records;

    public void Init(AtomicActionChecker atomicChecker, RewardPanel panel, TimerChecker timerChecker)
    {
        Singleton<IncendentChecker>.Current = this;
        (_atomicChecker, _rewardPanel, _timerChecker) = (atomicChecker, panel, timerChecker);
    }

    /// <summary>The slot keeps its timers and its log.</summary>
    public void NewGame()
    {
        State.Clear(SaveController.CurrentSlot);
        ParseObjects.instance.ClearIncendent();
        _timerChecker.AddGameStartTimer();
    }

    public void LoadGame()
    {
        if (!_timerChecker.CheckInitStartTimer())
            _timerChecker.AddGameStartTimer();
    }

    public void ShowSelectedQuest(Incendent incendent) => SceneQuest.Instance.Panel.InfoPanel.Show(incendent);

    public void Tick()
    {
        // Between two regions there is no player to ask about.
        if (SaveController.CurrentSlot == SaveController.NoSlot || Singleton<SceneIsland>.Current is null)
            return;
        CheckTimer();
        CheckIncendents();
    }

    public void CheckIncendents()
    {
        if (!_timerChecker.CheckInitStartTimer())
            return;
        CheckStarts();
        CheckCompletes();
    }

    /// <summary>With the timers and the log, which the state refers to and so follows.</summary>
    public void SaveIncendents()
    {
        _timerChecker.Save();
        _atomicChecker.SaveNewRecords();
        ParseObjects.instance.CurrentUserIncendents = State;
    }

    protected override void OnStart()
    {
        Streams.Interval(1).Subscribe(_ => Tick()).AddTo(this);
        Tick();
        ShowOwedRewards();
    }

    protected override void OnQuit() => SaveIncendents();

    private static QuestList OfSlot(QuestList[] lists) =>
        SaveController.CurrentSlot is var slot and not SaveController.NoSlot ? lists[slot] : [];

    // The catalogue is read anew at every load. As written, it would give back spent repeats and their first prices.
    private void Adopt(IncendentConfigCollection catalogue)
    {
        _tallies.Clear();
        foreach (var quests in catalogue.Incindents.Select(list => list.Incindents))
            for (var i = 0; i < quests.Length; i++)
                quests[i] = Started.Find(quests[i]) ?? Completed.Find(quests[i]) ?? Failed.Find(quests[i]) ?? quests[i];
    }
}

/*
 * Build makes the quest screen and the entity tree, OnCreate then hands the checkers and panels to
 * one another, and EventUILoaded activates the engine. Build must come first, because OnCreate
 * uses the Panel that it sets.
 */
using Wildrest.Game.Ui.Quests.Info;
using Wildrest.Game.Ui.Quests.Screen;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Incendent;
using Wildrest.Interface.Game.Offer;
using Wildrest.Timer;

namespace Wildrest.Game.Frame.Roots;

/// <summary>The root of the quests. It joins their parts, and starts the engine once the interface has loaded.</summary>
public sealed class SceneQuest : Component
{
    private readonly QuestInfoPanel _infoPanel = QuestInfoView.Build();

    public static SceneQuest Instance => Singleton<SceneQuest>.Required;

    public IncendentChecker Checker { get; } = new();
    public AtomicActionChecker LogChecker { get; } = new();
    public TimerChecker Timers { get; } = new();
    public PanelQuest Panel { get; private set; } = null!;
    public MenuQuestContainer MenuQuest { get; private set; } = null!;

    public Entity Build()
    {
        Panel = QuestScreenView.Build(_infoPanel);
        var engine = new Entity(nameof(IncendentChecker)) { Checker };
        // Keeps the checker from updating before OnCreate has joined it to its partners and the
        // interface has loaded.
        engine.Active = false;
        return new Entity(nameof(SceneQuest)) { this, LogChecker, Timers, engine, Panel.Entity };
    }

    protected override void OnCreate()
    {
        Singleton<SceneQuest>.Current = this;
        LogChecker.Init();
        Checker.Init(LogChecker, RewardPanel.Instance, Timers);
        Events.instance.AddListener<EventUILoaded>(_ => Checker.Entity.Active = true, this);
        InitScreens();
    }

    private void InitScreens()
    {
        // The strip belongs to the interface scene, so SceneController must have been created
        // before this.
        MenuQuest = SceneController.instance.questStrip;
        _infoPanel.Init(Checker, Panel, Timers);
        Panel.Init(Checker, Timers, MenuQuest, _infoPanel);
        MenuQuest.Init(Checker, Panel, Timers);
        Checker.RefreshAsked += Panel.UpdateBothLists;
        Checker.MoneyLacked += Refuse;
    }

    /// <summary>
    /// Closes both quest panels before the shop opens at the currency that ran short.
    /// </summary>
    private void Refuse(Currency lacking)
    {
        _infoPanel.Hide();
        Panel.Hide();
        GoToShop.Instance.PanelShow(lacking);
    }
}

using Wildrest.Game.Ui.Rewards;
using Wildrest.Incendent;
using Wildrest.Timer;

namespace Wildrest.Game.Frame.Roots;

/// <summary>The root of the quests. It joins their parts, and starts the engine once the interface has loaded.</summary>
public sealed class SceneQuest : Component
{
    public static SceneQuest Instance => Singleton<SceneQuest>.Required;

    public IncendentChecker Checker { get; } = new();
    public AtomicActionChecker LogChecker { get; } = new();
    public TimerChecker Timers { get; } = new();

    public Entity Build()
    {
        var engine = new Entity(nameof(IncendentChecker)) { Checker };
        engine.Active = false;
        return new Entity(nameof(SceneQuest)) { this, LogChecker, Timers, engine };
    }

    protected override void OnCreate()
    {
        Singleton<SceneQuest>.Current = this;
        LogChecker.Init();
        Checker.Init(LogChecker, RewardPanel.Instance, Timers);
        Events.instance.AddListener<EventUILoaded>(_ => Checker.Entity.Active = true, this);
    }
}

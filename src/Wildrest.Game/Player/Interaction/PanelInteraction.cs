using R3;

namespace Wildrest.Game.Player.Interaction;

/// <summary>
/// What the player does on foot: it keeps one target within his reach selected, shows on the action and attack buttons
/// what they would do to it, and lands the blow when the animation gets there.
/// </summary>
public sealed partial class PanelInteraction : Component, ISigns
{
    private const float WAIT_TIME = 0.1f;

    private IDisposable? _checks;

    public bool isShow { get; private set; }
    public required JoystickController joystick { get; init; }

    private static MyPlayer Model => MyPlayer.instance;

    // The panel outlives regions, and there is none while one is swapped for another.
    private static SceneIsland? Island => Singleton<SceneIsland>.Current;
    private static Entity? Player => Island?.player.OrNull();
    private static ThirdPersonCharacter? Character => Island?.thirdPersonCharacter.OrNull();

    protected override void OnEnable()
    {
        isShow = true;
        _checks = Streams
            .Interval(WAIT_TIME, realTime: false)
            .Subscribe(_ =>
            {
                AutoTargetRepeating();
                CheckDistanceRepeating();
            });
        Listen(true);
        CreateVirtualAxes();

        // Equipment is changed in the bag, while this panel is off and hears nothing.
        After(Wait.NextFrame, () => CheckAll());
        UpdateIndicator();
    }

    protected override void OnDisable()
    {
        isShow = false;
        _checks?.Dispose();
        Listen(false);
        DestroyVirtualAxes();
    }

    private void Listen(bool heard)
    {
        Events.instance.Listen<EventResourceDespawn>(ActionResourceDespawn, heard);
        Events.instance.Listen<EventAnimalDespawn>(ActionAnimalDespawn, heard);
        Events.instance.Listen<EventItemEqip>(ActionEqipItem, heard);
        Events.instance.Listen<EventBuildingSpawn>(BuildingSpawnListener, heard);
        Events.instance.Listen<EventBuildingDespawn>(BuildingDespawnListener, heard);
        Events.instance.Listen<EventDropItemDestroy>(DropItemDestroyEventListener, heard);
    }

    protected override void OnSuspend(bool suspended)
    {
        if (!suspended)
            return;
        btnAttackIsDown = false;
        BtnActionUp();
    }

    private void ActionResourceDespawn(EventResourceDespawn gone) => Forget(gone.objectUniqueId, CheckResult.Resource);

    private void ActionAnimalDespawn(EventAnimalDespawn gone) => Forget(gone.objectUniqueId, CheckResult.Animal);

    private void ActionEqipItem(EventItemEqip _) => CheckAll();

    private void BuildingSpawnListener(EventBuildingSpawn _) => ClearSelectObject();

    private void BuildingDespawnListener(EventBuildingDespawn _) => ClearSelectObject();

    private void DropItemDestroyEventListener(EventDropItemDestroy gone)
    {
        if (dropboxController?.id == gone.id)
            ClearSelectObject();
    }

    private void Forget(int uniqueId, CheckResult kind)
    {
        if (checkResult != kind || _uniqueObject?.uniqueId != uniqueId)
            return;
        Island?.playerAutoTarget.RemoveResource(selectObject);
        ClearSelectObject();
    }
}

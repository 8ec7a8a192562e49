/*
 * Feeds the climb and sink buttons into a virtual axis and keeps those buttons, and the one for
 * getting down, in step with the state of the mount. While the component is enabled a timer
 * refreshes them ten times a second, and the water and ground callbacks refresh them without
 * waiting for the next tick. OnEnable and OnDisable mirror each other: the timer and both
 * listeners live just between them.
 */
using R3;
using Wildrest.Engine.Input;
using Wildrest.Game.Creatures.Pets;

namespace Wildrest.Game.Player.Interaction;

/// <summary>A rider's controls: the pet's attack, climbing and sinking, and whether he may get down.</summary>
public sealed partial class PanelInteractionRide : Component, ISigns
{
    /// <summary>1 climbs and -1 sinks.</summary>
    public const string FLYING_AXIS_NAME = "FlyingVirtualAxis";

    private const float WAIT_TIME = 0.1f;

    private IDisposable? _checks;

    public bool isShow { get; private set; }
    public required Widget btnMoveUp { get; init; }
    public required Widget btnMoveDown { get; init; }
    public required Button btnUnSaddle { get; init; }

    private static PetController? Pet => TameManager.Current;

    public void BtnMoveUpPointerDown() => SetAxis(1);

    public void BtnMoveDownPointerDown() => SetAxis(-1);

    public void BtnMovePointerUp() => SetAxis(0);

    public void OnWaterEnter() => UpdateBtnsStatus();

    public void OnGroundEnter() => UpdateBtnsStatus();

    public void OnWaterSwimming() => UpdateBtnsStatus();

    public void UnderWaterSwimming() => UpdateBtnsStatus();

    public void UpdateBtnsStatus()
    {
        var mount = MyPlayer.instance.pet.isRiding ? Pet : null;
        // With no mount, or with canBottom set, both buttons go. A flyer standing on dry land may
        // climb but not sink; once it is in the air it may do both.
        var (climbs, sinks) = mount is { template.tame: { canBottom: false } can }
            ? (can.can_fly || mount.inWater, mount.inWater || mount.isFly || (can.canUnderwater && mount.onWater))
            : (false, false);
        (btnMoveUp.Active, btnMoveDown.Active) = (climbs, sinks);
        // With no mount the comparison is null != true, which leaves the button enabled; a mount
        // in flight is what disables it.
        btnUnSaddle.Interactable = mount?.isFly != true;
    }

    protected override void OnEnable()
    {
        isShow = true;
        _checks = Streams
            .Interval(WAIT_TIME, realTime: false)
            .Subscribe(_ =>
            {
                AutoTargetRepeating();
                UpdateBtnsStatus();
                CheckDistance();
            });
        Events.instance.AddListener<EventAnimalDespawn>(ActionAnimalDespawn);
        Events.instance.AddListener<EventTamePetRemove>(TamePetRemoveListener);
        ClearSelectObject();
        UpdateBtnsStatus();
    }

    protected override void OnDisable()
    {
        // Must come before isShow is cleared, because SetAxis does nothing once hidden and a
        // button still held would leave the axis at 1 or -1.
        SetAxis(0);
        isShow = btnActionIsDown = false;
        _checks?.Dispose();
        Events.instance.RemoveListener<EventAnimalDespawn>(ActionAnimalDespawn);
        Events.instance.RemoveListener<EventTamePetRemove>(TamePetRemoveListener);
    }

    /// <summary>
    /// Suspending clears the held action; resuming leaves the flag as it was.
    /// </summary>
    protected override void OnSuspend(bool suspended) => btnActionIsDown &= !suspended;

    private void SetAxis(float value)
    {
        if (isShow)
            Controls.SetAxis(FLYING_AXIS_NAME, value);
    }

    private static void TamePetRemoveListener(EventTamePetRemove _) =>
        Singleton<SceneController>.Current?.panelInteractionTame.PetRemove();
}

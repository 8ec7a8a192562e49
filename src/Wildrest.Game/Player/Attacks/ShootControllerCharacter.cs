/*
 * Turns the event names carried by the player's clips into calls on the character, its equipment,
 * the interaction panel and the bow. OnClipEvent picks the handler, and the flags that the
 * handlers raise or lower, such as isAttack and isDiveRoll, live on the ThirdPersonCharacter of
 * the parent entity. A change of weapon comes as an event that moves the item and then an end that
 * closes the switch, and a hide also takes out whatever is waiting. The queries for the blending
 * state and its event times let the handlers tell the panel when a blow will land and set the
 * speed of the clip.
 */
using Wildrest.Engine.Animation;

namespace Wildrest.Game.Player.Attacks;

/// <summary>Hears the events of the player's clips, which time his blows, shots and changes of hand.</summary>
public sealed class ShootControllerCharacter : Component, IClipListener, IRootMotionListener
{
    private const int BowLayer = 1;

    /// <summary>
    /// Read from the states blending in: "Attack" or "Take" when no layer is named, and Shoot for
    /// an "Attack" state on the bow layer. The bow layer is considered last, so a blow and a shot
    /// blending together count as Attack.
    /// </summary>
    public enum AnimationAction
    {
        None,
        Attack,
        Take,
        Shoot,
    }

    private static MyPlayer Model => MyPlayer.instance;
    private static PanelInteraction Panel => SceneController.instance.panelInteraction;
    private StateAnimator Animator => thirdPersonCharacter.m_Animator;
    private EquipmentManager equipmentManager => thirdPersonCharacter.equipmentManager;
    /// <summary>
    /// Found on the parent entity at first use and then kept, so a later change of parent would go
    /// unnoticed.
    /// </summary>
    private ThirdPersonCharacter thirdPersonCharacter => field ??= Entity.Parent!.Require<ThirdPersonCharacter>();

    public void OnRootMotion(Vector3 delta) => thirdPersonCharacter.OnAnimatorMove(delta);

    public void OnClipEvent(string name)
    {
        // The arms match the names of the methods themselves, so renaming a handler also changes
        // the event name that the clips must carry. A name with no arm gives null and is ignored.
        Action? handler = name switch
        {
            nameof(OnAttackStart) => OnAttackStart,
            nameof(OnAttackEvent) => OnAttackEvent,
            nameof(OnActionStart) => OnActionStart,
            nameof(OnActionEvent) => OnActionEvent,
            nameof(OnActionEnd) => OnActionEnd,
            nameof(CorrectionAnimationSpeed) => CorrectionAnimationSpeed,
            nameof(ShootController.ShootStart) => ShootController.instance.ShootStart,
            nameof(ShootEvent) => ShootEvent,
            nameof(ShootEnd) => ShootEnd,
            nameof(ThirdPersonCharacter.SwitchAnimTake) => thirdPersonCharacter.SwitchAnimTake,
            nameof(TakeWeaponEvent) => TakeWeaponEvent,
            nameof(HideWeaponEvent) => HideWeaponEvent,
            nameof(TakeWeaponEnd) => TakeWeaponEnd,
            nameof(HideWeaponEnd) => HideWeaponEnd,
            nameof(HideTorchEnd) => HideTorchEnd,
            nameof(OnDiveRollEnd) => OnDiveRollEnd,
            _ => null,
        };
        handler?.Invoke();
    }

    public void TakeWeaponEvent() => equipmentManager.TakeWeaponEvent();

    public void HideWeaponEvent() => equipmentManager.HideWeaponEvent();

    public void TakeWeaponEnd()
    {
        equipmentManager.SwitchWeaponEnd();
        equipmentManager.Settle();
    }

    public void HideWeaponEnd()
    {
        equipmentManager.SwitchWeaponEnd();
        // Only this ending announces the stack still in the main hand; the end of hiding a torch
        // goes straight on to FinishHiding.
        if (ThirdPersonCharacter.GetItemTemplate() is { } held)
            WorldEvents.ItemEqip(held);
        FinishHiding();
    }

    public void HideTorchEnd()
    {
        equipmentManager.SwitchWeaponEnd();
        FinishHiding();
    }

    /// <summary>What is blending in.</summary>
    public AnimationAction GetAnimationAction() =>
        (Animator.Next()?.Name, Animator.Next(BowLayer)?.Name) switch
        {
            ("Attack", _) => AnimationAction.Attack,
            ("Take", _) => AnimationAction.Take,
            (_, "Attack") => AnimationAction.Shoot,
            _ => AnimationAction.None,
        };

    /// <summary>Seconds to the last such event in the clip that is blending in, or 0.</summary>
    public float GetAnimationTime(string eventName) =>
        Animator.Next()?.Clip?.Events.LastOrDefault(cue => cue.Name == eventName).Time ?? 0;

    private void OnAttackStart()
    {
        thirdPersonCharacter.isAttack = true;
        Panel.SetAttackType();
        WorldEvents.OnAttack(true);
        // The panel is told how many seconds into the clip the blow lands, or 0 if the clip has no
        // such event.
        Panel.ActionStart(GetAnimationTime(nameof(OnAttackEvent)));
    }

    private static void OnAttackEvent()
    {
        PlayerSound.PlayerAttack();
        WorldEvents.OnAttack(false);
        Panel.ActionEvent();
        // Cleared only after ActionEvent, which therefore still runs with the type of this blow.
        // While the button is down the type stays for the next swing.
        if (!Panel.btnAttackIsDown)
            Model.actionType = EnumInteractionAction.NONE;
    }

    private void OnActionStart()
    {
        Panel.ActionStart(GetAnimationTime(nameof(OnActionEvent)));
        thirdPersonCharacter.isAttack = true;
    }

    private static void OnActionEvent() => Panel.ActionEvent();

    private void OnActionEnd()
    {
        // Read once, so that the whole ending goes by the same answer even if the calls below
        // change the button.
        var held = Panel.btnActionIsDown;
        if (held)
            MyDebug.Log("ONActionEnd");
        // Lowered first, or a tool's blow would go on beside the picking that follows it, and the other way round.
        thirdPersonCharacter.ActionButtonClickFalse();
        // A new action that starts at once keeps the tool and the action type. If the button is
        // held but the click is refused, the item goes back and the type stays; only a released
        // button resets it to NONE.
        if (held && Panel.BtnActionClick())
            return;
        Model.QuickReturnItem();
        if (!held)
            Model.actionType = EnumInteractionAction.NONE;
    }

    private void CorrectionAnimationSpeed()
    {
        // Matters only when neither an attack, a take nor a shot is blending in: the action type
        // then decides between the fighting speed and the collecting speed.
        var fights =
            Model.actionType
            is EnumInteractionAction.ANIMAL_ATTACK
                or EnumInteractionAction.RESOURCE_ATTACK_OTHER
                or EnumInteractionAction.ATTACK_FREE;
        // A Take runs at the collecting speed even in a fight, since the None arm does not cover
        // it.
        var speed = GetAnimationAction() switch
        {
            AnimationAction.Shoot => Model.GetShootingWeaponStat(StatEnum.SPEED),
            AnimationAction.Attack => Model.stats.GetStatValue(StatEnum.SPEED),
            AnimationAction.None when fights => Model.stats.GetStatValue(StatEnum.SPEED),
            _ => ParseObjects.instance.defaultValue.RESOURCE_COLLECT_SPEED,
        };
        // A bow that has just lost its arrows has no speed, and a clip that stood still would never end.
        thirdPersonCharacter.SetStateSpeed(speed > 0 ? speed : 1);
    }

    private void ShootEvent()
    {
        ShootController.instance.ShootEvent();
        // Lowers the request only. The character still counts as attacking until ShootEnd arrives.
        thirdPersonCharacter.SetAttackDistanceFalse();
    }

    private void ShootEnd() => thirdPersonCharacter.isAttack = false;

    private void FinishHiding()
    {
        // Resets the animator's TakeSlot to None, so it comes before the waiting item is taken;
        // run afterwards, it would wipe a slot set for that item.
        thirdPersonCharacter.HideToEnd();
        equipmentManager.TakeWaitingItem();
    }

    /// <summary>
    /// Until this arrives, PlayerMoveSound leaves the feet unwatched and no step raises dust.
    /// </summary>
    private void OnDiveRollEnd() => thirdPersonCharacter.isDiveRoll = false;
}

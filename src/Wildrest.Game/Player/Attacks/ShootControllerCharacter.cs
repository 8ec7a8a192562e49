using Wildrest.Engine.Animation;

namespace Wildrest.Game.Player.Attacks;

/// <summary>Hears the events of the player's clips, which time his blows, shots and changes of hand.</summary>
public sealed class ShootControllerCharacter : Component, IClipListener, IRootMotionListener
{
    private EquipmentManager equipmentManager => thirdPersonCharacter.equipmentManager;
    private ThirdPersonCharacter thirdPersonCharacter => field ??= Entity.Parent!.Require<ThirdPersonCharacter>();

    public void OnRootMotion(Vector3 delta) => thirdPersonCharacter.OnAnimatorMove(delta);

    public void OnClipEvent(string name)
    {
        Action? handler = name switch
        {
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
        if (ThirdPersonCharacter.GetItemTemplate() is { } held)
            WorldEvents.ItemEqip(held);
        FinishHiding();
    }

    public void HideTorchEnd()
    {
        equipmentManager.SwitchWeaponEnd();
        FinishHiding();
    }

    private void ShootEvent()
    {
        ShootController.instance.ShootEvent();
        thirdPersonCharacter.SetAttackDistanceFalse();
    }

    private void ShootEnd() => thirdPersonCharacter.isAttack = false;

    private void FinishHiding()
    {
        thirdPersonCharacter.HideToEnd();
        equipmentManager.TakeWaitingItem();
    }

    private void OnDiveRollEnd() => thirdPersonCharacter.isDiveRoll = false;
}

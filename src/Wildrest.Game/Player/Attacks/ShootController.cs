using Wildrest.Engine.Rendering;
using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Player.Attacks;

/// <summary>A bow shot: the draw reserves an arrow, and the release spends it.</summary>
public sealed class ShootController : Component
{
    private const float TurnSeconds = 0.15f;

    private Bullet? bulletCmp;

    public static ShootController instance => Singleton<ShootController>.Find() ?? Singleton<ShootController>.Required;

    public required Entity arrowPointT { get; init; }

    /// <summary>The arrows that the hand can hold, each named after its item.</summary>
    public required List<Entity> arrowsT { get; init; }

    /// <summary>A shot is drawn and not yet released.</summary>
    public bool isShoot { get; private set; }

    private static MyPlayer Model => MyPlayer.instance;
    private static PlayerItemsTemplate? Quiver => Model.items.GetItemInSlot(EquipedSlot.Quiver);
    private Entity? arrowPlayer => arrowsT.Find(static arrow => arrow.Name == Quiver?.itemInfo.itemName);

    public static bool CanAttack() =>
        !Model.items.ShootingWeaponIsEqiped()
        || (Quiver is { } arrows && Model.items.GetItemCountByTemplateId(arrows.itemInfo.itemId) > 0);

    public void ShootStart()
    {
        if (isShoot || !Model.items.ShootingWeaponIsEqiped() || Quiver is not { } arrows)
            return;
        isShoot = true;
        arrowPlayer?.Active = true;
        bulletCmp = PullObjects.Get(arrows.itemInfo.itemName)?.Get<Bullet>();
        FaceTheAim();
    }

    public void ShootEvent()
    {
        if (!isShoot)
            return;
        isShoot = false;
        arrowsT.ForEach(static arrow => arrow.Active = false);
        if (bulletCmp is null || Quiver is not { } arrows || !Model.items.ShootingWeaponIsEqiped())
            return;
        PlayerSound.PlayerAttackBow();
        Model.statistic.AddShoot();
        var name = arrows.itemInfo.itemName;
        bulletCmp.StartMove(arrowPointT, name);
        Model.UpdateDurabilityShoot();
        Model.DeleteItem(name, 1);
        if (arrows.itemCount <= 1 && Model.items.GetItemWithName(name) is { } next)
            Model.EquipItem(next, true);
    }

    // The arrow flies where the camera looks, and must not leave through his back.
    private static void FaceTheAim()
    {
        if (UserControlPerson.instance is { IsMounted: false, isMovig: false } player)
            player.Entity.TweenRotation(Rotations.Euler(0, Camera.Main!.Entity.Yaw, 0), TurnSeconds);
    }
}

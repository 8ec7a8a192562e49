using Wildrest.Building;
using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Player.Interaction;

/// <summary>The player's movement buttons, the aim circle, and the switch into build mode, which empties his hands.</summary>
public sealed class JoystickController : Component
{
    private PlayerItemsTemplate? rightItem;
    private PlayerItemsTemplate? leftItem;

    public BuildScript buildScript { get; set; } = null!;
    public required Widget goAim { get; init; }

    /// <summary>Shown outside build mode.</summary>
    public List<Widget> BtnMove { get; } = [];

    /// <summary>Shown in build mode.</summary>
    public List<Widget> BtnBuild { get; } = [];

    /// <summary>Hidden on entering build mode.</summary>
    public List<Widget> BtnPet { get; } = [];
    public Widget? btn_off_build { get; set; }
    public bool isBuild { get; private set; }

    private static UserControlPerson? Person => Singleton<UserControlPerson>.Current;

    public static void AttackButtonClick() => Person?.m_Character.AttackButtonClick();

    public static void TakeScreenShot() => SceneOther.instance.panelShare.StartShareScreenShot();

    public static void JumpButtonClick() => Person?.m_Character.Jump();

    public static void DiveRollButtonClick() => Person?.m_Character.DiveRoll();

    public static void SpeedButtonSwith() => Person?.RunClick();

    public static void CameraSwith() => Person?.SetCamera(!Person.isFirst);

    public static void ShowPanelAdmin() => SceneOther.instance.panelAdmin.Show();

    /// <summary>Toggles build mode, and hides the player's body from the camera while it lasts.</summary>
    public void SwithActionBtn()
    {
        if (!isBuild && Camera.Main is { } camera)
            camera.Layers = camera.Layers.Without(GameLayers.Player);
        SetActionBtn(!isBuild);
    }

    public void SetBuildOff()
    {
        if (isBuild)
            SetActionBtn(false);
    }

    public void SetActionBtn(bool on)
    {
        isBuild = on;

        // However build mode ends, by water too, the player must not stay invisible.
        if (!on && Camera.Main is { } camera)
            camera.Layers = new LayerMask(camera.Layers.Bits | LayerMask.Of(GameLayers.Player).Bits);
        btn_off_build?.Active = on;
        BtnMove.ForEach(button => button.Active = !on);
        if (on)
            BtnPet.ForEach(static button => button.Active = false);
        else if (Person?.Entity.GetBelow<PlayerAutoTarget>().FirstOrDefault() is { IsPetNear: true })
            // The pet that stood by while he built is still there, and would not come near again.
            BtnPet.ForEach(static button => button.Active = true);
        if (Person is { } person)
            SwitchHands(person);
        BtnBuild.ForEach(button => button.Active = on);
        Person?.SetCamera(on);
        WorldEvents.UpdateAimCircle();
    }

    protected override void OnEnable()
    {
        Events.instance.AddListener<EventUpdateAimCircle>(UpdateAimCircle);
        SetActionBtn(false);
    }

    protected override void OnDisable() => Events.instance.RemoveListener<EventUpdateAimCircle>(UpdateAimCircle);

    private static void TakeOut(ref PlayerItemsTemplate? stack, ShootControllerCharacter hands)
    {
        // The bag is open in build mode, so what was put away may have been dropped or stored meanwhile; and a
        // region change loads the bag anew.
        if (
            stack is not null
            && MyPlayer.instance.items.GetItemById(stack.itemObjectId) is { } held
            && held.itemInfo.itemId == stack.itemInfo.itemId
        )
        {
            MyPlayer.instance.EquipItem(held, true);
            hands.TakeWeaponEvent();
            hands.TakeWeaponEnd();
        }
        stack = null;
    }

    private static bool PutAway(PlayerItemsTemplate? stack, ShootControllerCharacter hands)
    {
        if (stack is null)
            return false;
        MyPlayer.instance.EquipItem(stack, false);
        hands.HideWeaponEvent();
        return true;
    }

    private void SwitchHands(UserControlPerson person)
    {
        var hands = person.Entity.GetBelow<ShootControllerCharacter>().First();
        if (!isBuild)
        {
            TakeOut(ref rightItem, hands);
            TakeOut(ref leftItem, hands);
            return;
        }

        // Choosing another piece enters build mode again, with the hands already empty.
        var right = ThirdPersonCharacter.GetItemTemplate();
        var left = MyPlayer.instance.items.GetItemInSlot(EquipedSlot.LeftArm);
        (rightItem, leftItem) = (right ?? rightItem, left ?? leftItem);
        if (PutAway(right, hands))
            hands.HideWeaponEnd();
        if (PutAway(left, hands))
            hands.HideTorchEnd();
    }

    private void UpdateAimCircle(EventUpdateAimCircle _) =>
        goAim.Active = isBuild || MyPlayer.instance.items.ShootingWeaponIsEqiped();
}

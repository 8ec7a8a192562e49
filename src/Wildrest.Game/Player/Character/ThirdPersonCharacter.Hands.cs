/*
 * Translates the held stacks into animator parameters and starts the taking and hiding of items.
 * An animated take only stores the slot code and raises the flags; the clip then calls
 * SwitchAnimTake, which passes the code on, so a take must be prepared before that event. A hide
 * passes its code at once, and HideToEnd without a stack clears it when the clip is over. The
 * quick variants play no clip and call the equipment manager's event and end steps themselves, in
 * the order in which the clips would.
 */
using Wildrest.Game.Player.Figure;

namespace Wildrest.Game.Player.Character;

// Tells the animator what the hands hold, and asks it to take things out and put them away.
public sealed partial class ThirdPersonCharacter
{
    /// <summary>
    /// Each constant holds its own name, and that is the animator parameter, so renaming one breaks
    /// the link to the animator.
    /// </summary>
    private const string TakeHideAction = nameof(TakeHideAction);
    private const string TakeOrHide = nameof(TakeOrHide);
    private const string TakeSlot = nameof(TakeSlot);

    /// <summary>
    /// The code of the stack being taken, kept from PrepareTake until the clip asks for it through
    /// SwitchAnimTake.
    /// </summary>
    private float _setTakeSlot;

    public required EquipmentController EquipmentController { get; init; }
    public required EquipmentManager equipmentManager { get; init; }

    /// <summary>What the hands hold is hidden for swimming.</summary>
    public bool _weaponDisabled { get; private set; }

    private static PlayerItemsColection Items => MyPlayer.instance.items;

    /// <summary>The stack in the right hand, or else in both.</summary>
    public static PlayerItemsTemplate? GetItemTemplate() => Items.GetItemInMainArm();

    /// <summary>
    /// One-handed items are told apart by slot alone, two-handed ones by "Lance" or "Bow" in the
    /// item name. A new two-handed item with neither in its name gets None, the same as no stack,
    /// and then also no weapon code.
    /// </summary>
    public static int GetTakeSlot(PlayerItemsTemplate? stack) =>
        stack?.itemInfo switch
        {
            { slot: EquipedSlot.LeftArm } => TakeSlotCode.LeftHand,
            { slot: EquipedSlot.RightArm } => TakeSlotCode.RightHand,
            { slot: EquipedSlot.BothArm } item when item.itemName.Contains("Lance") => TakeSlotCode.Lance,
            { slot: EquipedSlot.BothArm } item when item.itemName.Contains("Bow") => TakeSlotCode.Bow,
            _ => TakeSlotCode.None,
        };

    /// <summary>
    /// Gives 0 for no stack, 1 for an equipped one and 2 for one that is there but not equipped.
    /// </summary>
    public static float GetTakeStatus(PlayerItemsTemplate? stack) =>
        stack is null ? 0
        : stack.isEquipped ? 1
        : 2;

    public void SwitchWeaponType()
    {
        // Both parameters carry the same code and are written together, so that they cannot
        // disagree.
        var code = WeaponCodeOf(GetItemTemplate());
        m_Animator.Set("FloatWeaponType", code);
        m_Animator.Set("WeaponType", code);
    }

    /// <summary>
    /// A main hand item alone gives 1, a left hand item alone 2, both together 1.5 and empty hands
    /// 0. The 1.5f makes the whole switch a float, so the parameter is set as one in every case.
    /// </summary>
    public void SwitchMovementType() =>
        m_Animator.Set(
            "MovementType",
            (GetItemTemplate() is not null, Items.GetItemInSlotEqiped(EquipedSlot.LeftArm)) switch
            {
                (true, true) => 1.5f,
                (true, false) => 1,
                (false, true) => 2,
                _ => 0,
            }
        );

    public void SetToTake(PlayerItemsTemplate stack)
    {
        PrepareTake(stack);
        m_Animator.Set(TakeOrHide, true);
        m_Animator.Set(TakeHideAction, true);
    }

    public void QuickTake(PlayerItemsTemplate stack)
    {
        PrepareTake(stack);
        equipmentManager.TakeWeaponEvent();
        equipmentManager.SwitchWeaponEnd();
    }

    public void SwitchAnimTake() => m_Animator.Set(TakeSlot, _setTakeSlot);

    public void Hide(PlayerItemsTemplate stack)
    {
        m_Animator.Set(TakeOrHide, false);
        HideToEnd(stack);
        // Raised last, when the direction and the slot are already in place for the animator to
        // read.
        m_Animator.Set(TakeHideAction, true);
    }

    public void QuickHide()
    {
        equipmentManager.HideWeaponEvent();
        equipmentManager.SwitchWeaponEnd();
        // Or he would go on punching with the swing of the axe that has gone.
        SwitchWeaponType();
    }

    public void HideToEnd(PlayerItemsTemplate stack) => m_Animator.Set(TakeSlot, GetTakeSlot(stack));

    public void HideToEnd()
    {
        m_Animator.Set(TakeSlot, TakeSlotCode.None);
        SwitchWeaponType();
    }

    /// <summary>
    /// Contains respects case, so "Pickaxe" does not match "Axe" and falls through to its own arm.
    /// A name spelt "PickAxe" would be taken for an axe.
    /// </summary>
    private static int WeaponCodeOf(PlayerItemsTemplate? held) =>
        (GetTakeSlot(held), held?.itemInfo.itemName ?? "") switch
        {
            (TakeSlotCode.RightHand, var name) when name.Contains("Axe") => WeaponCode.Axe,
            (TakeSlotCode.RightHand, var name) when name.Contains("Pickaxe") => WeaponCode.Pickaxe,
            (TakeSlotCode.RightHand, var name) when name.Contains("Sword") || name.Contains("Club") => WeaponCode.Sword,
            (TakeSlotCode.Lance, _) => WeaponCode.Lance,
            (TakeSlotCode.Bow, _) => WeaponCode.Bow,
            _ => WeaponCode.None,
        };

    private void PrepareTake(PlayerItemsTemplate stack)
    {
        _setTakeSlot = GetTakeSlot(stack);
        // Reads the item in the main hand, not the stack passed in, so the weapon type is right
        // only if that stack is already in its slot.
        SwitchWeaponType();
    }
}

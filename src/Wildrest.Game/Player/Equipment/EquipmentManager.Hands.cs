namespace Wildrest.Game.Player.Equipment;

// One take and one hide are remembered at a time. Requests can come faster than that, so whenever the animations
// have run out, the hands are put right from the inventory.
public sealed partial class EquipmentManager
{
    private PlayerItemsTemplate? equipedItem;
    private PlayerItemsTemplate? unequipedItem;

    public void TakeWeaponEvent()
    {
        if (equipedItem is { } stack)
            ChangeHand(stack, ShownName(stack));
    }

    public void HideWeaponEvent()
    {
        if (unequipedItem is { } stack)
            ChangeHand(stack, "");
    }

    public void SwitchWeaponEnd()
    {
        character.isSwitchingWeapon = false;
        if (unequipedItem is not null)
            unequipedItem = null;
        else
            equipedItem = null;
    }

    /// <summary>After a hide: starts the take that was asked for while it ran.</summary>
    public void TakeWaitingItem()
    {
        if (character.isSwitchingWeapon)
            return;
        if (equipedItem is { isEquipped: true } waiting)
            SetItemForEqip(waiting, quick: false);
        else
            Settle();
    }

    /// <summary>Forgets what is still waiting, and shows what is really held.</summary>
    public void Settle()
    {
        equipedItem = unequipedItem = null;
        character.SwitchWeaponType();
        character.SwitchMovementType();
        if (character._weaponDisabled)
        {
            controller.ClearWeapons();
            return;
        }
        // A tool that is taken for one action hides a two-handed weapon without unequipping it.
        var right = NameIn(EquipedSlot.RightArm);
        EquipmentController.Match(controller.RightArm, right);
        EquipmentController.Match(controller.LeftArm, NameIn(EquipedSlot.LeftArm));
        EquipmentController.Match(controller.BothArm, right == "" ? NameIn(EquipedSlot.BothArm) : "");
    }

    private List<SlotForEquipment>? HandOf(PlayerItemsTemplate stack) =>
        stack.itemInfo.slot switch
        {
            EquipedSlot.RightArm => controller.RightArm,
            EquipedSlot.LeftArm => controller.LeftArm,
            EquipedSlot.BothArm => controller.BothArm,
            _ => null,
        };

    private void SetItemForEqip(PlayerItemsTemplate stack, bool quick)
    {
        ref var pending = ref stack.isEquipped ? ref equipedItem : ref unequipedItem;
        var waits = character.isSwitchingWeapon && pending is null;
        pending = stack;
        if (!waits)
            StartSwitch(stack, quick);
        if (stack.itemInfo.slot == EquipedSlot.BothArm)
            WorldEvents.UpdateAimCircle();
    }

    private void StartSwitch(PlayerItemsTemplate stack, bool quick)
    {
        character.isSwitchingWeapon = true;
        if (quick && stack.isEquipped)
            character.QuickTake(stack);
        else if (quick)
            character.QuickHide();
        else if (stack.isEquipped)
            character.SetToTake(stack);
        else
            character.Hide(stack);
    }

    private void ChangeHand(PlayerItemsTemplate stack, string name)
    {
        if (stack.itemInfo.slot == EquipedSlot.RightArm)
            controller.SetRightHand(name);
        else if (stack.itemInfo.slot == EquipedSlot.LeftArm)
            controller.SetLeftHand(name);
        else
            controller.SetBothHand(name);
        character.SwitchMovementType();
        PlaySoundIfEquipped(stack);
    }

    private void EquipWeaponNoAnimation(PlayerItemsTemplate stack)
    {
        if (HandOf(stack) is { } hand)
            EquipmentController.SetSlot(hand, ShownName(stack));
    }
}

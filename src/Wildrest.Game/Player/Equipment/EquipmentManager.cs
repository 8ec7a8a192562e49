/*
 * Carries the inventory's equip events over to the player's model. An item that HandOf places in a
 * hand goes to SetItemForEqip, with a flag for the quick way, or to EquipWeaponNoAnimation for the
 * event that skips the animation. Other items go to Dress, which calls the controller at once.
 * Putting on and taking off share one path, told apart by the stack's isEquipped, so that flag
 * must be up to date before the event is raised.
 */
namespace Wildrest.Game.Player.Equipment;

/// <summary>Follows the inventory's equip events: clothes change at once, and hands through an animation.</summary>
public sealed partial class EquipmentManager : Component
{
    private static PlayerItemsColection Items => MyPlayer.instance.items;
    private EquipmentController controller => character.EquipmentController;
    /// <summary>
    /// Looked up at first use and then kept, so this entity needs a parent by that time.
    /// </summary>
    private ThirdPersonCharacter character => field ??= Entity.Parent!.Require<ThirdPersonCharacter>();

    protected override void OnCreate()
    {
        Events.instance.AddListener<EventItemEqip>(raised => EqipItem(raised.item), this);
        Events.instance.AddListener<EventQuickItemEqip>(raised => QuickEqipItem(raised.item), this);
        Events.instance.AddListener<EventItemEqipNoAniamtion>(raised => EquipWeaponNoAnimation(raised.item), this);
    }

    private static string NameIn(EquipedSlot slot) => Items.GetItemInSlot(slot)?.itemInfo.itemName ?? "";

    private static string ShownName(PlayerItemsTemplate stack) => stack.isEquipped ? stack.itemInfo.itemName : "";

    /// <summary>
    /// Taking something off stays silent.
    /// </summary>
    private static void PlaySoundIfEquipped(PlayerItemsTemplate stack)
    {
        if (stack.isEquipped)
            PlayerSound.EquipItem(stack.itemInfo.type);
    }

    private static void LogMisfit(PlayerItemsTemplate stack) =>
        Log.Info($"Not eqip {stack.itemInfo.itemName} to {stack.itemInfo.slot}");

    private void EqipItem(PlayerItemsTemplate stack)
    {
        if (HandOf(stack) is not null)
            SetItemForEqip(stack, quick: false);
        else if (Dress(stack))
            PlaySoundIfEquipped(stack);
        else
            LogMisfit(stack);
    }

    /// <summary>
    /// The quick way serves hands only: clothing sent here is logged and not put on.
    /// </summary>
    private void QuickEqipItem(PlayerItemsTemplate stack)
    {
        if (HandOf(stack) is not null)
            SetItemForEqip(stack, quick: true);
        else
            LogMisfit(stack);
    }

    /// <returns>Whether the stack is something to wear.</returns>
    private bool Dress(PlayerItemsTemplate stack)
    {
        var name = ShownName(stack);
        switch (stack.itemInfo.slot)
        {
            case EquipedSlot.Quiver:
                controller.SetQuiver(name);
                WorldEvents.UpdateAimCircle();
                return true;
            case EquipedSlot.Head:
                // Head2 covers Head. While it is worn, a change of the Head item leaves the model
                // alone, but still counts as dressed.
                if (!Items.GetItemInSlotEqiped(EquipedSlot.Head2))
                    controller.SetHead(name);
                return true;
            case EquipedSlot.Head2 when stack.isEquipped:
                controller.SetHead2(name);
                return true;
            // With Head2 off, the Head slot is read afresh, because its item may have been swapped
            // unseen under the cover.
            case EquipedSlot.Head2:
                controller.SetHead(NameIn(EquipedSlot.Head));
                return true;
            case EquipedSlot.Body:
                controller.SetTorso(name);
                return true;
            case EquipedSlot.HightLeg:
                controller.SetLegs(name);
                return true;
            case EquipedSlot.BottomLeg:
                controller.SetFoots(name);
                return true;
            default:
                return false;
        }
    }
}

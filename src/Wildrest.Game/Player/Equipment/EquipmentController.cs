/*
 * Shows and hides the equipment on the player's body. Each slot is a list of bindings, and an item
 * is shown by the bindings that carry its name. The setters go through Replace, which clears the
 * slots that cannot be shown alongside, then the slot itself, and then shows the new name. It
 * keeps no record of what is equipped, so weapons are put back by way of MyPlayer.
 */
using Wildrest.Game.Player.Figure;

namespace Wildrest.Game.Player.Equipment;

/// <summary>Turns the names of items into what is seen on the player. The empty name leaves a slot bare.</summary>
public sealed class EquipmentController : Component
{
    public required List<SlotForEquipment> RightArm { get; init; }
    public required List<SlotForEquipment> LeftArm { get; init; }
    public required List<SlotForEquipment> BothArm { get; init; }
    public required List<SlotForEquipment> Quiver { get; init; }
    public required List<SlotForEquipment> Head { get; init; }
    public required List<SlotForEquipment> HeadSpecial { get; init; }
    public required List<SlotForEquipment> Body { get; init; }
    public required List<SlotForEquipment> HightLeg { get; init; }
    public required List<SlotForEquipment> BottomLeg { get; init; }

    public static void ClearSlot(List<SlotForEquipment> slot) => slot.ForEach(static binding => binding.Clear());

    /// <summary>
    /// Only adds to what is shown, so the slot must be cleared first if the old item is to go. A
    /// name that no binding carries shows nothing.
    /// </summary>
    public static void SetSlot(List<SlotForEquipment> slot, string name)
    {
        foreach (var binding in slot)
            if (binding.itemName == name)
                binding.Show();
    }

    /// <summary>Changes the slot only if it shows something else.</summary>
    public static void Match(List<SlotForEquipment> slot, string name)
    {
        // A bare slot counts as the empty name, so asking for nothing there changes nothing. Match
        // clears only its own slot, and callers must deal with the other hands themselves.
        if ((slot.Find(static binding => binding.IsShown)?.itemName ?? "") != name)
            Replace(slot, name);
    }

    public static void ReEquipWeapons() => MyPlayer.instance.ReEquipWeapons();

    public static void ReEquipWeaponsNoAnimation() => MyPlayer.instance.ReEquipWeaponsNoAnimation();

    public void SetRightHand(string name) => Replace(RightArm, name, BothArm);

    public void SetLeftHand(string name) => Replace(LeftArm, name, BothArm);

    public void SetBothHand(string name) => Replace(BothArm, name, RightArm, LeftArm);

    public void SetQuiver(string name) => Replace(Quiver, name);

    public void SetHead(string name) => Replace(Head, name, HeadSpecial);

    public void SetHead2(string name) => Replace(HeadSpecial, name, Head);

    public void SetTorso(string name) => Replace(Body, name);

    /// <summary>
    /// Taking the trousers off asks for the default pants instead of leaving the slot bare.
    /// </summary>
    public void SetLegs(string name) => Replace(HightLeg, name == "" ? PlayerFigure.DefaultPants : name);

    public void SetFoots(string name) => Replace(BottomLeg, name);

    /// <summary>
    /// Empties all three hand slots, because SetBothHand also clears the right and left arm. The
    /// quiver stays.
    /// </summary>
    public void ClearWeapons() => SetBothHand("");

    private static void Replace(
        List<SlotForEquipment> slot,
        string name,
        params ReadOnlySpan<List<SlotForEquipment>> displaced
    )
    {
        foreach (var other in displaced)
            ClearSlot(other);
        ClearSlot(slot);
        SetSlot(slot, name);
    }
}

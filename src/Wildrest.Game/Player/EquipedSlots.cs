namespace Wildrest.Game.Player;

/// <summary>Groups of equipment slots.</summary>
public static class EquipedSlots
{
    public static ReadOnlySpan<EquipedSlot> Hands => [EquipedSlot.LeftArm, EquipedSlot.RightArm, EquipedSlot.BothArm];

    /// <summary>Whether items of the two slots cannot be equipped together.</summary>
    public static bool Excludes(this EquipedSlot slot, EquipedSlot other) =>
        slot == other
        || (slot == EquipedSlot.BothArm && Hands.Contains(other))
        || (other == EquipedSlot.BothArm && Hands.Contains(slot));
}

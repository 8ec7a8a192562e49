namespace Wildrest.Game.Player;

// The stats that follow from the equipment.
public sealed partial class MyPlayer
{
    /// <summary>Works the stats out anew. Each vital keeps its share of its maximum.</summary>
    public void UpdateStats()
    {
        var before = Array.ConvertAll(
            PlayerStats.Vitals.ToArray(),
            vital => (vital, stats.GetStatValue(vital), stats.MaximumOf(vital))
        );
        ApplyEquipment();
        foreach (var (vital, value, maximum) in before)
            stats.SetStatValue(
                vital,
                maximum > 0 ? value * (stats.MaximumOf(vital) / maximum) : stats.MaximumOf(vital)
            );
        AnnounceVitals();
    }

    public float GetStatsInEquipedSlot(EquipedSlot slot, StatEnum stat) =>
        PlayerStats.CalculateStats(items.GetItemsEqip(slot)).GetValueOrDefault(stat);

    /// <summary>A stat of the bow and the arrow together; 0 unless both are equipped.</summary>
    public int GetShootingWeaponStat(StatEnum stat) =>
        items.GetItemInSlot(EquipedSlot.BothArm) is { itemInfo.forShooting: true } bow
        && items.GetItemInSlot(EquipedSlot.Quiver) is { } arrow
            ? (int)PlayerStats.CalculateStats([bow, arrow]).GetValueOrDefault(stat)
            : 0;

    private static void AnnounceVitals()
    {
        WorldEvents.UpdateHP();
        WorldEvents.UpdateFood();
        WorldEvents.UpdateOxygen();
        WorldEvents.UpdateSpeedBtn();
    }

    // Arrows count for shots only.
    private void ApplyEquipment() =>
        stats.SetStats(
            PlayerStats.CalculateStats(
                items.Items.FindAll(stack => stack.isEquipped && stack.itemInfo.slot != EquipedSlot.Quiver)
            )
        );

    // Saved vitals were measured against the equipment's maxima already, so they are not scaled again.
    private void LoadStats(XmlSerializableDictionary<StatEnum, float> saved)
    {
        stats = new PlayerStats(saved);
        ApplyEquipment();
        foreach (var vital in PlayerStats.Vitals)
        {
            var isKnown = saved.TryGetValue(vital, out var value) && !float.IsNaN(value);
            stats.SetStatValue(vital, isKnown ? stats.Clamp(vital, value) : stats.MaximumOf(vital));
        }
    }
}

/*
 * Keeps the vitals and the equipment stats in two tables and answers for both through
 * GetStatValue, which falls back to a maximum or a default where a table has no entry.
 * CalculateStats folds the equipped stacks into totals, and SetStats lays those totals over the
 * defaults. A maximum is itself an equipment stat, so the limit that Clamp applies to a vital
 * moves with what is worn.
 */
using Totals = System.Collections.Generic.OrderedDictionary<Wildrest.Game.Catalogues.Items.StatEnum, float>;

namespace Wildrest.Game.Player;

/// <summary>The player's numbers: the vitals, which are saved, and those that follow from the equipment.</summary>
public sealed class PlayerStats(XmlSerializableDictionary<StatEnum, float> saved)
{
    /// <summary>HP, FOOD and OXYGEN. One that is missing is full.</summary>
    public readonly XmlSerializableDictionary<StatEnum, float> playerStats = saved.Clone();

    /// <summary>
    /// Stats other than the vitals. It is empty until SetDefault, SetStats or SetStatValue writes
    /// to it, and GetStatValue answers with the defaults meanwhile.
    /// </summary>
    private readonly Dictionary<StatEnum, float> itemsStats = [];

    /// <summary>
    /// With no saved vitals, each of them reads as its maximum.
    /// </summary>
    public PlayerStats()
        : this([]) { }

    public static ReadOnlySpan<StatEnum> Vitals => [StatEnum.HP, StatEnum.FOOD, StatEnum.OXYGEN];

    /// <summary>The stats of several equipped stacks together. Their order counts, since factors scale what came before.</summary>
    public static Totals CalculateStats(List<PlayerItemsTemplate> stacks)
    {
        var totals = new Totals();
        foreach (var stack in stacks)
        foreach (var (stat, value) in CalculateStatsFromItem(stacks, stack))
            AddValueInDict(totals, stat, value);
        // The dictionary keeps the order in which stats were first added, and SetStats walks it in
        // that order.
        return totals;
    }

    /// <summary>One stack's stats, with what the listed stacks lend to it.</summary>
    public static Totals CalculateStatsFromItem(List<PlayerItemsTemplate> stacks, PlayerItemsTemplate stack)
    {
        var (item, totals) = (stack.itemInfo, new Totals());
        // The query runs over the whole list, so a stack that is in it can also lend to itself. A
        // modifier applies when it matches either the type or the name of the item.
        var modifiers = stacks
            .SelectMany(lender => lender.itemInfo.stats_modify)
            .Where(modifier => modifier.CanModifyType(item.type) || modifier.CanModifyItem(item.itemName));
        // The item's own stats come first so that a lent factor has something to scale: 10 and
        // then 0.5 gives 5, while 0.5 and then 10 would give 10.
        foreach (var stat in item.stats.Concat(modifiers))
            AddValueInDict(totals, stat.name, stat.value);
        return totals;
    }

    /// <summary>
    /// A stat that the stack does not have gives 0.
    /// </summary>
    public static float GetStatFromItem(List<PlayerItemsTemplate> stacks, PlayerItemsTemplate stack, StatEnum stat) =>
        CalculateStatsFromItem(stacks, stack).GetValueOrDefault(stat);

    /// <summary>A value beyond ±1 is added; any other multiplies.</summary>
    public static void AddValueInDict(Totals totals, StatEnum stat, float value)
    {
        // A stat not seen yet counts as 0, so a factor that comes first leaves it at 0.
        var before = totals.GetValueOrDefault(stat);
        // The size of the value alone decides: with 10 so far, 5 makes 15, -5 makes 5 and 0.5
        // makes 5. Exactly 1 falls on the multiplying side and changes nothing.
        totals[stat] = MathF.Abs(value) > 1 ? before + value : before * value;
    }

    /// <summary>
    /// A missing vital asks MaximumOf, which calls back here with a MAX stat. Those are not vitals,
    /// so the recursion ends after that one step.
    /// </summary>
    public float GetStatValue(StatEnum stat) =>
        Vitals.Contains(stat) ? (playerStats.TryGetValue(stat, out var vital) ? vital : MaximumOf(stat))
        : itemsStats.TryGetValue(stat, out var value) ? value
        : DefaultOf(stat);

    public void SetStatValue(StatEnum stat, float value)
    {
        // A number outside the enum is ignored. The value is stored as given, so a caller that
        // wants a vital within its limits uses Clamp first.
        if (Enum.IsDefined(stat))
            (Vitals.Contains(stat) ? playerStats : itemsStats)[stat] = value;
    }

    /// <summary>
    /// Meant for vitals only: whatever is neither HP nor FOOD gets the oxygen maximum.
    /// </summary>
    public float MaximumOf(StatEnum vital) =>
        GetStatValue(
            vital switch
            {
                StatEnum.HP => StatEnum.MAX_HP,
                StatEnum.FOOD => StatEnum.MAX_FOOD,
                _ => StatEnum.MAX_OXYGEN,
            }
        );

    /// <summary>The nearest value that the vital can have.</summary>
    public float Clamp(StatEnum vital, float value) => Math.Max(Math.Min(value, MaximumOf(vital)), 0);

    /// <summary>
    /// Wipes what earlier equipment left and keeps the vitals as they are.
    /// </summary>
    public void SetDefault()
    {
        foreach (var stat in Enum.GetValues<StatEnum>())
            if (!Vitals.Contains(stat))
                itemsStats[stat] = DefaultOf(stat);
    }

    /// <summary>Makes the stats those of the bare player plus the equipment's totals.</summary>
    public void SetStats(Totals totals)
    {
        // Without this reset a second call would add the equipment on top of the last result.
        // After it, a default of 3 and a total of 10 give 13, however often this runs.
        SetDefault();
        foreach (var (stat, total) in totals)
            SetStatValue(stat, GetStatValue(stat) + total);
        // ATTACK starts from 0, not from its default, so a weapon's total of 5 gives 5. The
        // default steps in only when the result is below 1, as with bare hands.
        if (GetStatValue(StatEnum.ATTACK) < 1)
            SetStatValue(StatEnum.ATTACK, ParseObjects.instance.defaultValue.DEFAULT_ATTACK);
    }

    public override string ToString() =>
        "Player stats /n" + string.Concat(itemsStats.Concat(playerStats).Select(stat => $"{stat.Key} {stat.Value} /n"));

    /// <summary>
    /// Read from the parsed defaults at each call. ATTACK has no case here and gets 0, which the
    /// last step of SetStats relies on.
    /// </summary>
    private static float DefaultOf(StatEnum stat)
    {
        var defaults = ParseObjects.instance.defaultValue;
        return stat switch
        {
            StatEnum.MAX_HP => defaults.DEFAULT_HP,
            StatEnum.MAX_FOOD => defaults.DEFAULT_FOOD,
            StatEnum.MAX_OXYGEN => defaults.DEFAULT_OXYGEN,
            StatEnum.SPEED => defaults.DEFAULT_ATTACK_SPEED,
            StatEnum.RANGE => defaults.DEFAULT_ATTACK_RANGE,
            StatEnum.DEFENSE => defaults.DEFAULT_DEFENSE,
            _ => 0,
        };
    }
}

/*
 * Builds the localised texts of an item. The static key methods turn names and enum values into
 * localisation keys, and the instance methods look those up and join the lines into a tooltip.
 * Stat, action and extra lines each end in a newline, which lets the parts be concatenated
 * directly; the full tooltip trims what is left over. Targets of extra stats are resolved through
 * the loaded item catalogue, so that must be ready first.
 */
using static System.FormattableString;

namespace Wildrest.Game.Catalogues.Items;

public sealed partial class ItemTemplate
{
    public static string NameKey(string itemName) => $"#GameIcon{itemName}Info";

    public static string DescriptionKey(string itemName) => $"#GameIcon{itemName}Info2";

    public static string StatKey(StatEnum stat) => $"#Stat_{stat}";

    public static string KindKey(WeaponType kind) => $"#ItemType_{kind}";

    public string GetNameLocalization() => Localization.GetText(NameKey(itemName));

    public string GetDescriptionLocalization() => Localization.GetText(DescriptionKey(itemName));

    /// <summary>
    /// Actions with a value of 0 or less are left out.
    /// </summary>
    public string GetActionsLocalization() =>
        string.Concat(
            actions
                .Where(action => action.value > 0)
                .Select(action => $"{Localization.GetText(StatKey(action.stat))} +{action.value}\n")
        );

    public string GetStatsLocalization() =>
        string.Concat(stats.Where(IsShown).Select(stat => Describe(stat) + "\n")) + GetExtraLocalization();

    public string GetExtraLocalization() =>
        string.Concat(stats_modify.Where(IsShown).Select(stat => Describe(stat) + Targets(stat.modify) + "\n"));

    public string GetDurabilityLocalization() => DurabilityText($"{m_durability}");

    /// <param name="itemDurability">What a stack has left, in the units in which it wears.</param>
    public string GetDurabilityLocalization(int itemDurability) =>
        DurabilityText($"{(int)(itemDurability / durabilityMultiK)}/{m_durability}");

    /// <summary>The whole tooltip.</summary>
    public string GetInfoLocalization() =>
        (
            $"{GetDescriptionLocalization()}\n"
            + GetActionsLocalization()
            + GetStatsLocalization()
            + GetDurabilityLocalization()
        ).Trim();

    /// <summary>
    /// Range and speed are hidden even when positive, as are stats of 0 or less.
    /// </summary>
    private static bool IsShown(ItemStat stat) => stat is { value: > 0, name: not (StatEnum.RANGE or StatEnum.SPEED) };

    /// <summary>
    /// Values above 1 print as points and the rest as a share: 300 gives "300", 0.25 gives "25%"
    /// and exactly 1 gives "100%". The invariant format keeps the decimal point the same in every
    /// culture.
    /// </summary>
    private static string Describe(ItemStat stat) =>
        $"{Localization.GetText(StatKey(stat.name))} "
        + (stat.value > 1 ? Invariant($"{stat.value:G7}") : Invariant($"{stat.value * 100:G7}%"));

    /// <summary>
    /// Kinds come first, then item names; a name that the catalogue does not know is dropped. If
    /// nothing remains, as with an empty modify, no brackets are added.
    /// </summary>
    private static string Targets(string modify)
    {
        var kinds = ItemStatModify.PaseToWeaponTypeList(modify).Select(KindKey);
        var items = ItemStatModify
            .PaseToStringList(modify)
            .Where(name => ParseObjects.instance.items.GetTemplate(name) is not null)
            .Select(NameKey);
        var list = string.Join(", ", kinds.Concat(items).Select(Localization.GetText));
        return list == "" ? "" : $" ({list})";
    }

    /// <summary>
    /// The amount is the full durability, or what is left over the full. Wear units are divided by
    /// the multiplier and truncated: with a multiplier of 10 and m_durability 50, 455 units left
    /// show as "45/50". Without durability, equippable items get the "not destroyed" text and
    /// others no line.
    /// </summary>
    private string DurabilityText(string amount) =>
        m_durability > 0 ? $"{Localization.GetText("#GameDurability")} {amount}"
        : is_for_equip ? Localization.GetText("#GameDurabilityNotDestroy")
        : "";
}

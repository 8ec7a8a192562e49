/*
 * Checks each animal entry for values that must be above zero, for its taming rules and for its
 * drops. The base class is given the entries, names and ids, and Problems joins the findings of
 * the separate rules. Item names are looked up through the base's UnknownItems.
 */
using Wildrest.Game.Catalogues.Animals;

namespace Wildrest.Tools.Checks.Catalogues;

internal sealed class AnimalCheck() : EntryCheck<NPCTemplate>("data/npcs.xml")
{
    protected override IReadOnlyList<NPCTemplate> Entries => Registry.npcs.NPCs;

    /// <summary>
    /// Joins the animal's direct drops with those inside its lists, so the rules on names and
    /// amounts reach both.
    /// </summary>
    public static IEnumerable<NPCTemplateDropItem> Drops(NPCTemplate npc) =>
        npc.drop_item.Concat(npc.list.SelectMany(list => list.items));

    protected override string NameOf(NPCTemplate npc) => npc.name;

    protected override int? IdOf(NPCTemplate npc) => npc.npc_id;

    /// <summary>
    /// Weights are passed on list by list, so those of one list are not judged together with
    /// another's; direct drops are left out of that rule.
    /// </summary>
    protected override IEnumerable<string> Problems(NPCTemplate npc) =>
        [
            .. Zeros(npc),
            .. Taming(npc.tame),
            .. UnknownItems(Drops(npc).Select(drop => drop.name)),
            .. Drops(npc).Where(drop => drop.amount < 1).Select(drop => $"its drop of {drop.name} has no amount"),
            .. npc.list.SelectMany(list => UndrawnWeights([.. list.items.Select(drop => drop.weight)])),
        ];

    /// <summary>
    /// An animal that cannot fly is given a fly_speed of 1 here, which passes, so it may leave the
    /// value at 0.
    /// </summary>
    private static IEnumerable<string> Zeros(NPCTemplate npc)
    {
        (string Name, float Value)[] numbers =
        [
            ("max_hp", npc.stats.max_hp),
            ("walk_speed", npc.stats.walk_speed),
            ("walk_speed_anim_coef", npc.stats.walk_speed_anim_coef),
            ("run_speed", npc.stats.run_speed),
            ("fly_speed", npc.tame.can_fly ? npc.stats.fly_speed : 1),
            ("spawn_radius", npc.properties.spawn_radius),
            ("stopping_distance", npc.properties.stopping_distance),
            ("danger_distance", npc.properties.danger_distance),
        ];
        return numbers.Where(number => number.Value <= 0).Select(number => $"{number.Name} must be above 0");
    }

    /// <summary>
    /// Without an item or with a count below 1 there is one finding and the name is not looked up.
    /// The water rules are independent: can_bottom with can_underwater but no can_swim gives two
    /// findings.
    /// </summary>
    private static IEnumerable<string> Taming(NPCTemplateTame tame)
    {
        if (tame.item == "" || tame.count < 1)
            yield return "it needs a tame element with an item and a count";
        else
            foreach (var problem in UnknownItems([tame.item]))
                yield return problem;

        if (tame.canBottom && (tame.canSwim || tame.canUnderwater))
            yield return "can_bottom goes with no other water flag";
        if (tame.canUnderwater && !tame.canSwim)
            yield return "can_underwater needs can_swim";
    }
}

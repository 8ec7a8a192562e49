/*
 * Checks the two eggs of the roulette: their prices, prizes and milestones, and the animals whose
 * cards point to them. The entries are currencies, and each one is used to look up its egg.
 */
using Wildrest.Game.Catalogues.Animals;
using Wildrest.Game.Shop.Rewards;

namespace Wildrest.Tools.Checks.Catalogues;

internal sealed class RouletteCheck() : EntryCheck<Currency>("data/roulette.json")
{
    protected override IReadOnlyList<Currency> Entries => [Currency.GOLD, Currency.SAPPHIRE];

    protected override string NameOf(Currency entry) => $"{entry}";

    protected override IEnumerable<string> Problems(Currency entry)
    {
        if (Registry.roulette.GetAwardType(entry) is not { } egg)
        {
            yield return "there is no such egg";
            // The remaining rules all read the egg, so they cannot run without one.
            yield break;
        }
        var prizes = egg.items.Select(prize => prize.name).ToList();
        foreach (
            var problem in UnknownItems(prizes.Concat(egg.daily.SelectMany(day => day.items, (_, line) => line.name)))
        )
            yield return problem;
        if (egg.cost_1 < 1 || egg.cost_10 < 1 || egg.GetWeight() < 1)
            yield return "an egg needs both prices and a prize with a weight";
        // Counts of 10, 20 and 20 leave 2 distinct ones out of 3 milestones, which is reported.
        if (egg.daily.DistinctBy(day => day.count).Count() < egg.daily.Length)
            yield return "two milestones have one count, and would be claimed together";
        // Two-way choice that relies on Entries holding just these two currencies; a third would
        // be taken for crystal_gacha.
        var take = entry == Currency.GOLD ? NPCTakeEnum.gold_gacha : NPCTakeEnum.crystal_gacha;
        // Only the drawn prizes count here, not the milestone rewards.
        foreach (var animal in Registry.npcs.NPCs.Where(one => one.take == take && !prizes.Contains(one.tame.item)))
            yield return $"the card of {animal.name} sends the player here, but its egg is no prize";
    }
}

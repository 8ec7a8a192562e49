/*
 * Checks that each group of chest rewards has something to draw and names only known items.
 */
using Wildrest.Game.Shop.Gifts;

namespace Wildrest.Tools.Checks.Catalogues;

internal sealed class RewardChestCheck() : EntryCheck<ParachuteAwards>(RewardChestAward.Path + ".xml")
{
    protected override IReadOnlyList<ParachuteAwards> Entries => Registry.RewardChest.Awards;

    protected override string NameOf(ParachuteAwards group) => group.Name.ToString();

    protected override IEnumerable<string> Problems(ParachuteAwards group)
    {
        // Items and money are joined because a group may consist of either alone; only an empty
        // union is a fault.
        ParachuteOption[] options = [.. group.RewardItems, .. group.RewardMoneys];
        if (options is [] || options.Any(option => option.amount < 1 || option.weight < 1))
            yield return "it needs options, each with an amount and a weight";
        // Money options are left out, as they name no item.
        foreach (var problem in UnknownItems(group.RewardItems.Select(option => option.name)))
            yield return problem;
    }
}

/*
 * Checks that each promotion and its awards name something the game can sort into a category, and
 * that the awards' counts are at least 1.
 */
using Wildrest.Game.Shop.Rewards;

namespace Wildrest.Tools.Checks.Catalogues;

internal sealed class EssenceCheck() : EntryCheck<Essences>("data/essenses.xml")
{
    protected override IReadOnlyList<Essences> Entries => Registry.Essences.Essences;

    protected override string NameOf(Essences promotion) => $"{promotion.Name} from {promotion.DateStart:yyyy-MM-dd}";

    protected override IEnumerable<string> Problems(Essences promotion)
    {
        // The promotion's own name is wrapped in an award, so GetCategory judges it by the same
        // rule; its unset counts stay out of the list tested below.
        var awards = promotion.Source.SelectMany(source => source.Awards).ToList();
        foreach (var named in awards.Prepend(new EssencesAwards { Name = promotion.Name }))
            if (named.GetCategory() == EssenceCategory.Nothing)
                yield return $"'{named.Name}' is no item, animal or currency";
        if (awards.Any(award => award.CountIssued < 1 || award.CountRequired < 1))
            yield return "an award's counts are at least 1";
    }
}

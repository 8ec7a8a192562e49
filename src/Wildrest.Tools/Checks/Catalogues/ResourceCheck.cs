/*
 * Checks the tool, the counts and the loot of each resource node. Loot lies in two places,
 * directly on the node and in its weighted lists; the amount and item rules take both together,
 * while the weight rule takes each list alone.
 */
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Catalogues.Resources;

namespace Wildrest.Tools.Checks.Catalogues;

internal sealed class ResourceCheck() : EntryCheck<ResourcesTemplate>("data/resources.xml")
{
    protected override IReadOnlyList<ResourcesTemplate> Entries => Registry.resources.Resources;

    protected override string NameOf(ResourcesTemplate node) => node.name;

    /// <summary>
    /// Giving an id turns on the base class's rule that ids are not shared.
    /// </summary>
    protected override int? IdOf(ResourcesTemplate node) => node.resource_id;

    protected override IEnumerable<string> Problems(ResourcesTemplate node)
    {
        var loot = node.Entries.Concat(node.list.SelectMany(list => list.Entries)).ToList();
        if (node.type is not (WeaponType.Hand or WeaponType.Axe or WeaponType.Pickaxe))
            yield return "its type must be Hand, Axe or Pickaxe";
        if (node.count_min < 1 || node.count_max < node.count_min)
            yield return "count_min must be at least 1, and count_max no less";
        // A base above 0 makes up for missing amounts, so entries are looked at only without one.
        if (node.baseValue <= 0 && loot.Exists(entry => entry.amount < 1))
            yield return "loot without an amount needs a base";

        foreach (var problem in UnknownItems(loot.OfType<ResourcesActionAddItem>().Select(entry => entry.item_name)))
            yield return problem;
        foreach (var list in node.list)
        foreach (var problem in UndrawnWeights([.. list.Entries.Select(entry => entry.weight)]))
            yield return problem;
    }
}

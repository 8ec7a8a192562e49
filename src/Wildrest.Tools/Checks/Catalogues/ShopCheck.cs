/*
 * Checks the goods of one shop file for prices, times, known contents, pictures and sections. The
 * rules stand in the abstract class, and each nested class only picks the shop group.
 * ContentChecks finds the nested classes by reflection and skips the abstract one, so a further
 * group needs a class of its own here.
 */
using Wildrest.Game.Persistence;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Catalogue;
using Wildrest.Game.Shop.Rewards;

namespace Wildrest.Tools.Checks.Catalogues;

internal abstract class ShopCheck(ABTestVersion group) : EntryCheck<ShopTemplate>($"data/shop{group}.json")
{
    /// <summary>
    /// Loaded once and kept, since the base class reads the entries again for each good. A shop
    /// that fails to load throws here, which ends this check with a finding.
    /// </summary>
    protected override IReadOnlyList<ShopTemplate> Entries =>
        field ??= ShopCollection.LoadFromTextAsset($"data/shop{group}")!.Templates;

    protected override string NameOf(ShopTemplate good) => good.name;

    protected override IEnumerable<string> Problems(ShopTemplate good)
    {
        // The price rule holds for both currencies; goods in any other are not tested.
        if (good.currency is Currency.GOLD or Currency.SAPPHIRE && good.cost < 1)
            yield return "it has no price";
        if (good is { conduct: Conduct.TIMER, time: <= 0 })
            yield return "a timed good needs a time";
        foreach (var problem in UnknownItems(good.items.Select(line => line.name)))
            yield return problem;
        foreach (var line in good.pet.Where(line => Registry.npcs.GetTemplateByName(line.name) is null))
            yield return $"there is no animal '{line.name}'";
        if ((good.type == ShopItemType.ITEM ? good.GetIcon() : good.GetShopIcon()) is null)
            yield return "it has no picture";
        // Relies on the order of the enum: a category after Buildings has no section.
        if (good is { type: ShopItemType.ITEM, Category: > ShopCategory.Buildings })
            yield return "its category has no section";
    }

    internal sealed class GroupA() : ShopCheck(ABTestVersion.A);

    internal sealed class GroupB() : ShopCheck(ABTestVersion.B);

    internal sealed class GroupIos() : ShopCheck(ABTestVersion.IOS);
}

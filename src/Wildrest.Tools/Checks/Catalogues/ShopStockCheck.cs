/*
 * Checks that each shop version has enough goods to fill its sections and to supply foods and
 * tools. Stocks lists what each shop has beside the number it needs, and Run reports those that
 * fall short. A shop that cannot be loaded throws and so ends the check.
 */
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Persistence;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Catalogue;

namespace Wildrest.Tools.Checks.Catalogues;

/// <summary>No section may be empty, and the gifts draw their foods, tools and pieces from the shop.</summary>
internal sealed class ShopStockCheck : IContentCheck
{
    /// <summary>
    /// The least number of goods of each sort; having more is fine.
    /// </summary>
    private const int Foods = 3;
    private const int Tools = 3;
    private const int Pieces = 4;

    public IEnumerable<Finding> Run() =>
        from shop in Enum.GetValues<ABTestVersion>().Select(version => $"data/shop{version}")
        from stock in Stocks(ShopCollection.LoadFromTextAsset(shop)!)
        where stock.Goods.Count < stock.Needed
        select new Finding(
            $"{shop}.json",
            stock.Name,
            $"there are {stock.Goods.Count} goods, and {stock.Needed} are needed"
        );

    private static IEnumerable<(string Name, List<ShopTemplate> Goods, int Needed)> Stocks(ShopCollection shop)
    {
        // Walks the enum from Resources to Buildings, so a category placed outside that range is
        // not checked.
        for (var section = ShopCategory.Resources; section <= ShopCategory.Buildings; section++)
        {
            // Ignored goods do not fill a section, so one that holds nothing else counts as empty.
            var goods = shop.GetTemplatesType(ShopItemType.ITEM, section).FindAll(good => !good.isIgnore);
            yield return ($"{section}", goods, section == ShopCategory.Buildings ? Pieces : 1);
        }
        yield return ("foods", shop.GetTemplateByItemType(WeaponType.Food), Foods);
        List<WeaponType> others =
        [
            WeaponType.None,
            WeaponType.Hand,
            WeaponType.Resource,
            WeaponType.Food,
            WeaponType.Egg,
        ];
        // Tools are whatever is left after the kinds above are excluded, so a new weapon type
        // counts as a tool unless it is added to that list.
        yield return ("tools", shop.GetTemplateExceptItemTypes(others), Tools);
    }
}

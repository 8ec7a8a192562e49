/*
 * Checks the length, weight, kind and prices of each automatic sale. Category discounts are judged
 * by their factor alone, while group discounts name single goods and so are compared with the
 * shops.
 */
using Wildrest.Game.Shop.Catalogue;
using Wildrest.Interface.Game.Sales;

namespace Wildrest.Tools.Checks.Catalogues;

internal sealed class SaleCheck() : EntryCheck<Sale>("data/sales.xml")
{
    private static readonly string[] Shops = ["data/shopA", "data/shopB", "data/shopIOS"];

    protected override IReadOnlyList<Sale> Entries => Registry.Sales.AutoSales;

    protected override string NameOf(Sale sale) => sale.Name;

    protected override IEnumerable<string> Problems(Sale sale)
    {
        if (sale.Duration <= 0 || sale.Weight <= 0)
            yield return "the duration and the weight are above 0";
        if (sale is not (CategoryDiscountSale or GroupDiscountGoodSale))
            yield return "it is no discount: the shop would show a bonus and never grant it";
        // Both ends are excluded: 0.5 passes, while 0 and 1 are reported.
        if (sale is CategoryDiscountSale wide && wide.CategoriesSale.Any(one => one.SaleCostCoef is <= 0 or >= 1))
            yield return "a price factor lies between 0 and 1";
        if (sale is not GroupDiscountGoodSale group)
            yield break;
        // The sale must work in each of the shops, so a good missing from one is reported for that
        // one.
        foreach (var path in Shops)
        {
            var shop = ShopCollection.LoadFromTextAsset(path);
            // The negation matters: a missing shop or good makes the comparison with null false,
            // and so is reported. A new cost of 100 for a good at 100 is reported too, and 99
            // passes.
            foreach (var entry in group.SaleGoods)
                if (!(entry.ShopNewCost < shop?.GetTemplate(entry.ShopName)?.cost))
                    yield return $"{path} has no good '{entry.ShopName}' that costs more than {entry.ShopNewCost}";
        }
    }
}

using Wildrest.Game.Shop.Catalogue;

namespace Wildrest.Interface.Game.Sales;

// What the sale that is on does to a good.
public sealed partial class SalesChecker
{
    /// <returns>Whether a sale applies. The price and the bonus are set either way.</returns>
    public static bool GetCurrentCostAmount(ShopTemplate good, out int price, out int bonus)
    {
        (price, bonus) = ((int)good.cost, 0);
        switch (CurrentSale.ActiveSale)
        {
            case GroupDiscountGoodSale sale when sale.For(good) is { } entry:
                price = (int)entry.ShopNewCost;
                return true;
            case GroupBonusGoodSale sale when sale.For(good) is { } entry:
                bonus = entry.AddItemsAmount;
                return true;
            case CategoryBonusSale sale when sale.For(good.Category) is { } entry:
                bonus = entry.BonusOn(good.items.FirstOrDefault()?.amount ?? 0);
                return true;
            case CategoryDiscountSale sale when sale.For(good.Category) is { } entry:
                price = entry.PriceOf(good);
                return true;
            default:
                return false;
        }
    }

    /// <summary>What the player must have to buy it now.</summary>
    public static float PriceOf(ShopTemplate good) =>
        GetCurrentCostAmount(good, out var price, out _) ? price : good.cost;

    /// <summary>The bonus on packs of gold or of sapphires, if there is one.</summary>
    public static CategoryBonusSaleParams? CheckBonus(Currency currency) =>
        (CurrentSale.ActiveSale, currency) switch
        {
            (CategoryBonusSale sale, Currency.GOLD) => sale.For(ShopCategory.GOLD),
            (CategoryBonusSale sale, Currency.SAPPHIRE) => sale.For(ShopCategory.SAPPHIRE),
            _ => null,
        };
}

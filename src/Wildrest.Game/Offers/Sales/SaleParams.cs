/*
 * Holds the figures of a sale's entries, keyed by category or by a good's name. An entry for a
 * category carries a factor, which is worked out against whichever good is asked about, while an
 * entry for a single good carries its final figure.
 */
using System.Xml.Serialization;
using Wildrest.Game.Shop.Catalogue;

namespace Wildrest.Interface.Game.Sales;

/// <summary>The kind of shop page that a sale concerns.</summary>
public enum SaleType
{
    Item,
    Gold,
    Egg,
}

public class CategorySaleParams
{
    [XmlAttribute("category")]
    public ShopCategory SaleCategory { get; set; }
}

[XmlType("category_bonus_sale_params")]
public sealed class CategoryBonusSaleParams : CategorySaleParams
{
    /// <summary>
    /// A factor on the whole amount, not the extra share: at 1.5, a pack of 100 gains floor(0.5 *
    /// 100) = 50.
    /// </summary>
    [XmlAttribute("quantity")]
    public float SaleQuantityCoef { get; set; }

    /// <summary>What it adds to that amount.</summary>
    public int BonusOn(int amount) => (int)MathF.Floor((SaleQuantityCoef - 1) * amount);
}

[XmlType("category_discount_sale_params")]
public sealed class CategoryDiscountSaleParams : CategorySaleParams
{
    [XmlAttribute("cost")]
    public float SaleCostCoef { get; set; }

    /// <summary>
    /// Rounds down to a whole price: a cost of 99 at 0.75 is 74.25, so 74.
    /// </summary>
    public int PriceOf(ShopTemplate good) => (int)MathF.Floor(good.cost * SaleCostCoef);
}

public class SoleGoodSale
{
    [XmlAttribute("shop_name")]
    public string ShopName { get; set; } = "";
}

[XmlType("sole_bonus_good_sale")]
public sealed class SoleBonusGoodSale : SoleGoodSale
{
    [XmlAttribute("amount")]
    public int AddItemsAmount { get; set; }
}

[XmlType("sole_discount_good_sale")]
public sealed class SoleDiscountGoodSale : SoleGoodSale
{
    [XmlAttribute("new_cost")]
    public float ShopNewCost { get; set; }
}

/// <summary>
/// Compares by category alone, so that Distinct keeps one entry for each category. Two nulls are
/// equal, and null never equals an entry.
/// </summary>
public sealed class ShopItemsByCategoryComparer : IEqualityComparer<CategorySaleParams?>
{
    public bool Equals(CategorySaleParams? x, CategorySaleParams? y) => x?.SaleCategory == y?.SaleCategory;

    public int GetHashCode(CategorySaleParams? entry) => entry?.SaleCategory.GetHashCode() ?? 0;
}

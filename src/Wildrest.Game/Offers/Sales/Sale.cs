/*
 * Models sales as they are stored in XML: a base with timing, name and draw weight, and derived
 * kinds that list what they change, by shop category or by single good. Code that prices a good
 * checks the kind of the active sale and calls its For, where null means that the sale leaves that
 * good alone. The XmlInclude lines let a member typed as Sale hold a derived kind, so a new kind
 * must be added there too.
 */
using System.Xml.Serialization;
using Wildrest.Game.Shop.Catalogue;

namespace Wildrest.Interface.Game.Sales;

/// <summary>A change to the shop that lasts for a while.</summary>
[XmlType("action")]
[XmlInclude(typeof(CategoryBonusSale)), XmlInclude(typeof(CategoryDiscountSale))]
[XmlInclude(typeof(GroupBonusGoodSale)), XmlInclude(typeof(GroupDiscountGoodSale))]
public class Sale
{
    [XmlAttribute("start_time")]
    public DateTime StartTime { get; set; }

    /// <summary>In seconds.</summary>
    [XmlAttribute("duration")]
    public float Duration { get; set; }

    [XmlAttribute("name")]
    public string Name { get; set; } = "";

    [XmlAttribute("weight")]
    public float Weight { get; set; }

    [XmlAttribute("active_now")]
    public bool ActiveNow { get; set; }

    /// <summary>
    /// Both ends are exclusive: with a Duration of 60 it runs at 59 s, but neither at 60 s nor at
    /// the exact instant of StartTime.
    /// </summary>
    public bool IsRunning(DateTime now) => now > StartTime && (now - StartTime).TotalSeconds < Duration;
}

[XmlType("category_bonus")]
public sealed class CategoryBonusSale : Sale
{
    [XmlArray("list")]
    public List<CategoryBonusSaleParams> CategoriesSale { get; } = [];

    public CategoryBonusSaleParams? For(ShopCategory category) =>
        CategoriesSale.Find(entry => entry.SaleCategory == category);
}

[XmlType("category_discount")]
public sealed class CategoryDiscountSale : Sale
{
    [XmlArray("list")]
    public List<CategoryDiscountSaleParams> CategoriesSale { get; } = [];

    public CategoryDiscountSaleParams? For(ShopCategory category) =>
        CategoriesSale.Find(entry => entry.SaleCategory == category);
}

[XmlType("group_bonus")]
public sealed class GroupBonusGoodSale : Sale
{
    [XmlArray("list")]
    public List<SoleBonusGoodSale> SaleGoods { get; } = [];

    /// <summary>
    /// Compares names exactly, case included; the first of two equal entries wins.
    /// </summary>
    public SoleBonusGoodSale? For(ShopTemplate good) => SaleGoods.Find(entry => entry.ShopName == good.name);
}

[XmlType("group_discount")]
public sealed class GroupDiscountGoodSale : Sale
{
    [XmlArray("list")]
    public List<SoleDiscountGoodSale> SaleGoods { get; } = [];

    public SoleDiscountGoodSale? For(ShopTemplate good) => SaleGoods.Find(entry => entry.ShopName == good.name);
}

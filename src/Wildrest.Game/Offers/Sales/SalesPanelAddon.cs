/*
 * Draws the active sale on the shop, using widgets that SalesView builds and stores in the public
 * fields and lists here. UpdateCurrentSale marks the sections with badges, and runs on Init, on
 * enabling and when SalesChecker sees the sale change; UpdateShopItemSale dresses the card of one
 * good. Both read the sale afresh and hide their own pieces before showing what applies, so they
 * can be repeated without leftovers.
 */
using Wildrest.Game.Shop.Catalogue;
using static System.FormattableString;

namespace Wildrest.Interface.Game.Sales;

/// <summary>Shows the sale that is on: badges on the shop's sections, and a new price or a bonus on its card.</summary>
public sealed class SalesPanelAddon : Component
{
    private static readonly Colour BonusColour = Theme.Go;
    private static readonly Colour DiscountColour = Theme.Accent;

    /// <summary>A badge's number is that of its category.</summary>
    public readonly List<Box> GroupSaleImages = [];
    /// <summary>
    /// Runs parallel to GroupSaleImages: one index must mean the same badge in both, which
    /// SalesView.Badge ensures by adding to the two together.
    /// </summary>
    public readonly List<Label> GroupSaleText = [];
    /// <summary>
    /// These widgets and the labels below are null until SalesView.Prices and SalesView.Quantity
    /// have run, so UpdateShopItemSale must not be called earlier.
    /// </summary>
    public Widget NewPricePlank = null!,
        OldPriceStroke = null!,
        NewQuantityRibbon = null!;
    public Label NewPriceText = null!,
        PricePercentCoefText = null!,
        MainItemsCounText = null!,
        AddedItemCountText = null!;

    private static Sale? ActiveSale => SalesChecker.CurrentSale.ActiveSale;

    public void Init() => UpdateCurrentSale();

    public void UpdateCurrentSale()
    {
        // Clears the badges of the previous sale, which may have covered other categories; during
        // a rest the list below is empty and they stay hidden.
        GroupSaleImages.ForEach(badge => badge.Active = false);
        var isBonus = ActiveSale is CategoryBonusSale or GroupBonusGoodSale;
        var categories = ActiveSale switch
        {
            CategoryBonusSale sale => sale.CategoriesSale,
            CategoryDiscountSale sale => sale.CategoriesSale,
            GroupBonusGoodSale sale => CategoriesOf(sale.SaleGoods),
            GroupDiscountGoodSale sale => CategoriesOf(sale.SaleGoods),
            _ => [],
        };
        // The category's number is the index of its badge, so badges must be added in the order of
        // ShopCategory. A category without a badge is skipped instead of running past the list.
        foreach (var i in categories.Select(entry => (int)entry.SaleCategory).Where(i => i < GroupSaleImages.Count))
        {
            GroupSaleImages[i].Active = true;
            GroupSaleImages[i].Colour = isBonus ? BonusColour : DiscountColour;
            GroupSaleText[i].Text = Localization.GetText(isBonus ? "#Bonus" : "#Discount");
        }
    }

    public void UpdateShopItemSale(ShopTemplate good)
    {
        NewPricePlank.Active = OldPriceStroke.Active = NewQuantityRibbon.Active = false;
        switch (ActiveSale)
        {
            case CategoryBonusSale sale when sale.For(good.Category) is { } entry:
                ShowQuantity(good, ShownQuantity(good, entry.SaleQuantityCoef));
                break;
            case CategoryDiscountSale sale when sale.For(good.Category) is { } entry:
                // A factor of 0.875 reads "-12.5%" and one of 0.75 reads "-25%", with a point as
                // separator in every culture.
                ShowPrice(good, entry.PriceOf(good), Invariant($"-{(1 - entry.SaleCostCoef) * 100:0.#}%"));
                break;
            case GroupBonusGoodSale sale when sale.For(good) is { } entry:
                ShowQuantity(good, entry.AddItemsAmount);
                break;
            case GroupDiscountGoodSale sale when sale.For(good) is { } entry:
                // The entry holds a price and no factor, so the percent is left empty, which hides
                // its label.
                ShowPrice(good, entry.ShopNewCost, percent: "");
                break;
        }
    }

    protected override void OnEnable() => UpdateCurrentSale();

    protected override void OnDisable() => MApplication.fullMenu = false;

    /// <summary>
    /// Turns single goods into the categories they belong to, so that they can share the badge
    /// code. Names for which the shop has no template drop out at OfType, and several goods of one
    /// category leave one entry.
    /// </summary>
    private static IEnumerable<CategorySaleParams> CategoriesOf(IEnumerable<SoleGoodSale> goods) =>
        goods
            .Select(entry => ParseObjects.instance.shop.GetTemplate(entry.ShopName))
            .OfType<ShopTemplate>()
            .Select(good => new CategorySaleParams { SaleCategory = good.Category })
            .Distinct<CategorySaleParams>(new ShopItemsByCategoryComparer());

    private static int ShownQuantity(ShopTemplate good, float factor) =>
        good.items is [{ amount: var amount }] ? Math.Max(amount + 1, (int)(factor * amount)) : (int)factor;

    /// <summary>
    /// A good with exactly one line of items shows two numbers, such as "x100" and "+20" for a
    /// group bonus of 20. Any other good has no single amount to show, so the quantity stands alone
    /// and the second label is emptied.
    /// </summary>
    private void ShowQuantity(ShopTemplate good, int quantity)
    {
        NewQuantityRibbon.Active = true;
        (MainItemsCounText.Text, AddedItemCountText.Text) = good.items is [var line]
            ? ($"x{line.amount}", $"+{quantity}")
            : ($"x{quantity}", "");
    }

    private void ShowPrice(ShopTemplate good, float price, string percent)
    {
        // What is taken for a video has no price to lower.
        NewPricePlank.Active = OldPriceStroke.Active = good.currency != Currency.ADS;
        // Written even when the plank stays hidden, so the text matches the good last passed in.
        NewPriceText.Text = Invariant($"{price}");
        (PricePercentCoefText.Text, PricePercentCoefText.Active) = (percent, percent != "");
    }
}

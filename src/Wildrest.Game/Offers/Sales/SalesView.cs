/*
 * Builds the widgets that show a sale in the shop and stores them in a SalesPanelAddon, which
 * later fills in their text and switches them on. The caller places what each method returns.
 * Prices and Quantity must both run before the addon draws a good, and Badge once for each
 * category in the order of the category numbers, as the addon finds badges by index.
 */
using Wildrest.Game.Ui.Menu;

namespace Wildrest.Interface.Game.Sales;

/// <summary>The pieces that a sale adds to the shop. Each is hidden at first.</summary>
internal static class SalesView
{
    private static readonly TextStyle Small = Theme.Caption with { Colour = Theme.DarkInk };
    private static readonly TextStyle Large = Theme.Title with { Colour = Theme.DarkInk };

    public static Box Badge(SalesPanelAddon addon)
    {
        var text = new Label(Small) { Wraps = false };
        var badge = Plank(Theme.Accent, text);
        (badge.Floats, badge.Anchor, badge.Padding, badge.Offset) = (true, Anchor.Bottom, (8, 0), new(0, 12));
        // Both lists grow together, so the badge and its text share an index.
        addon.GroupSaleImages.Add(badge);
        addon.GroupSaleText.Add(text);
        return badge;
    }

    /// <summary>The usual price, which a sale strikes out, and the new one.</summary>
    public static Row Prices(SalesPanelAddon addon, Label usual)
    {
        addon.OldPriceStroke = PageParts.Stroke();
        addon.NewPriceText = new Label(Large);
        addon.PricePercentCoefText = new Label(Theme.Strong with { Colour = Theme.DarkInk });
        addon.NewPricePlank = Plank(Theme.Accent, addon.NewPriceText, addon.PricePercentCoefText);
        // The stroke is a child of the usual price's label, so it can be switched off while the
        // price itself stays visible.
        return new Row { Grow = 1 }.With(usual.With(addon.OldPriceStroke), addon.NewPricePlank);
    }

    public static Widget Quantity(SalesPanelAddon addon)
    {
        (addon.MainItemsCounText, addon.AddedItemCountText) = (new Label(Large), new Label(Large));
        addon.NewQuantityRibbon = Plank(Theme.Go, addon.MainItemsCounText, addon.AddedItemCountText);
        addon.NewQuantityRibbon.Anchor = Anchor.BottomRight;
        return addon.NewQuantityRibbon;
    }

    /// <summary>
    /// Starts inactive until the addon finds a sale that applies, and ignores the pointer so that
    /// it does not take clicks meant for what it covers.
    /// </summary>
    private static Box Plank(Colour colour, params Label[] texts) =>
        new Box(colour)
        {
            Padding = (12, 2),
            Active = false,
            IgnoresPointer = true,
        }.With(new Row().With(texts));
}

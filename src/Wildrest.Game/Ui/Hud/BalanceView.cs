/*
 * Builds a rounded strip for one currency, picture on the left and right-aligned amount on the
 * right; both start empty and are handed to BalanceWindow together with the currency.
 */
using Wildrest.Game.Shop;

namespace Wildrest.Game.Ui.Hud;

internal static class BalanceView
{
    public static Widget Build(Currency currency, float width)
    {
        var icon = new Picture(size: 24);
        var amount = new Label(Theme.Strong)
        {
            Grow = 1,
            Wraps = false,
            TextAnchor = Anchor.Right,
        };
        return new Box(Theme.Glass, Theme.Round)
        {
            Size = new(width, HudLayout.BalanceHeight),
            Padding = new(Left: 6, Right: 14),
        }
            .With(new Row { icon, amount })
            .With(new BalanceWindow(currency, amount, icon));
    }
}

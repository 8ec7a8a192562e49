/*
 * Plays sales in a running game and compares the price charged, the bonus and the labels with
 * worked numbers. One test follows a single sale through its life by moving clocks instead of
 * waiting: start, restart, end, rest and the next sale. Another sets sale after sale on a made-up
 * good, and the last buys a gold pack through an event. SalesChecker, Balance and SceneOption are
 * reached through statics, so each test creates its TestGame first.
 */
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Catalogue;
using Wildrest.Interface.Game.Sales;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class SaleTests
{
    private static Sale? Active => SalesChecker.CurrentSale.ActiveSale;
    private static SalesPanelAddon Addon => SceneOption.instance.panelShop.SalesAddon;

    [Fact]
    public void A_sale_lowers_the_price_that_is_charged_outlasts_a_restart_ends_and_rests()
    {
        using var game = TestGame.NewGame();
        game.SetSale(ParseObjects.instance.Sales.AutoSales.Find(sale => sale.Name == "Gold_Rush"));
        game.Run(1);
        game.Calendar.Now += TimeSpan.FromMinutes(10);
        game.QuitAndContinue();
        game.Run(1.1f);

        // Paying the sale price of 18 out of 20 leaves 2; the full price of 25 would not be
        // covered.
        Balance.crystalEgg = 20;
        game.Click("Sale");
        game.ShowGood("Golden_Axe");
        Assert.Equal([false, true, true, false, false], Addon.GroupSaleImages.Select(badge => badge.Active));
        Assert.Contains("18", game.Texts());
        game.Click("BuyGood");
        game.TakeReward();
        Assert.Equal((2, 1), (Balance.crystalEgg, game.CountOf("Golden_Axe")));

        // Moving the start back by the whole duration ends the sale at once, and the short run
        // lets the game notice before the shop is read.
        Active!.StartTime -= TimeSpan.FromSeconds(Active.Duration);
        game.Run(1.1f);
        Assert.DoesNotContain("Discount", game.Texts());
        Assert.False(Addon.NewPricePlank.Active);
        Assert.False(SceneController.instance.panelInteraction.SalesButton.Active);
        // With exactly 25 a balance of 0 proves the full price; the sale price of 18 would leave
        // 7.
        Balance.crystalEgg = 25;
        game.Click("BuyGood");
        game.TakeReward();
        Assert.Equal(0, Balance.crystalEgg);

        var rest = SalesChecker.CurrentSale.CurrentDownTime;
        Assert.InRange(rest, 3600, 7200);
        // Leaves 15 seconds of the rest. A second later there is still no sale, and the minute
        // added below carries the calendar past the end, so the button must be back after the
        // restart.
        SalesChecker.CurrentSale.CurrentDownTimeStart -= TimeSpan.FromSeconds(rest - 15);
        game.Run(1.1f);
        Assert.Null(Active);
        game.CloseMenu();
        game.Calendar.Now += TimeSpan.FromMinutes(1);
        game.QuitAndContinue();
        game.Run(2.1f);
        Assert.True(game.FindButton("Sale").IsUsable);
    }

    [Fact]
    public void Each_kind_of_sale_asks_and_shows_its_own_numbers()
    {
        using var game = TestGame.NewGame();
        // The numbers expose the rounding: 125 × 0.7 = 87.5 is charged as 87, and 49.9 as 49
        // though its label keeps the fraction. A category bonus shows the enlarged total, 10 × 1.5
        // = 15, while the bonus is the extra 5; at 1.05 the total of 10.5 shows as 11 and the
        // bonus is 0. A bonus on named goods shows just the extra.
        var good = new ShopTemplate
        {
            name = "Logs",
            cost = 125,
            items = [new("Wood", 10)],
        };
        (Sale? Sale, int Price, int Bonus, string Shown)[] cases =
        [
            (null, 125, 0, ""),
            (new CategoryDiscountSale { CategoriesSale = { new() { SaleCostCoef = 0.7f } } }, 87, 0, "87 -30%"),
            (
                new CategoryDiscountSale { CategoriesSale = { new() { SaleCategory = ShopCategory.Clothes } } },
                125,
                0,
                ""
            ),
            (new CategoryBonusSale { CategoriesSale = { new() { SaleQuantityCoef = 1.5f } } }, 125, 5, "x10 +15"),
            (new CategoryBonusSale { CategoriesSale = { new() { SaleQuantityCoef = 1.05f } } }, 125, 0, "x10 +11"),
            (
                new GroupDiscountGoodSale
                {
                    SaleGoods =
                    {
                        new() { ShopName = "Logs", ShopNewCost = 49.9f },
                    },
                },
                49,
                0,
                "49.9"
            ),
            (
                new GroupBonusGoodSale
                {
                    SaleGoods =
                    {
                        new() { ShopName = "Logs", AddItemsAmount = 3 },
                    },
                },
                125,
                3,
                "x10 +3"
            ),
        ];
        foreach (var one in cases)
        {
            game.SetSale(one.Sale);
            Addon.UpdateCurrentSale();
            Addon.UpdateShopItemSale(good);
            var applies = SalesChecker.GetCurrentCostAmount(good, out var price, out var bonus);
            // Inactive planks are left out, so a good without a sale gives an empty string, which
            // also means that GetCurrentCostAmount must return false.
            var labels = new[] { Addon.NewPricePlank, Addon.NewQuantityRibbon }
                .Where(plank => plank.Active)
                .SelectMany(plank => plank.Subtree().OfType<Label>());
            var shown = string.Join(' ', labels.Select(label => label.Text)).Trim();
            Assert.Equal((one.Price, one.Bonus, one.Shown, one.Shown != ""), (price, bonus, shown, applies));
        }
    }

    [Fact]
    public void A_bonus_on_gold_shows_on_its_packs_and_enlarges_one_bought_outside_the_shop()
    {
        using var game = TestGame.NewGame();
        game.SetSale(
            new CategoryBonusSale
            {
                Duration = 60,
                CategoriesSale =
                {
                    new() { SaleCategory = ShopCategory.GOLD, SaleQuantityCoef = 3 },
                },
            }
        );
        game.ShowShopPages(ShopItemType.GOLD);
        var pack = ParseObjects.instance.shop.GetTemplatesType(ShopItemType.GOLD)[0];
        var (amount, before) = (pack.money[0].amount, Balance.golds);
        Assert.Contains($"+{2 * amount}", game.Texts());
        // Buys without a click in the shop. The coefficient 3 shows as 2 extra packs on the badge
        // and must grant at least 3 packs in all.
        WorldEvents.BuyItem(pack.name);
        game.TakeReward();
        Assert.InRange(Balance.golds - before, 3 * amount, 4 * amount);
    }
}

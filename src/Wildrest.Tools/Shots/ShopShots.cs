/*
 * Photographs the shop and the shortcuts to it. One good is bought by watching a video, so that
 * its cooldown can be shown, and the shop's pages of special goods and gold come last.
 */
using Wildrest.Engine.Widgets;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Shop;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class ShopShots
{
    [Shot("shop", "shop-kit", "shop-cooldown", "shop-pages", "shop-gold", "shop-shortcuts")]
    private static void Shop(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.Run(2);
        // Taken before the shop is opened, as the shortcuts belong to the screen in play.
        stage.Take("shop-shortcuts");
        stage.ShowGood("Wood_Pack");
        stage.Take("shop");
        stage.ShowGood("Hut_Kit");
        stage.Click("Contents");
        stage.Take("shop-kit");

        stage.ShowGood("Primal_Axe");
        stage.Click("BuyGood");
        stage.WatchVideo();
        stage.SkipVideo();
        stage.Run(3);
        // The reward must be claimed first, or its panel would cover the cooldown.
        stage.Click("GetReward");
        stage.Run(1);
        stage.Take("shop-cooldown");

        stage.ShowShopPages(ShopItemType.SPECIAL);
        stage.Take("shop-pages");
        stage.ShowShopPages(ShopItemType.GOLD);
        stage.Take("shop-gold");
    }
}

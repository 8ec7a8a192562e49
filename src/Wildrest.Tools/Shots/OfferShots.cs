/*
 * Photographs the offer panels and a sale. The first script moves the calendar, reloads to collect
 * the day's reward, and then shows one offer after another with a local helper; the second starts
 * a chosen sale and opens the shop from its button. Purchases act on the offer shown last, so the
 * order of the calls matters.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Persistence;
using Wildrest.Game.Shop;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class OfferShots
{
    [Shot(
        "offer",
        "offer-video",
        "offer-card",
        "offer-mystery",
        "offer-pet",
        "not-enough",
        "offer-single",
        "offer-subscription"
    )]
    private static void Offers(ShotStage stage)
    {
        stage.BootToNewGame();
        // 25 hours is more than a day, so the reload that follows finds a new date and there is a
        // reward to collect.
        stage.Calendar.Now += TimeSpan.FromHours(25);
        stage.QuitAndContinue();
        stage.Run(1);
        stage.Click("Collect");
        stage.TakeReward();
        // Set after the rewards are taken, so that they can't change the sum in the pictures.
        Balance.golds = 1240;
        Take("starter_kit", "offer");
        Take("video_gems", "offer-video");
        Take("mystery_chest", "offer-mystery");
        Take("welcome_back", "offer-single");
        Take("larder_card", "offer-subscription");
        Take("cave_bear", "offer-pet");
        // Acts on cave_bear, the last offer shown.
        stage.Click("BuyOffer");
        stage.Take("not-enough");
        stage.Press(Key.Escape);

        // The card is bought before its picture is taken, so the panel shows it as already owned.
        stage.ShowOffer("sapphire_card");
        stage.Click("BuyOffer");
        stage.TakeReward();
        Take("sapphire_card", "offer-card");

        void Take(string offer, string shot)
        {
            stage.ShowOffer(offer);
            stage.Run(0.7f);
            stage.Take(shot);
        }
    }

    [Shot("sale", "sale-button")]
    private static void Sale(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.SetSale(ParseObjects.instance.Sales.AutoSales.Find(sale => sale.Name == "Arms_Fair"));
        stage.Run(1.1f);
        stage.Take("sale-button");
        Balance.golds = 200;
        stage.Click("Sale");
        stage.ShowGood("Wooden_Bow");
        stage.Take("sale");
    }
}

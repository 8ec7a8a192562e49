/*
 * Photographs the tutorial step by step and the reward panel with few and many prizes. The
 * tutorial script is a loop over its steps; the reward script calls a local helper that shows a
 * panel, waits, takes the picture and claims the prize, which clears the way for the next panel.
 */
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Animals;
using Wildrest.Game.Shop.Rewards;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Incendent;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class RewardShots
{
    [Shot("tutorial-gift", "tutorial-bag", "tutorial-pets", "tutorial-tame", "tutorial-close", "tutorial-end")]
    private static void Tutorial(ShotStage stage)
    {
        stage.BootToTutorial();
        // The order is that of the tutorial's steps. Each picture is taken before its step is
        // done, so it shows what the player is being asked to do.
        foreach (var name in new[] { "gift", "bag", "pets", "tame", "close" })
        {
            stage.Run(1);
            stage.Take("tutorial-" + name);
            stage.DoTutorialStep();
        }
        stage.Run(2);
        stage.Take("tutorial-end");
    }

    [Shot("reward", "reward-one", "reward-many")]
    private static void Rewards(ShotStage stage)
    {
        stage.BootToNewGame();
        ShopTemplateActionsMoney[] gold = [new("", Currency.GOLD, 400)];
        // Null leaves out a kind of prize: this panel has two items and gold, the next gold alone,
        // and the last four items, gold and a pet.
        Take("reward", [new("Iron_Axe", 1), new("Resin", 4, bonus: true)], gold, null);
        Take("reward-one", null, gold, null);
        Take(
            "reward-many",
            [new("Wood", 50), new("Golden_Pickaxe", 1), new("NasatoceratopsEgg", 5), new("Stew", 3, bonus: true)],
            gold,
            [new("Raptor", NPCColorEnum.NORMAL)]
        );

        void Take(
            string name,
            ShopTemplateActionsItems[]? items,
            ShopTemplateActionsMoney[]? money,
            ShopTemplateActionsPet[]? pets
        )
        {
            RewardPanel.Instance.Show(items, money, pets, Currency.GOLD, new ActionEntityWhereFromShop());
            // The wait comes before the click, as the prizes need time to appear and the button to
            // be ready.
            stage.Run(6);
            stage.Take(name);
            stage.Click("GetReward");
        }
    }
}

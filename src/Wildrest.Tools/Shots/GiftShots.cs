/*
 * Follows the two gifts that drop from the sky, from the fall to the reward. The chest's offer is
 * closed before the second gift is dropped, and that one is then opened and paid for by watching a
 * video.
 */
using Wildrest.Engine.Widgets;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Ui.Gifts;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class GiftShots
{
    [Shot("parachute-chest", "parachute-offer", "gift", "gift-chest", "gift-popup")]
    private static void Gifts(ShotStage stage)
    {
        stage.BootToNewGame();
        var gifts = RewardedVideoChecker.Instance;
        gifts.StartChestFall();
        stage.Run(3);
        stage.Take("parachute-chest");
        stage.Click(gifts.RewardChest);
        stage.Run(0.5f);
        stage.Take("parachute-offer");
        stage.Click("Close");

        // Its wait runs on the game's clock, which a move of the calendar does not reach within a run.
        gifts.Gift_ByWatchADs.Fall();
        stage.Run(4);
        // Naming the kind here fixes which gift the panel shows.
        gifts.CanvasChestPanel.Show(GiftKind.Buildings);
        stage.Take("gift");
        stage.Click(gifts.Gift_ByWatchADs);
        stage.Run(0.5f);
        stage.Take("gift-chest");
        stage.Click("WatchEgg");
        stage.WatchVideo();
        stage.Take("gift-popup");
    }
}

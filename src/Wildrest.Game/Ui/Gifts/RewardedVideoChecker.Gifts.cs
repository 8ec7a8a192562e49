/*
 * Handles the watch buttons of the gift cards and the caught gift chest. Each card is dismissed
 * before its video starts, and the reward panel opens from the video's callback. The gift chest
 * pays first and plays the video afterwards.
 */
using Wildrest.Game.Ui.Rewards;
using Wildrest.Incendent;
using Wildrest.Interface.Game;

namespace Wildrest.Game.Ui.Gifts;

// The watch buttons of the four gifts, and the gift chest.
public sealed partial class RewardedVideoChecker
{
    public CanvasChestPanel_onlyclick CanvasChestPanel = null!;
    public FallingChest Gift_ByWatchADs = null!;
    public Widget WatchADS_GIFT = null!;

    /// <summary>
    /// Food, tools and buildings share one handler, because Payout tells which goods to give.
    /// </summary>
    public void fruit() => WatchForGoods();

    public void weapon() => WatchForGoods();

    public void GoodsBuild() => WatchForGoods();

    public void Pet()
    {
        CanvasChestPanel.Dismiss();
        PlayVideo(Gift_Reawrd_Panel.Instance.Show);
    }

    public void Gift_chestClick()
    {
        CanvasSwitcher.SwitchOnCanvas(PanelCanvas, Gift_Show);
        Gift_ByWatchADs.Active = false;
    }

    public void Gift_Show() => Offer(WatchADS_GIFT);

    /// <summary>This gift is the player's however the video ends.</summary>
    public void Gift_watch_ToPanel()
    {
        // A press while the window is still shrinking is ignored, so a gift already declined isn't
        // paid.
        if (_closing is { IsAlive: true })
            return;
        MyDebug.Log("111");
        Gift_Reawrd_Panel.Instance.Show();
        MyAppodeal.GamePause();
        CanvasChestPanel.Dismiss();
        SwitchOff();
        PlayVideo(static () => { });
    }

    private void WatchForGoods()
    {
        // Taken before the card is dismissed and kept for the callback, so the reward doesn't
        // depend on what Payout holds when the video ends.
        var lines = CanvasChestPanel.Payout;
        CanvasChestPanel.Dismiss();
        PlayVideo(() => RewardPanel.Instance.Show(lines, null, null, Currency.ADS, new ActionEntityWhereFromShop()));
    }
}

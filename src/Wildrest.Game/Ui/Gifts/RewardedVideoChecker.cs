/*
 * Runs the offer of a caught chest from its fall to its payout or refusal. StartChestTimer drops
 * the reward chest at intervals; a click on it switches to PanelCanvas, where Offer shows the
 * window over a shade and pauses the game. Watching and closing both finish in SwitchOff, which
 * resets the windows and leaves the canvas. The gift chest shares this Offer, closing tween and
 * SwitchOff.
 */
using R3;
using Wildrest.Engine.Tweens;
using Wildrest.Game.Player;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Incendent;
using Wildrest.Interface.Game;

namespace Wildrest.Game.Ui.Gifts;

/// <summary>Drops a chest on a parachute now and then, and opens it for a video.</summary>
public sealed partial class RewardedVideoChecker : Component
{
    public const float ChestSeconds = 5 * 60;

    private const float CloseSeconds = 0.35f;

    private IDisposable? disposable;
    /// <summary>
    /// Alive only while a window shrinks. The watch and close handlers check it, so one window
    /// can't be both declined and paid.
    /// </summary>
    private Tween? _closing;

    public FallingChest RewardChest = null!;
    public Widget ParachutePanel = null!;
    public Widget Black = null!;

    /// <summary>It takes the place of the heads-up display while a caught chest is on offer.</summary>
    public Canvas PanelCanvas = null!;

    public static RewardedVideoChecker Instance => Singleton<RewardedVideoChecker>.Required;

    /// <summary>
    /// Instance relies on this having run, and both chests must be set beforehand.
    /// </summary>
    public void Init()
    {
        Singleton<RewardedVideoChecker>.Current = this;
        RewardChest.Clicked += ChestClick;
        Gift_ByWatchADs.Clicked += Gift_chestClick;
        RewardChest.Active = Gift_ByWatchADs.Active = false;
    }

    public void StartChestTimer()
    {
        // Ends the previous interval, so calling this again restarts the five minutes instead of
        // dropping chests from two timers.
        ClearDisposables();
        disposable = Streams
            .Interval(ChestSeconds)
            .Where(static _ => !MyPlayer.instance.inMenu)
            .Subscribe(_ => StartChestFall());
    }

    public void ClearDisposables() => disposable?.Dispose();

    public void StartChestFall() => RewardChest.Fall();

    public void ChestClick()
    {
        CanvasSwitcher.SwitchOnCanvas(PanelCanvas, Show);
        RewardChest.Active = false;
    }

    public void Show() => Offer(ParachutePanel);

    public void ShowVideo()
    {
        if (_closing is not { IsAlive: true })
            PlayVideo(Watchad);
    }

    public void Watchad()
    {
        // The prize is drawn and shown once the video has paid, before the offer is taken down.
        VideoHasShown();
        MyAppodeal.GamePause();
        CanvasChestPanel.Dismiss();
        SwitchOff();
    }

    public void OnCloseClick()
    {
        if (_closing is { IsAlive: true })
            return;
        // If the reward window isn't the active one, the open window must be the egg's. The tween
        // runs in real time because the game is still paused.
        _closing = (ParachutePanel.Active ? ParachutePanel : WatchADS_GIFT)
            .TweenScale(0, CloseSeconds)
            .Eased(Ease.OutExpo)
            .InRealTime()
            .OnComplete(() =>
            {
                // The pause set by Offer lasts until the window has finished shrinking.
                MApplication.pause = false;
                SwitchOff();
            });
    }

    public static void VideoHasShown()
    {
        var (items, moneys) = ParseObjects.instance.RewardChest.Draw();
        MyAnalytics.AddCurrency(moneys, "Parachute");
        RewardPanel.Instance.Show(items, moneys, null, Currency.GOLD, new ActionEntityWhereFromGoldGacha());
    }

    protected override void OnCreate() => Init();

    protected override void OnDestroy() => ClearDisposables();

    /// <summary>
    /// The second callback does nothing, so a video has an effect here only through the first.
    /// </summary>
    private static void PlayVideo(Action paid) => SDK.Instance.ShowADVideo(paid, static () => { });

    private void Offer(Widget panel)
    {
        Black.Active = panel.Active = true;
        MApplication.pause = true;
        ClickSound.instance?.PlayClick2();
    }

    private void SwitchOff()
    {
        Black.Active = ParachutePanel.Active = WatchADS_GIFT.Active = false;
        // Closing leaves a window at scale zero, and without this reset its next offer would be
        // invisible.
        ParachutePanel.LocalScale = WatchADS_GIFT.LocalScale = Vector3.One;
        CanvasSwitcher.SwitchOffCanvas(PanelCanvas);
    }
}

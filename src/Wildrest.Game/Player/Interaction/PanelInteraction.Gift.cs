/*
 * Hands out a one-time gift and, once it is taken, offers gold for watching a video. OnStart reads
 * the stored flag and shows one of the two buttons; OnGiftClick grants the gift, writes the flag
 * and hides its button. A separate countdown can lock the gift button: StartGiftTimer subscribes
 * to a one-second tick, and SetGiftReady ends that subscription whenever the state changes.
 */
using R3;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Game.Ui.Tutorial;
using Wildrest.Incendent;
using static Wildrest.Game.Ui.Tutorial.TutorialController;

namespace Wildrest.Game.Player.Interaction;

// The one gift, and the video for gold that takes its place.
public sealed partial class PanelInteraction
{
    private const string GiftTakenKey = "Jiaocheng";
    private const int GiftGold = 400;
    public const int VideoGold = 1000;
    private const int GiftEggs = 100;
    private const float WaitingAlpha = 0.5f;

    public Button WyADsButton = null!;
    public Button GiftButton = null!;
    public Label GiftTimer = null!;
    public Picture GiftImage = null!;

    private IDisposable? _gifttimerDispose;

    public DateTime GiftEndTime { get; private set; }

    private static DateTime Now => MyNetworkTime.Instance.GetTimeUTC();

    /// <summary>
    /// Picks the shortest form that fits: 3725 seconds give "1:02:05", 65 give "01:05" and 9 give
    /// "09". Hours come from the total, so 25 hours read as 25 and not as one day and one hour.
    /// </summary>
    public static string TimerFormat(TimeSpan span) =>
        span switch
        {
            { TotalHours: >= 1 } => $"{(int)span.TotalHours}:{span.Minutes:00}:{span.Seconds:00}",
            { Minutes: > 0 } => $"{span.Minutes:00}:{span.Seconds:00}",
            _ => $"{span.Seconds:00}",
        };

    public static void WatchAds() => SDK.Instance.ShowADVideo(Watchadsreward, static () => { });

    public void OnGiftClick()
    {
        // Finish decides the gift: if it returns true the eggs are shown and claimed at once,
        // otherwise the gold is shown.
        if (TutorialController.Finish(TutorialSteps.Gift))
        {
            RewardPanel.Instance.Show(
                [new("DodoEgg", GiftEggs)],
                null,
                null,
                Currency.GOLD,
                new ActionEntityWhereFromShop()
            );
            RewardPanel.Instance.ClaimReward();
        }
        else
            ShowGold(GiftGold);
        MyAnalytics.DailyGift(Model.statistic.daysCount + 1);
        Preferences.SetInt(GiftTakenKey, 1);
        Shortcuts.Show(GiftButton, false);
    }

    public void StartGiftTimer(DateTime end)
    {
        // Must come before the new subscription is stored, because it disposes whatever
        // _gifttimerDispose holds; this also stops an earlier countdown from running beside the
        // new one.
        SetGiftReady(false);
        GiftEndTime = end;
        _gifttimerDispose = Streams.Interval(1).Subscribe(_ => UpdateGifttimer(end)).AddTo(this);
    }

    public void UpdateGiftTimer(float minutes) => StartGiftTimer(Now.AddMinutes(minutes));

    public void StopGiftTimer()
    {
        SetGiftReady(true);
        GiftEndTime = Now;
    }

    protected override void OnStart()
    {
        WyADsButton.Active = Preferences.GetInt(GiftTakenKey) == 1;
        GiftButton.Active = !WyADsButton.Active;
    }

    private static void Watchadsreward() => ShowGold(VideoGold);

    private static void ShowGold(int amount)
    {
        ShopTemplateActionsMoney[] gold = [new(nameof(Currency.GOLD), Currency.GOLD, amount)];
        RewardPanel.Instance.Show(null, gold, null, Currency.GOLD, new ActionEntityWhereFromShop());
        MyAnalytics.AddCurrency(gold, "Gift");
    }

    private void UpdateGifttimer(DateTime end)
    {
        var left = end - Now;
        // Under one second counts as finished, so the label never shows "00".
        if (left.TotalSeconds < 1)
            SetGiftReady(true);
        else
            GiftTimer.Text = TimerFormat(left);
    }

    private void SetGiftReady(bool ready)
    {
        _gifttimerDispose?.Dispose();
        GiftButton.Interactable = ready;
        GiftImage.Alpha = ready ? 1 : WaitingAlpha;
        GiftTimer.Text = "";
    }
}

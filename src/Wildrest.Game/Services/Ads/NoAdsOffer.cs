/*
 * Runs as a loop of delayed calls, with one pending at a time. End hides the panel and waits,
 * Start shows it, and CountDown ticks each second until it asks for the interstitial and goes back
 * to End. A purchase that turns advertisements off cancels the pending call, which ends the loop.
 */
using Wildrest.Game.Shop;
using Wildrest.Interface.Game.Offer;

namespace Wildrest.Game.Services.Ads;

/// <summary>Counts down to the next interstitial, in game time, until the player owns no-ads.</summary>
/// <param name="panel">Shown during the countdown.</param>
public sealed class NoAdsOffer(Entity panel, Label textTimer) : Component
{
    private const string OfferName = "noads";

    private float TIMER;
    private float TIMER_SHOW;
    private float time;

    public static void ShowOffer() => PanelOfferBuy.Instance.Open(OfferName);

    protected override void OnCreate()
    {
        Events.instance.AddListener<EventBuyItemEnd>(StopIfAdsAreOff, this);
        TIMER = ParseObjects.instance.defaultValue.ADS_TIMER;
        TIMER_SHOW = ParseObjects.instance.defaultValue.ADS_TIMER_SHOW;
        End();
    }

    private void End()
    {
        // The long wait begins only once an interstitial is loaded; until then this asks again
        // after one second.
        if (Balance.showAds && MyAppodeal.statusInterstitial())
            After(TIMER, Start);
        else
            After(1, End);
        panel.Active = false;
    }

    private void Start()
    {
        panel.Active = true;
        // Without that offer there is nothing to press it for.
        (panel as Widget)?.IgnoresPointer = OfferChecker.Instance?.PresentedOffers.HasName(OfferName) != true;
        ShowTime(TIMER_SHOW);
        After(1, CountDown);
    }

    private void CountDown()
    {
        ShowTime(time - 1);
        // With TIMER_SHOW at 3, Start shows 3, the ticks show 2, 1 and 0, and the third tick asks
        // for the advertisement.
        if (time > 0)
        {
            After(1, CountDown);
            return;
        }
        MyAppodeal.showInterstitial("No Ads Offer");
        End();
    }

    private void ShowTime(float seconds)
    {
        time = seconds;
        textTimer.Text = $"{Localization.GetText("#AdStartedIn")} {time}";
    }

    private void StopIfAdsAreOff(EventBuyItemEnd _)
    {
        // A purchase that leaves advertisements on must not disturb the countdown.
        if (Balance.showAds)
            return;
        CancelDelayedCalls();
        panel.Active = false;
    }
}

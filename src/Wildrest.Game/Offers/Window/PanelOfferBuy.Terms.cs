/*
 * Fills the foot of the window. ShowButtons runs when the selection is drawn and activates at most
 * one of the claim, watch and buy buttons. UpdateTimes runs after it and again every second from
 * the panel's timer, to renew the time left and the countdown on the watch button. Both take the
 * offer's state from the checker.
 */
using System.Globalization;
using System.Text;

namespace Wildrest.Interface.Game.Offer;

// The foot of the window: the time, the price and the one button that applies.
public sealed partial class PanelOfferBuy
{
    /// <summary>
    /// Anything longer shows the endless picture instead. Exactly 365 days still counts as a time
    /// and reads 8760:00:00.
    /// </summary>
    private static readonly TimeSpan LongestShownTime = TimeSpan.FromDays(365);

    public Label TextTime = null!,
        TextCost = null!,
        OldCostText = null!,
        IntervalText = null!;
    public Picture CurrencyImage = null!,
        OldCurrencyImage = null!;
    public Widget TimerScreenImage = null!,
        OldCostContainer = null!,
        NotRewardedContainer = null!;
    public Button BuyButton = null!,
        ClaimButton = null!,
        WatchButton = null!;

    /// <summary>The hours go past 24: 26:03:04.</summary>
    public static string TimerFormat(TimeSpan span)
    {
        var text = new StringBuilder();
        // Whole days are counted into the hours, while minutes and seconds are only what is left
        // over. Parts below zero are written as 0, so a span that has run out reads 00:00:00.
        foreach (var part in (ReadOnlySpan<int>)[(int)span.TotalHours, span.Minutes, span.Seconds])
        {
            if (text.Length > 0)
                text.Append(':');
            TimerAddZero(part, text);
            text.Append(Math.Max(0, part));
        }
        return text.ToString();
    }

    /// <summary>
    /// A negative number gets the zero too, which pairs with the 0 that TimerFormat writes in its
    /// place.
    /// </summary>
    public static void TimerAddZero(int number, StringBuilder text)
    {
        if (number <= 9)
            text.Append('0');
    }

    private void ShowButtons(Offer offer, int position)
    {
        var state = checker.ClaimButtonStateCheck();
        var forMoney = offer.Currency is Currency.GOLD or Currency.SAPPHIRE or Currency.ANCILLARY;
        // A free offer in a game currency uses the claim button although its state is Buy. An ads
        // offer with cost 0 does not, and keeps the watch button.
        var claims = state != ClaimButtonState.Buy || (forMoney && offer.Cost == 0);

        IntervalText.Active = state != ClaimButtonState.Buy;
        IntervalText.ShowLocalized(() =>
            $"{Localization.GetText("#OfferWindow_Interval")} {checker.CardIntervalNum.Value}"
        );
        ClaimButton.Active = claims;
        // Set before the text, because the text function reads it to choose between claim and
        // claimed.
        ClaimButton.Interactable = state != ClaimButtonState.Locked;
        ClaimButton.ShowLocalized(() =>
            Localization.GetText(ClaimButton.Interactable ? "#OfferWindow_Claim" : "#OfferWindow_Claimed")
        );
        WatchButton.Active = !claims && offer.Currency == Currency.ADS;
        BuyButton.Active = NotRewardedContainer.Active = !claims && forMoney;
        // A price that the balance does not cover looks locked; pressed, it says what is short.
        BuyButton.Alpha = Affords(offer) ? 1 : Button.LockedAlpha;

        CurrencyImage.Sprite = OldCurrencyImage.Sprite = MyLoad.GetIcon(offer.Currency);
        TextCost.Text = offer.Cost.ToString(CultureInfo.InvariantCulture);
        OldCostText.Text = offer.OldCost.ToString(CultureInfo.InvariantCulture);
        OldCostContainer.Active = IsCommon(position) && offer.OldCost > 0;
    }

    private void UpdateTimes()
    {
        if (checker.SelectedOffer.Value is not { } offer)
            return;
        var now = MyNetworkTime.Instance.GetTimeUTC();
        // A bought card counts down to the end of its current interval, any other offer to its own
        // end.
        var left =
            offer.Card is not null && checker.IsBought(offer)
                ? checker.EndInterval(offer, now)
                : checker.LeftDuration(offer, now);
        (TextTime.Active, TimerScreenImage.Active) = (left <= LongestShownTime, left > LongestShownTime);
        TextTime.Text = TimerFormat(left);
        if (WatchButton.Active)
            UpdateWatchButton(offer, now);
    }

    private void UpdateWatchButton(Offer offer, DateTime now)
    {
        // With no views left the wait lasts until the count resets, otherwise until the pause
        // between views ends. With two views left and DelayStop 90 seconds ahead the button shows
        // a clock and 00:01:30.
        var wait = offer.AdsProperty is { } limits
            ? (limits.CurrentCount < 1 ? limits.ResetTime : limits.DelayStop) - now
            : TimeSpan.Zero;
        // Less than a second counts as no wait, so the button never shows 00:00:00.
        var waits = wait.TotalSeconds >= 1;
        WatchButton.Interactable = !checker.CheckDelayDuration();
        WatchButton.Icon = waits ? Icons.Clock : Icons.Video;
        WatchButton.Text =
            waits ? TimerFormat(wait)
            : PositionOf(offer) == OFFER_WATCH_ADS ? ""
            : Localization.GetText("#Watch");
    }
}

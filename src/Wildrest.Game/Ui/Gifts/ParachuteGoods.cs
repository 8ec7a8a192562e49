/*
 * Alternates between a wait and a short showing of the parachute. Once the cooldown is over,
 * OnUpdate shows the parachute and sets a deadline; a click swaps it for the card. Either answer
 * on the card, or the deadline, ends in SetLastWatchTime, which hides the parachute and starts the
 * next wait.
 */
using Wildrest.Game.Shop.Gifts;

namespace Wildrest.Game.Ui.Gifts;

/// <summary>Coins on a parachute, which hang at the edge of the screen for a short while after each wait.</summary>
public sealed class ParachuteGoods : GiftCooldown
{
    /// <summary>The seconds for which the parachute stays.</summary>
    private const float daoshusanmiao = 20;

    private DateTime DelayTimeToAD;
    /// <summary>
    /// Stays true after a click has hidden the parachute, which keeps OnUpdate from showing it
    /// again behind the open card.
    /// </summary>
    private bool IsInPanel_delayTime;

    public required Widget Parachute { get; init; }
    public required Widget Parachute_WatchAdsPanel { get; init; }

    public override void SetLastWatchTime()
    {
        base.SetLastWatchTime();
        Parachute.Active = IsInPanel_delayTime = false;
        MyDebug.Log($"{nextWatchDateTime:s}");
    }

    public void ClickToParachute() => (Parachute.Active, Parachute_WatchAdsPanel.Active) = (false, true);

    public void ClickNoButton()
    {
        Parachute_WatchAdsPanel.Active = false;
        SetLastWatchTime();
    }

    /// <summary>
    /// Pays nothing itself: the caller starts the coin video straight after this.
    /// </summary>
    public void ClickYesButton() => ClickNoButton();

    public override void OnFreeBtnClick()
    {
        if (IsCoolingDownOver())
            SDK.Instance.ShowADVideo(FreeSuccess, static () => { });
    }

    protected override void OnUpdate()
    {
        if (!IsCoolingDownOver())
            return;
        if (!IsInPanel_delayTime)
        {
            MyDebug.Log("animation  play");
            Parachute.Active = IsInPanel_delayTime = true;
            // A parachute shown at 12:00:00 goes on the first update after 12:00:20.
            DelayTimeToAD = Time.LocalNow.AddSeconds(daoshusanmiao);
        }
        else if (Time.LocalNow > DelayTimeToAD)
        {
            MyDebug.Log("chaping--------------------");
            SetLastWatchTime();
        }
    }
}

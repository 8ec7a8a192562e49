using Wildrest.Game.Shop.Daily;

namespace Wildrest.Game.Ui.Daily;

/// <summary>One day of the week of rewards.</summary>
public sealed class PanelDailyRewardSlot(
    Picture itemIcon,
    Label textCount,
    Label textDayNumber,
    Widget Checkmark,
    Widget Lost,
    Widget CurrentDay
) : Component
{
    /// <param name="day">From 0.</param>
    /// <param name="rewardDay">The day on offer, from 1.</param>
    /// <param name="taken">Whether a past day was collected; one closed without collecting is lost.</param>
    public void Set(int day, int rewardDay, DailyRewardTemplate reward, bool taken)
    {
        textDayNumber.ShowLocalized(() => $"{Localization.GetText("#Day")} {day + 1}");
        var past = day < rewardDay - 1;
        (Checkmark.Active, Lost.Active) = (past && taken, past && !taken);
        CurrentDay.Active = rewardDay == day + 1;
        textCount.Text = $"{reward.amount}";
        itemIcon.Sprite = reward.GetIcon();
    }

    public void SetCheckmark() => (Checkmark.Active, Lost.Active) = (true, false);
}

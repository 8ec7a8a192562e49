using Wildrest.Game.Shop.Daily;

namespace Wildrest.Game.Ui.Daily;

/// <summary>One day of the week of rewards.</summary>
public sealed class PanelDailyRewardSlot(
    Picture itemIcon,
    Label textCount,
    Label textDayNumber,
    Widget Checkmark,
    Widget CurrentDay
) : Component
{
    /// <param name="day">From 0.</param>
    /// <param name="rewardDay">The day on offer, from 1.</param>
    public void Set(int day, int rewardDay, DailyRewardTemplate reward)
    {
        textDayNumber.ShowLocalized(() => $"{Localization.GetText("#Day")} {day + 1}");
        Checkmark.Active = day < rewardDay - 1;
        CurrentDay.Active = rewardDay == day + 1;
        textCount.Text = $"{reward.amount}";
        itemIcon.Sprite = reward.GetIcon();
    }

    public void SetCheckmark() => Checkmark.Active = true;
}

/*
 * Lists the prizes of the badge passed to Show, and grants them on the button if that badge can
 * still be taken; otherwise the button just closes the dialog.
 */
using Wildrest.Game.Player;
using Wildrest.Game.Shop;

namespace Wildrest.Game.Ui.Roulette;

/// <summary>What a milestone gives, and the button that claims it.</summary>
public sealed class PanelRouletteDayAwardInfo : PrizeList
{
    public Button btnTake = null!;

    private PanelRouletteDayAward dayAward = null!;

    public void Show(PanelRouletteDayAward badge)
    {
        dayAward = badge;
        btnTake.ShowLocalized(() => Localization.GetText(badge.CanTake ? "#Take" : "#Ok"));
        ShowLines(PrizeLine.Of(badge.day.money, badge.day.items));
    }

    public void BtnTakeClick()
    {
        if (dayAward.CanTake)
        {
            dayAward.isTaked = true;
            MyPlayer.instance.AddItem(dayAward.day.items, "DayAward");
            Balance.Add(dayAward.day.money);
            // The count is unchanged, but the call repaints the badge, because setting the flag
            // alone changes nothing on screen.
            dayAward.UpdateCount(dayAward.count);
            MenuSound.instance?.PrizePlay();
        }
        Hide();
    }
}

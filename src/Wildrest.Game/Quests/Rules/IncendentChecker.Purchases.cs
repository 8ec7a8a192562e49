/*
 * Sells more time, another run and skipped actions. Each purchase first checks that it is on
 * offer, then lets Pay take the price, applies the result and saves. Pay takes the money as it
 * answers, so it has to be the last condition.
 */
using Wildrest.Game.Shop;

namespace Wildrest.Incendent;

// More time, another run and skipped actions. Money is saved at once, so what it bought is too.
public sealed partial class IncendentChecker
{
    public void AddTime(Incendent incendent)
    {
        var quest = Stored(incendent);
        // At a cost of 5, a ratio of 2 and a count of 30, this sets the limit to 30 seconds and
        // the next price to 10.
        if (quest.Properties?.Timer is not { Cost: { } cost } limit || !Pay(limit.Currency, cost))
            return;
        (limit.Timer, limit.Cost) = (limit.Count, cost * limit.Ratio);
        // Must precede SetTimer, which overwrites the guid.
        _timerChecker.RemoveTimer(limit.TimerGuid);
        SetTimer(quest);
        SaveIncendents();
    }

    /// <summary>A reward that is still waiting is paid first.</summary>
    public void AddRepeat(Incendent incendent)
    {
        var quest = Stored(incendent);
        if (
            quest.Properties?.Repeats is not { IsForSale: true, Cost: { } cost } repeats
            || !Pay(repeats.Currency, cost)
        )
            return;
        // The claim may itself spend a run and restart the quest, so the quest is taken out of
        // both lists below before the start pass decides.
        ClaimReward(quest);
        // On null, this and the decrement of Count change nothing, so no limit stays no limit.
        repeats.Repeats++;
        repeats.Cost = cost * repeats.Ratio;
        repeats.Count--;
        Completed.Take(quest);
        Started.Take(quest);
        CheckStarts();
        SaveIncendents();
    }

    public void SkipAction(Action act, Incendent incendent)
    {
        if (act is not { Check: false, CurrencySkip: Currency.GOLD or Currency.SAPPHIRE })
            return;
        if (!Pay(act.CurrencySkip.Value, SkipPrice(act, incendent)))
            return;
        // Skipped makes later passes accept the action without counting, until the quest starts
        // anew.
        act.Check = act.Skipped = true;
        SaveIncendents();
    }

    /// <summary>
    /// Unless the price is constant, it is the missing amount times Cost, with the fraction cut: 3
    /// missing at 1.5 costs 4.
    /// </summary>
    public int SkipPrice(Action act, Incendent incendent) =>
        (int)(act.Switch == SkipSwitch.constant ? act.Cost : DiffEntities(act, incendent) * act.Cost);

    private static Incendent Stored(Incendent quest) => Started.Find(quest) ?? Completed.Find(quest) ?? quest;

    /// <summary>
    /// Currencies other than these two are not charged, and the purchase goes through.
    /// </summary>
    private bool Pay(Currency currency, float price)
    {
        if (currency is not (Currency.GOLD or Currency.SAPPHIRE))
            return true;
        if (Balance.Get(currency) < price)
        {
            MoneyLacked?.Invoke(currency);
            return false;
        }
        Balance.Add(currency, -price);
        return true;
    }
}

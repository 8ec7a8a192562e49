/*
 * Runs the page that sells cracks of one currency's egg. A press goes to Crash, which pays, draws
 * the awards, plays the motion and after a short delay hands the prizes to RewardPanel. OnCreate
 * loads the award template that the prices and draws come from, so the view must have set the
 * labels and panels by then. The number of cracks is kept in Preferences per currency and feeds
 * the milestone strip, which is refreshed on enabling and on balance events. Enabling also runs
 * the check that starts a new day.
 */
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Roulette;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Incendent;
using Wildrest.Interface.Game.Offer;

namespace Wildrest.Game.Ui.Roulette;

/// <summary>The page of one kind of egg.</summary>
public sealed class PanelRouletteEgg(Currency currency, PanelRoulette panelRoulette) : Component
{
    public const int ROULETTE_DAY = 86400;
    public const int COUNT_1 = 1;
    public const int COUNT_2 = 10;
    private const float PopupDelay = 0.1f;
    private const string ResetKey = "NextRouletteTime";

    public PanelRouletteDay? dayAward;
    public PanelRouletteTake panelTake = null!;
    public PanelRouletteEggInfo eggInfo = null!;
    public Label textGoldCost1 = null!;
    public Label textGoldCost10 = null!;
    public EggMotion anim = null!;

    private RouletteAwardsTemplate award = null!;
    /// <summary>
    /// The latest draw, kept in a field so that Report and AddCrashAwards can read it after Crash
    /// has made it.
    /// </summary>
    private RouletteAwards crashAwards = new();

    /// <summary>The eggs of this kind that were cracked since its last reset.</summary>
    private int Cracked
    {
        get => Preferences.GetInt($"RouletteCount{currency}");
        set
        {
            Preferences.SetInt($"RouletteCount{currency}", value);
            Preferences.Save();
        }
    }

    public void BtnCrash1Egg() => Crash(COUNT_1, award.cost_1);

    public void BtnCrash10Egg() => Crash(COUNT_2, award.cost_10);

    public void ShowEggInfo() => eggInfo.Show(award);

    public void ResetRouletteTime()
    {
        LongPreferences.Set(ResetKey, 0);
        CheckDay();
    }

    public void StartCrackling() => MenuSound.instance?.CracklingPlay();

    public void AddCrashAwards()
    {
        MenuSound.instance?.FanfaraStartPlay();
        panelTake.Show(this, crashAwards);
    }

    /// <summary>Ends a reveal. It grants nothing: the reward popup does, or a prize would come twice.</summary>
    public void Take()
    {
        anim.Idle();
        MenuSound.instance?.BackgroundStop();
        panelRoulette.SetBtnActive(true);
    }

    protected override void OnCreate()
    {
        award =
            ParseObjects.instance.roulette.GetAwardType(currency)
            ?? throw new InvalidOperationException($"The roulette has no {currency} egg.");
        (textGoldCost1.Text, textGoldCost10.Text) = ($"{award.cost_1}", $"{award.cost_10}");
        dayAward?.Set(currency, award, award.GetDaylyCountMax());
    }

    protected override void OnEnable()
    {
        Events.instance.AddListener<EventUpdateBalance>(OnBalanceChanged);
        dayAward?.UpdateData(Cracked);
        CheckDay();
    }

    protected override void OnDisable() => Events.instance.RemoveListener<EventUpdateBalance>(OnBalanceChanged);

    private void OnBalanceChanged(EventUpdateBalance e) => dayAward?.UpdateData(Cracked);

    // Both eggs share the time, so only the first to be shown after it starts a new day.
    private void CheckDay()
    {
        var now = (long)(MyNetworkTime.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        var reset = LongPreferences.Get(ResetKey);
        // Written back only when Bounded changed it. The bounded value, not the stored one, then
        // decides whether the day is over.
        if (EndTime.Bounded(reset, now, ROULETTE_DAY) is var bounded && bounded != reset)
            LongPreferences.Set(ResetKey, bounded);
        // The end itself belongs to the new day: with an end of 1000, second 999 still returns,
        // while second 1000 goes on and stores 87400.
        if (dayAward is null || now < bounded)
            return;
        Cracked = 0;
        LongPreferences.Set(ResetKey, now + ROULETTE_DAY);
        dayAward.ResetIsTake();
        dayAward.UpdateData(0);
    }

    private void Crash(int count, int price)
    {
        // A balance equal to the price is enough. Below it nothing is counted, drawn or paid.
        if (Balance.Get(currency) < price)
        {
            GoToShop.Instance.PanelShow(currency, () => panelRoulette.BtnOpenShop(currency));
            return;
        }
        // OnBalanceChanged reads this count, so it is raised before the payment; in the other
        // order a refresh set off by the payment would show the old count.
        Cracked += count;
        Balance.Add(currency, -price);
        crashAwards = award.GetAwards(count);
        // Only gold is told apart: any other currency takes the crystal branch, here and for the
        // popup's source.
        var isGold = currency == Currency.GOLD;
        // The spreads make new collections, so entries added or removed there leave crashAwards,
        // which Report reads, as it was drawn.
        var prizes = EssencesBonusManager.Instance.CheckForBonus(
            [.. crashAwards.items],
            [.. crashAwards.moneys],
            null,
            isGold ? EssenceSourceEnum.gold_gacha : EssenceSourceEnum.crystal_gacha
        );
        anim.Crash();
        StartCrackling();
        // Off until the popup is shown, so that the buttons can't start another crack during the
        // delay.
        panelRoulette.SetBtnActive(false);
        MenuSound.instance?.BackgroundPlay();
        Report(count, price);
        After(
            Wait.RealSeconds(PopupDelay),
            () =>
            {
                ActionEntityWhereFrom source = isGold
                    ? new ActionEntityWhereFromGoldGacha()
                    : new ActionEntityWhereFromCrystalGacha();
                RewardPanel.Instance.Show(prizes.items, prizes.money, prizes.pet, currency, source);
                panelRoulette.SetBtnActive(true);
                anim.Idle();
            }
        );
    }

    private void Report(int count, int price)
    {
        var place = $"Roulette_{count}";
        MyAnalytics.SpinRoulette(currency, price, count);
        MyAnalytics.RouletteAwards(currency, crashAwards);
        MyAnalytics.AddCurrency(crashAwards.moneys, place);
        MyAnalytics.SpendCurrency(currency, price, place, "");
    }
}

using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Daily;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Game.Ui.Tutorial;
using Wildrest.Incendent;

namespace Wildrest.Game.Ui.Daily;

/// <summary>A week of rewards on network time, one a day. A missed day starts the week again.</summary>
public sealed class DailyRewardManager : Component
{
    public const int FIRST_REWARD_TEST = 5;
    public const int NEXT_REWARD_TEST = 5;
    public const int FIRST_REWARD_BUILD = 3600;
    public const int NEXT_REWARD_BUILD = 86400;
    private const string TimeKey = "NextPushTime";
    private const string DayKey = "RewardTime";

    // The days of this week that were collected, a bit each; without it every past day counts as collected.
    private const string TakenKey = "RewardTaken";
    private const int WholeWeek = (1 << DailyRewardCollection.Days) - 1;

    public int FIRST_REWARD = FIRST_REWARD_BUILD;
    public int NEXT_REWARD = NEXT_REWARD_BUILD;

    /// <summary>The schedule is checked every second.</summary>
    public bool isTest;
    public Widget Window = null!;
    public Widget Content = null!;
    public Widget NotConnection = null!;
    public Button CollectButton = null!;
    public PanelDailyRewardSlot[] slots = [];

    private DailyRewardTemplate? currentReward;

    /// <summary>The network second from which the next reward may be shown.</summary>
    public static long rewardTime
    {
        get => LongPreferences.Get(TimeKey);
        private set => LongPreferences.Set(TimeKey, value);
    }

    /// <summary>The day, from 1, whose reward comes next; 0 before the first check.</summary>
    public static int rewardDay
    {
        get => Math.Clamp(Preferences.GetInt(DayKey), 0, DailyRewardCollection.Days);
        private set
        {
            Preferences.SetInt(DayKey, value);
            Preferences.Save();
        }
    }

    /// <summary>Whether the day (from 0) of this week was collected, and not closed and lost.</summary>
    public static bool IsTaken(int day) => (Preferences.GetInt(TakenKey, WholeWeek) & (1 << day)) != 0;

    public void Init()
    {
        (FIRST_REWARD, NEXT_REWARD) = ParseObjects.instance.isTest.DAILY_REWARD
            ? (FIRST_REWARD_TEST, NEXT_REWARD_TEST)
            : (FIRST_REWARD_BUILD, NEXT_REWARD_BUILD);
        if (MyNetworkTime.Instance.isNetworkTime)
        {
            if (isTest)
                StartRoutine(ShowEverySecond());
        }
        else if (BuildSettings.Market != TargetMarket.IOS)
            NotConnection.Active = Window.Active = true;
    }

    public void Show()
    {
        var clock = MyNetworkTime.Instance;
        var now = clock.GetTimeUTCSecond();
        if (
            clock.isNetworkTime
            && EndTime.Bounded(rewardTime, now, NEXT_REWARD) is var bounded
            && bounded != rewardTime
        )
            rewardTime = bounded;
        if (!clock.isNetworkTime || now < rewardTime)
        {
            if (!Window.Active)
                Hide();
        }
        else if (rewardDay == 0)
        {
            (rewardTime, rewardDay) = (now + FIRST_REWARD, 1);
            Hide();
        }
        else
            Offer(now >= rewardTime + NEXT_REWARD ? 1 : rewardDay, now);
    }

    public void Hide()
    {
        ParseObjects.instance.ClearDailyReward();
        currentReward = null;
        Window.Active = false;
    }

    public void TakeReward()
    {
        CollectButton.Active = false;
        if (currentReward is { } reward)
        {
            currentReward = null;
            var day = rewardDay == 1 ? DailyRewardCollection.Days - 1 : rewardDay - 2;
            slots[day].SetCheckmark();
            SetTaken(Preferences.GetInt(TakenKey, WholeWeek) | (1 << day));
            // Through the reward popup, which says what is paid, as for every other reward.
            ShopTemplateActionsMoney[] paid = [new(reward.currency.ToString(), reward.currency, reward.amount)];
            RewardPanel.Instance.Show(null, paid, null, reward.currency, new ActionEntityWhereFromDailyReward());
        }
        Hide();
    }

    // The reward greets a player who comes back, and so never breaks into play.
    protected override void OnCreate() =>
        Events.instance.AddListener<EventUILoaded>(_ => After(Wait.NextFrame, Greet), this);

    private void Greet()
    {
        Init();
        var inTutorial = TutorialController.instance.IsActive;
        if (rewardDay == 0 || !inTutorial)
            Show();
        // The no-network notice would cover what the tutorial points at.
        if (inTutorial)
            Hide();
    }

    private void Offer(int day, long now)
    {
        var week = ParseObjects.instance.dailyReward.Templates;
        if (day == 1)
            SetTaken(0);
        for (var i = 0; i < slots.Length; i++)
            slots[i].Set(i, day, week[i], IsTaken(i));
        currentReward = week[day - 1];
        (rewardTime, rewardDay) = (now + NEXT_REWARD, day % DailyRewardCollection.Days + 1);
        CollectButton.Active = Content.Active = Window.Active = true;
    }

    private static void SetTaken(int days)
    {
        Preferences.SetInt(TakenKey, days);
        Preferences.Save();
    }

    private IEnumerable<Wait> ShowEverySecond()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            Show();
        }
    }
}

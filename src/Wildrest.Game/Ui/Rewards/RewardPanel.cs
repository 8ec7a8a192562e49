using Wildrest.Incendent;

namespace Wildrest.Game.Ui.Rewards;

/// <summary>The popup through which nearly every reward comes. Nothing is granted until it is claimed.</summary>
public sealed partial class RewardPanel : RewardPopup
{
    // The first is the one on show.
    private readonly Queue<Reward> _unclaimed = [];

    public static RewardPanel Instance => Singleton<RewardPanel>.Required;

    public void Init() => Singleton<RewardPanel>.Current = this;

    /// <summary>It waits its turn behind rewards that are not yet claimed. The game is not paused for it.</summary>
    /// <param name="currency">What the reward was paid with.</param>
    /// <param name="bought">Paid for with money, and so announced as a purchase.</param>
    public void Show(
        ShopTemplateActionsItems[]? items,
        ShopTemplateActionsMoney[]? moneys,
        ShopTemplateActionsPet[]? pets,
        Currency currency,
        ActionEntityWhereFrom from,
        Action? granted = null,
        bool bought = false
    )
    {
        if (items is null or [] && moneys is null or [] && pets is null or [])
        {
            granted?.Invoke();
            return;
        }
        _unclaimed.Enqueue(new(items, moneys, pets, currency, from, granted, bought));
        if (!Entity.Active)
            Present(_unclaimed.Peek());
    }

    public override void ClaimReward()
    {
        if (!InRegion)
        {
            MenuClaimReward();
            return;
        }
        if (!_unclaimed.TryDequeue(out var reward))
            return;
        Grant(reward);
        AfterClaim(reward.pets);
    }

    /// <summary>On the title screen no game is loaded, so only money can be granted.</summary>
    public void MenuClaimReward()
    {
        if (_unclaimed.TryDequeue(out var reward))
            Grant(reward);
    }

    /// <summary>A reward may have been paid for, so quitting must not lose it.</summary>
    public void GrantUnclaimed()
    {
        while (_unclaimed.TryDequeue(out var reward))
            Pay(reward);
    }

    protected override void OnQuit() => GrantUnclaimed();

    private static void Pay(Reward reward)
    {
        BuyHelper.Buy(
            InRegion ? reward.items : [],
            reward.moneys,
            InRegion ? reward.pets : [],
            reward.currency,
            reward.from
        );
        reward.granted?.Invoke();
    }

    private void Grant(Reward reward)
    {
        MenuSound.instance?.FanfaraEndPlay();
        Pay(reward);
        Hide();
        if (_unclaimed.TryPeek(out var next))
            Present(next);
    }
}

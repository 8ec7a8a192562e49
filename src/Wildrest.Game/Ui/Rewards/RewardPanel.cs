using Wildrest.Game.Ui.Tutorial;
using Wildrest.Incendent;
using Wildrest.Interface.Game;

namespace Wildrest.Game.Ui.Rewards;

/// <summary>The popup through which nearly every reward comes. Nothing is granted until it is claimed.</summary>
public sealed partial class RewardPanel : Component
{
    // The first is the one on show.
    private readonly Queue<Reward> _unclaimed = [];

    public static RewardPanel Instance => Singleton<RewardPanel>.Required;

    public void Init() => Singleton<RewardPanel>.Current = this;

    /// <summary>It waits its turn behind rewards that are not yet claimed. The game is not paused for it.</summary>
    /// <param name="currency">What the reward was paid with.</param>
    public void Show(
        ShopTemplateActionsItems[]? items,
        ShopTemplateActionsMoney[]? moneys,
        ShopTemplateActionsPet[]? pets,
        Currency currency,
        ActionEntityWhereFrom from,
        Action? granted = null
    )
    {
        if (items is null or [] && moneys is null or [] && pets is null or [])
        {
            granted?.Invoke();
            return;
        }

        // A tile finds its icon by the line's name.
        foreach (var line in moneys ?? [])
            line.name = line.currency.ToString();
        _unclaimed.Enqueue(new(items, moneys, pets, currency, from, granted));
        if (!Entity.Active)
            Present(_unclaimed.Peek());
    }

    public void ClaimReward()
    {
        if (Singleton<SceneIsland>.Current is null)
        {
            MenuClaimReward();
            return;
        }
        if (!_unclaimed.TryDequeue(out var reward))
            return;
        Grant(reward);

        var menu = SceneOption.instance;
        if (reward.pets is [var pet, ..])
        {
            menu.panelOption.ShowGroup(OptionTabs.Pet);
            menu.panelPet.SelectSlotByName(pet.name);
        }
        if (!menu.panelOption.Entity.Active && !Entity.Active)
            MApplication.pause = false;
        if (TutorialController.IsAt(TutorialController.TutorialSteps.Inventory))
            MyAnalytics.Tutorial(TutorialController.GiftClaimedReport);
    }

    /// <summary>On the title screen no game is loaded, so only money can be granted.</summary>
    public void MenuClaimReward()
    {
        if (_unclaimed.TryDequeue(out var reward))
            Grant(reward with { items = [], pets = [] });
    }

    public void Hide()
    {
        itemsSequence?.Kill();
        Entity.Active = false;
    }

    private void Grant(Reward reward)
    {
        MenuSound.instance?.FanfaraEndPlay();
        BuyHelper.Buy(reward.items, reward.moneys, reward.pets, reward.currency, reward.from);
        reward.granted?.Invoke();
        Hide();
        if (_unclaimed.TryPeek(out var next))
            Present(next);
    }

    private sealed record Reward(
        ShopTemplateActionsItems[]? items,
        ShopTemplateActionsMoney[]? moneys,
        ShopTemplateActionsPet[]? pets,
        Currency currency,
        ActionEntityWhereFrom from,
        Action? granted
    );
}

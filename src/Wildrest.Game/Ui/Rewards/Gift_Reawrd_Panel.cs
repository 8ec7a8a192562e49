/*
 * Runs the gift popup: Show opens it with its tiles hidden, UpdateReward or StartAnim fills them,
 * and a claim pays and hides it. In a region the claim adds the two constants to the balance,
 * while outside one it buys only the money of the filled reward. Init has to run before Instance
 * is read.
 */
using Wildrest.Engine.Tweens;
using Wildrest.Game.Shop;
using Wildrest.Incendent;

namespace Wildrest.Game.Ui.Rewards;

/// <summary>The popup of the great gift, which is always the same whatever its tiles show.</summary>
public sealed class Gift_Reawrd_Panel : RewardPopup
{
    public const int Gold = 1000;
    public const int Sapphires = 500;

    private const float AnimDelay = 1;

    /// <summary>
    /// Null until UpdateReward first runs; a claim then has no pet to show and, outside a region,
    /// no money to buy.
    /// </summary>
    private Reward? _filled;

    public static Gift_Reawrd_Panel Instance => Singleton<Gift_Reawrd_Panel>.Required;

    public void Init() => Singleton<Gift_Reawrd_Panel>.Current = this;

    public void chushihua() => Init();

    public void Show()
    {
        Time.Scale = 1;
        Entity.Active = true;
        MenuSound.instance?.FanfaraStartPlay();
        // The old sequence is killed before the tiles are hidden, or its tweens could scale them
        // up again.
        itemsSequence?.Kill();
        HideTiles();
    }

    public override void ClaimReward()
    {
        if (!InRegion)
        {
            MenuClaimReward();
            return;
        }
        MenuSound.instance?.FanfaraEndPlay();
        Grant();
        // Comes after Grant, which hides this popup, because AfterClaim lifts the pause only when
        // the gift panel is inactive.
        AfterClaim(_filled?.pets);
    }

    public void MenuClaimReward()
    {
        MenuSound.instance?.FanfaraEndPlay();
        if (_filled is { } reward)
            BuyHelper.Buy(null, reward.moneys, null, reward.currency, reward.from);
        Hide();
    }

    public void StartAnim(
        ShopTemplateActionsItems[]? items,
        ShopTemplateActionsMoney[]? moneys,
        ShopTemplateActionsPet[]? pets,
        Currency currency,
        ActionEntityWhereFrom from
    )
    {
        UpdateReward(items, moneys, pets, currency, from);
        After(Wait.RealSeconds(AnimDelay), ItemsAnim);
    }

    public void UpdateReward(
        ShopTemplateActionsItems[]? items,
        ShopTemplateActionsMoney[]? moneys,
        ShopTemplateActionsPet[]? pets,
        Currency currency,
        ActionEntityWhereFrom from
    )
    {
        Fill(_filled = new(items, moneys, pets, currency, from));
        // Has to follow Fill, which colours the rays of each used tile by its own line; here they
        // all turn to the bonus colour.
        foreach (var rays in RaysImage)
            rays.SetRewardType(bonus: true);
    }

    public void ItemsAnim()
    {
        PopInTiles(itemsSequence = new Sequence(this), start: 0);
        itemsSequence.InRealTime();
    }

    protected override void OnQuit()
    {
        // Quitting with the popup open still pays the gift, but only in a region.
        if (Entity.Active && InRegion)
            Grant();
    }

    private void Grant()
    {
        Balance.golds += Gold;
        Balance.crystalEgg += Sapphires;
        Hide();
    }
}

/*
 * Serves two shipped catalogues that load on first read and again after a reset; each can also be
 * dropped by itself.
 */
using Wildrest.Game.Shop.Daily;
using Wildrest.Game.Shop.Roulette;

namespace Wildrest.Game.Persistence;

// The catalogues of the egg roulette and the daily rewards.
public sealed partial class ParseObjects
{
    private readonly Entry<RouletteCollection> _roulette = new(
        Keep.UntilReset,
        () => RouletteCollection.LoadFromTextAsset("data/roulette")
    );

    private readonly Entry<DailyRewardCollection> _dailyReward = new(
        Keep.UntilReset,
        () => DailyRewardCollection.LoadFromTextAsset("data/daily_rewards")
    );

    public RouletteCollection roulette => _roulette.Value;
    public DailyRewardCollection dailyReward => _dailyReward.Value;

    /// <summary>
    /// Dropping forgets both the object and its reset mark, so the next read loads anew while the
    /// other entries stay as they are.
    /// </summary>
    public void ClearRoulette() => _roulette.Drop();

    public void ClearDailyReward() => _dailyReward.Drop();
}

/*
 * Holds the chest awards from the asset at RewardChestAward.Path in an entry marked to be kept
 * always, which the setter drops whatever it is given.
 */
using Wildrest.Game.Shop.Gifts;

namespace Wildrest.Game.Persistence;

public sealed partial class ParseObjects
{
    private readonly Entry<RewardChestAward> _rewardChest = new(
        Keep.Always,
        () => RewardChestAward.LoadFromTextAsset(RewardChestAward.Path)
    );

    /// <summary>Setting it only has it read again.</summary>
    public RewardChestAward RewardChest
    {
        get => _rewardChest.Value;
        set => _rewardChest.Drop();
    }
}

using Wildrest.Game.Shop.Gifts;

namespace Wildrest.Game.Ui.Gifts;

/// <summary>Drops the gift chest after each wait, once the player is there to see it.</summary>
public sealed class GiftChestTimer(FallingChest chest) : GiftCooldown
{
    protected override void OnUpdate()
    {
        if (!IsCoolingDownOver() || MApplication.pause)
            return;
        SetLastWatchTime();
        chest.Fall();
    }
}

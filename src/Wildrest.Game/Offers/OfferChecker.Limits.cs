using Wildrest.Game.Player;
using Wildrest.Game.Shop;

namespace Wildrest.Interface.Game.Offer;

// What holds an offer back: the player's own stock, and its allowance of videos.
public sealed partial class OfferChecker
{
    /// <summary>False once the player has enough of every valuable good that names a stock.</summary>
    public static bool InstockCheck(Offer offer)
    {
        var (limited, wanted) = (false, false);
        foreach (var line in offer.ValuableRewards.Items)
            if (line.InStock is { } enough)
                Note(MyPlayer.instance.items.GetItemCountByTemplateId(line.name) < enough);
        foreach (var line in offer.ValuableRewards.Money)
            if (line is { InStock: { } enough, name: nameof(Currency.GOLD) or nameof(Currency.SAPPHIRE) })
                Note((line.name == nameof(Currency.GOLD) ? Balance.golds : Balance.crystalEgg) < enough);
        foreach (var line in offer.ValuableRewards.Pet)
            if (line.InStock is { } enough)
                Note(enough > 0 && !MyPlayer.instance.petCollection.isTame(line.name));
        return wanted || !limited;

        void Note(bool isWanted) => (limited, wanted) = (true, wanted || isWanted);
    }

    /// <summary>Uses up one view and starts the pause before the next.</summary>
    public void AdsPropertyDelayCountSets(Offer offer)
    {
        if (offer.AdsProperty is not { } limits)
            return;
        limits.DelayStop = Now.AddSeconds(Pause(limits.Delay, limits.DelayMax));
        if (limits.CurrentCount > 0)
            limits.CurrentCount--;
    }

    /// <summary>Renews the allowance once its period is over.</summary>
    public static void SetAds(Offer offer, DateTime now)
    {
        if (offer.AdsProperty is { Period: > 0 } limits && now > limits.ResetTime)
            (limits.SetTime, limits.ResetTime, limits.CurrentCount) = (
                now,
                now.AddSeconds(limits.Period),
                limits.Count
            );
    }

    /// <summary>Whether the watch button of the selection is locked.</summary>
    public bool CheckDelayDuration() =>
        SelectedOffer.Value?.AdsProperty is { Count: > 0 } limits
        && (limits.CurrentCount < 1 || (limits.DelayStop - Now).TotalSeconds >= 1);
}

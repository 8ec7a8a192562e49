/*
 * Pairs the shipped offers, which can only be read here, with the player's own state in them;
 * after a reset both load again when next read.
 */
using Wildrest.Interface.Game.Offer;

namespace Wildrest.Game.Persistence;

// The catalogue of offers, and the player's state in them.
public sealed partial class ParseObjects
{
    private readonly Entry<OffersCollections> _offers = new(
        Keep.UntilReset,
        () => OffersCollections.LoadFromTextAsset("data/offer")
    );
    private readonly Entry<CurrentUserOffers> _currentUserOffers = new(
        Keep.UntilReset,
        CurrentUserOffers.LoadFromPersistentData,
        CurrentUserOffers.SaveCurrentUserOffers
    );

    public OffersCollections Offers => _offers.Value;

    public CurrentUserOffers CurrentUserOffers
    {
        get => _currentUserOffers.Value;
        // Assigning saves at once, while changing the object that a read returned does not.
        set => _currentUserOffers.Value = value;
    }
}

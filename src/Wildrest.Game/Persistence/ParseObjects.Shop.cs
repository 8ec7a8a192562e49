using Wildrest.Game.Shop.Catalogue;

namespace Wildrest.Game.Persistence;

// The catalogues of what is sold and given.
public sealed partial class ParseObjects
{
    private readonly Entry<ShopCollection> _shop = new(
        Keep.UntilReset,
        () => ShopCollection.LoadFromTextAsset("data/shop" + instance.UserData.AbTest)
    );

    private readonly Entry<EssencesCollection> _essences = new(
        Keep.Always,
        () => EssencesCollection.LoadFromTextAsset("data/essenses")
    );

    public EssencesCollection Essences => _essences.Value;

    /// <summary>The catalogue of the player's shop group.</summary>
    public ShopCollection shop => _shop.Value;

    public void ClearShop() => _shop.Drop();
}

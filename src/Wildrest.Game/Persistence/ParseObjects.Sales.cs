/*
 * Offers the sales catalogue, which loads again after a reset, beside the player's current sale,
 * which stays in memory through one.
 */
using Wildrest.Interface.Game.Sales;

namespace Wildrest.Game.Persistence;

// The sales catalogue, and the sale that is on.
public sealed partial class ParseObjects
{
    private readonly Entry<SalesCollection> _sales = new(
        Keep.UntilReset,
        () => SalesCollection.LoadFromTextAsset("data/sales")
    );
    /// <summary>
    /// If the reset count goes from 0 to 1, this still returns the object it held.
    /// </summary>
    private readonly Entry<CurrentUserSale> _currentUserSale = new(
        Keep.Always,
        CurrentUserSale.LoadFromPersistentData,
        CurrentUserSale.SaveCurrentUserSales
    );

    public SalesCollection Sales => _sales.Value;

    public CurrentUserSale CurrentUserSale
    {
        get => _currentUserSale.Value;
        set => _currentUserSale.Value = value;
    }
}

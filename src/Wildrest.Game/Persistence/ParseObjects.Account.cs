/*
 * Gives access to the user data, the balance and the purchases through one entry each, of which
 * only the balance can be assigned and has a save function beside its loader.
 */
using Wildrest.Save;

namespace Wildrest.Game.Persistence;

// Money, purchases and the installation's shop group.
public sealed partial class ParseObjects
{
    private readonly Entry<SaveUserData> _userData = new(Keep.Always, SaveUserData.LoadFromPersistentData);
    private readonly Entry<BalanceDataCollection> _currentBalance = new(
        Keep.Always,
        BalanceDataCollection.LoadFromPersistentData,
        BalanceDataCollection.SaveCurrentBalance
    );
    /// <summary>
    /// Kept until a reset, unlike the two entries above, which are marked to be kept always.
    /// </summary>
    private readonly Entry<SavePurchases> _purchasesSave = new(Keep.UntilReset, SavePurchases.LoadFromPersistentData);

    public SaveUserData UserData => _userData.Value;

    public BalanceDataCollection CurrentBalance
    {
        get => _currentBalance.Value;
        set => _currentBalance.Value = value;
    }

    public SavePurchases PurchasesSave => _purchasesSave.Value;
}

using System.Globalization;
using Wildrest.Game.Shop;

namespace Wildrest.Interface.Game.Inventory;

/// <summary>The bag's cell for the ancillary currency.</summary>
public sealed class PanelInventoryAncillaryItem(Label Amout) : Component
{
    protected override void OnEnable() =>
        Amout.Text = Balance.Get(Currency.ANCILLARY).ToString(CultureInfo.InvariantCulture);
}

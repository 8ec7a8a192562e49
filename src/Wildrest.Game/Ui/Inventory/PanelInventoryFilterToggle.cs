namespace Wildrest.Interface.Game.Inventory;

/// <summary>Puts a filter back to its default whenever the bag is shown.</summary>
public sealed class PanelInventoryFilterToggle(Toggle toggle, bool byDefaultOn) : Component
{
    protected override void OnEnable() => toggle.SetSilently(byDefaultOn);
}

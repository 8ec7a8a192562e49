using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Inventory;

/// <summary>The card of the selected stack.</summary>
/// <param name="hint">Shows while there is none.</param>
public sealed class PanelInventoryInfo(Picture imgIcon, Label textName, Label textInfo, Widget hint)
{
    private PlayerItemsTemplate? selectItem;

    public void Show(PlayerItemsTemplate item) => Set(item);

    public void Hide() => Set(null);

    /// <summary>Hides the card if it shows this stack, and tells whether it did.</summary>
    public bool Clear(PlayerItemsTemplate item)
    {
        if (selectItem != item)
            return false;
        Hide();
        return true;
    }

    private void Set(PlayerItemsTemplate? item)
    {
        selectItem = item;
        imgIcon.Sprite = item?.itemInfo.GetIcon();
        textName.Text = item?.itemInfo.GetNameLocalization() ?? "";
        textInfo.Text = item?.GetInfoLocalization() ?? "";
        hint.Active = item is null;
    }
}

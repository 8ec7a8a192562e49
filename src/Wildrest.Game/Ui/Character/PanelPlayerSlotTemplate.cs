namespace Wildrest.Interface.Game.Player;

/// <summary>A cell of the list of what fits an equipment slot. The one that never has a stack leaves the slot bare.</summary>
public sealed class PanelPlayerSlotTemplate(PanelPlayer panelPlayer) : PlayerStackSlotTemplate
{
    public void BtnClick(bool isOn)
    {
        if (panelPlayer.isFilling)
            return;
        if (isOn)
            panelPlayer.SelectItem(GetItem());
        panelPlayer.SetValueInItems();
    }

    protected override void ShowEquipped(bool equipped) => SetToogleIsOn(equipped);
}

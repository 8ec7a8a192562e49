/*
 * Passes a click to the new-game panel, saying whether the slot is empty, and keeps the button
 * usable for an empty slot.
 */
namespace Wildrest.Interface.Menu;

public sealed class PanelNewGameSlot(int id, PanelNewGame panelNewGame) : PanelMenuSlot(id)
{
    public override void HideSlot()
    {
        base.HideSlot();
        SetBtn(true);
    }

    public override void ClickSlot() => panelNewGame.NewGame(id, isNew: data is null);
}

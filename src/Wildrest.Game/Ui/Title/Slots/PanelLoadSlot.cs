/*
 * Loads its own save when clicked, and disables its button whenever the slot is emptied.
 */
namespace Wildrest.Interface.Menu;

public sealed class PanelLoadSlot(int id, PanelMenu panelMenu) : PanelMenuSlot(id)
{
    public override void HideSlot()
    {
        base.HideSlot();
        SetBtn(false);
    }

    public override void ClickSlot() => panelMenu.Load(id);
}

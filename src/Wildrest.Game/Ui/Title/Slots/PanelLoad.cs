namespace Wildrest.Interface.Menu;

/// <summary>A dialog that lists the save slots.</summary>
public class PanelLoad : Component
{
    public PanelMenuSlot[] slots = [];

    public virtual void Show() => Entity.Active = true;

    public void Hide()
    {
        Entity.Active = false;
        foreach (var slot in slots)
            slot.HideSlot();
    }
}

/*
 * Turns item and balance events into toasts, taken from a small pool. GetTemplate supplies an idle
 * toast, which fills itself, raises showingItem when it shows and lowers it on arrival.
 */
namespace Wildrest.Interface.Game.NewItem;

/// <summary>Shows a toast for each change of a stack or a balance. What finds no free toast is not shown.</summary>
public sealed class PanelNewItem(Func<PanelNewItem, PanelNewItemSlotTemplate> template) : Component
{
    private const byte MAX_ITEM = 3;

    public List<PanelNewItemSlotTemplate> pullList { get; } = [];
    public byte showingItem { get; set; }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    private void Listen(bool heard)
    {
        Events.instance.Listen<EventItemUpdateCount>(OnCountChanged, heard);
        Events.instance.Listen<EventItemDelete>(OnDeleted, heard);
        Events.instance.Listen<EventUpdateBalance>(OnBalanceChanged, heard);
    }

    private void OnCountChanged(EventItemUpdateCount change)
    {
        if (showingItem < MAX_ITEM)
            GetTemplate().SetUpdateCount(change.item, change.delta);
    }

    private void OnDeleted(EventItemDelete deleted)
    {
        if (showingItem < MAX_ITEM)
            GetTemplate().SetDelete(deleted.item);
    }

    private void OnBalanceChanged(EventUpdateBalance change)
    {
        // Played even when the limit leaves no room for a toast.
        PlayerSound.BuyItem();
        if (showingItem < MAX_ITEM)
            GetTemplate().SetCurrency(change.currency, change.delta);
    }

    private PanelNewItemSlotTemplate GetTemplate()
    {
        if (pullList.Find(static toast => !toast.Entity.Active) is { } idle)
            return idle;
        // Reached only when all pooled toasts are active, so with the callers' limit the pool
        // holds three at most. The new toast must be in both list and strip before it shows,
        // because its Show reads the pool's count and the strip's children.
        var made = template(this);
        pullList.Add(made);
        Entity.Add(made.Entity);
        return made;
    }
}

/*
 * Runs the loot window from the opening of a box to the taking of its stacks. EventLootOpenBox
 * leads to SetLootItems, which makes a cell for each stack, and then to OpenPanel, which shows the
 * window and pauses the game. A click on a cell comes back through CheckSlots, and both take
 * buttons go through Take, which hands the stacks to MyPlayer and closes. CurrentLootItems and
 * CurrentLootIcons run in parallel, so a cell's position finds its record.
 */
using Wildrest.Game.Player;
using Wildrest.Game.World;

namespace Wildrest.Game.Ui.Loot;

/// <summary>The window of an open drop box, from which the player takes all or some. The game stands still meanwhile.</summary>
public sealed class PanelLoot : Component
{
    public Widget Content = null!;
    public Func<LootItemIconTemplate> template = null!;
    public Label FreeSlotsCount = null!;
    public Button TakeAllButton = null!,
        TakeAllSelect = null!;

    private readonly List<SavePlayerItems> CurrentLootItems = [];
    private readonly List<SavePlayerItems> SelectedLootItems = [];
    private DropBox? box;

    public List<LootItemIconTemplate> CurrentLootIcons { get; } = [];
    public bool isOpen { get; private set; }

    /// <summary>An estimate of the bag's free cells once the selection is taken; the bag decides in the end.</summary>
    public int freeSlots
    {
        get;
        private set
        {
            field = value;
            FreeSlotsCount.ShowLocalized(() => Localization.GetText("#FreeSlots") + value);
        }
    }

    /// <param name="owner">The window may never be created, so it listens for as long as this lives.</param>
    public void Init(Component owner) => Events.instance.AddListener<EventLootOpenBox>(ListenerLootOpenBox, owner);

    public void SetLootItems(DropBox box)
    {
        this.box = box;
        SetCurrentLootItems(box.items);
    }

    public void OpenPanel()
    {
        Entity.Active = MApplication.fullMenu = MApplication.pause = isOpen = true;
        freeSlots = MyPlayer.instance.bag.size - MyPlayer.instance.items.Items.Count;
        // Counts one cell for each stack, even where stacks could merge, and relies on
        // SetLootItems having loaded the records.
        TakeAllButton.Interactable = freeSlots >= CurrentLootItems.Count;
    }

    /// <summary>Selects the stack at that position if there is room for it, or lets go of it.</summary>
    public void CheckSlots(int position)
    {
        var (cell, record) = (CurrentLootIcons[position], CurrentLootItems[position]);
        var cells = NeedsCell(record) ? 1 : 0;
        // IsOn is the state before this click. A refused cell is set off because the click has
        // already turned its toggle on.
        if (cell.IsOn)
        {
            freeSlots += cells;
            SelectedLootItems.Remove(record);
            cell.SetOff();
        }
        else if (freeSlots < cells)
            cell.SetOff();
        else
        {
            freeSlots -= cells;
            SelectedLootItems.Add(record);
            cell.SetOn();
        }
        TakeAllSelect.Interactable = SelectedLootItems.Count > 0;
    }

    public void TakeAll() => Take(CurrentLootItems);

    public void TakeSelected() => Take(SelectedLootItems);

    public void ClosePanel()
    {
        box = null;
        CurrentLootIcons.ForEach(cell => cell.Entity.Destroy());
        CurrentLootIcons.Clear();
        CurrentLootItems.Clear();
        SelectedLootItems.Clear();
        Entity.Active = MApplication.fullMenu = MApplication.pause = isOpen = false;
        WorldEvents.LootClose();
    }

    /// <summary>
    /// While no more than one full stack is held, the record must leave room over: with a limit of
    /// 10 and 7 held, 2 more leave 1, so no cell is counted. Beyond that only the remainder
    /// matters: 25 held leave 5, so none is counted, while 20 leave 0 and one is. An item without
    /// info stacks to 1.
    /// </summary>
    private static bool NeedsCell(SavePlayerItems record)
    {
        var most = record.itemInfo?.StackLimit ?? 1;
        var held = MyPlayer.instance.items.GetItemCountByTemplateId(record.itemTemplateId);
        return (held <= most ? most - held - record.itemCount : held % most) < 1;
    }

    private void ListenerLootOpenBox(EventLootOpenBox opened)
    {
        // A second box would append its records to the first one's, and its cells' positions would
        // no longer match.
        if (isOpen)
            return;
        SetLootItems(opened.box);
        OpenPanel();
    }

    private void SetCurrentLootItems(List<SavePlayerItems> records)
    {
        TakeAllSelect.Interactable = false;
        CurrentLootItems.AddRange(records);
        foreach (var (position, record) in records.Index())
        {
            var (cell, item) = (template(), record.itemInfo);
            cell.SetItem(item?.GetIcon(), record.itemDurability, item?.durability ?? 0, record.itemCount, position);
            Content.Add(cell.Entity);
            CurrentLootIcons.Add(cell);
        }
    }

    private void Take(List<SavePlayerItems> records)
    {
        if (box is null)
            return;
        // Must come before ClosePanel, which empties the list passed here.
        MyPlayer.instance.GetDropBox(box, records);
        PlayerSound.TakeItem();
        ClosePanel();
    }
}

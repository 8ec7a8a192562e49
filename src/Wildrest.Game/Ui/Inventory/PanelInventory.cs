/*
 * Shows the player's stacks in a fixed set of cells that are refilled for each page. Filters, page
 * buttons, purchases and deletions all lead to ShowPage, which picks the matching stacks, works
 * out the page's bounds, sets cells and buttons, and clears the selection. Count and equip events
 * touch just the cell concerned. The component listens while enabled, and each enabling starts
 * again at the first page of All.
 */
using Wildrest.Game.Player;
using Wildrest.Game.Shop;

namespace Wildrest.Interface.Game.Inventory;

/// <summary>The bag tab: pages of the player's stacks, under a filter.</summary>
public sealed partial class PanelInventory : Component
{
    /// <summary>
    /// InventoryView makes this many cells, and the page arithmetic counts on it.
    /// </summary>
    public const int itemsToPage = 15;

    public PanelInventoryInfo panelInfo = null!;
    public PanelInventortDeleteItem panelDeleteItem = null!;
    public Button btnNextPage = null!;
    public Button btnPrevPage = null!;
    public Label textPage = null!;

    /// <summary>The add-cell button, after the last cell of the last page.</summary>
    public Widget itemAddNew = null!;

    /// <summary>Takes the first place of the first page.</summary>
    public Widget ancillaryItem = null!;

    private ItemInventoryType currentFilter;

    public List<PanelInventoySlotTemplate> childObject { get; } = [];

    /// <summary>
    /// The index of the last page, from 0, so 0 means a single page.
    /// </summary>
    public int maxPage { get; private set; }

    public int currentPage { get; private set; }

    /// <param name="page">A negative one shows the current page again.</param>
    public void ShowPage(int page)
    {
        var stacks = MyPlayer.instance.items.Items;
        var kinds = ItemTemplate.ItemInventoryCategory[currentFilter];
        // Free cells are counted from all the stacks, not the filtered ones: size 20, 12 stacks
        // and 4 matches give 4 + 8 = 12 cells.
        var filtered = stacks.FindAll(stack => kinds.Contains(stack.itemInfo.type));
        // Gifts can overfill the bag; their stacks must still show.
        var cells = filtered.Count + Math.Max(0, MyPlayer.instance.bag.size - stacks.Count);
        // The currency cell takes one place, under All and Other, while there is a balance.
        var lead = Balance.ancillary > 0 && currentFilter is ItemInventoryType.All or ItemInventoryType.Other ? 1 : 0;

        // The add-cell button needs a place too. With 14 places taken, 14 / 15 = 0 and the button
        // fills the page; with 15, 15 / 15 = 1 and it gets a second page.
        maxPage = (lead + cells) / itemsToPage;
        currentPage = Math.Min(page < 0 ? currentPage : page, maxPage);
        // Both bounds index the cells without the currency's place. With lead 1 and 20 cells, page
        // 0 shows 0 to 13 (first is max(0, -1) = 0, end is 14) and page 1 shows 14 to 19 (first is
        // 14, end is min(20, 29) = 20).
        var first = Math.Max(0, currentPage * itemsToPage - lead);
        var end = Math.Min(cells, (currentPage + 1) * itemsToPage - lead);
        for (var i = 0; i < childObject.Count; i++)
        {
            childObject[i].Entity.Active = first + i < end;
            // From filtered.Count up to end the cells are free: shown, but with a null stack.
            // Those from end on are hidden and emptied.
            childObject[i].SetTemplate(first + i < end ? filtered.ElementAtOrDefault(first + i) : null);
        }

        ancillaryItem.Active = lead > 0 && currentPage == 0;
        itemAddNew.Active = currentPage == maxPage;
        btnNextPage.Interactable = currentPage < maxPage;
        btnPrevPage.Interactable = currentPage > 0;
        textPage.Text = $"{currentPage + 1}";
        // The cells may hold other stacks now, so the old selection must not outlive them.
        DisableToggle();
    }

    /// <summary>
    /// ShowPage cuts a page past the end down to maxPage.
    /// </summary>
    public void ClickBtnNextPage() => ShowPage(currentPage + 1);

    public void ClickBtnNextPrev() => ShowPage(Math.Max(0, currentPage - 1));

    public void SetFilter(ItemInventoryType filter)
    {
        currentFilter = filter;
        ShowPage(0);
    }

    protected override void OnEnable()
    {
        Singleton<SceneController>.Current?.panelBuilding.buildScript.SetBuildTypeMove();
        // Must come before SetFilter, because ShowPage looks the filter up in this table.
        InitializeInventoryCategory();
        SetFilter(ItemInventoryType.All);
        Listen(true);
    }

    protected override void OnDisable()
    {
        Listen(false);
        selectItem = null;
        HideChild();
    }

    private void Listen(bool heard)
    {
        Events.instance.Listen<EventItemUpdateCount>(ActionItemUpdateCount, heard);
        Events.instance.Listen<EventItemDelete>(ActionItemDelete, heard);
        Events.instance.Listen<EventItemEqip>(ActionItemEqip, heard);
    }

    private void HideChild() => childObject.ForEach(cell => cell.HideIcon());

    private static void InitializeInventoryCategory()
    {
        // The table is static, and assigning by key lets this run again on each enabling without
        // adding duplicates.
        var table = ItemTemplate.ItemInventoryCategory;
        table[ItemInventoryType.Weapon] =
        [
            WeaponType.Axe,
            WeaponType.Bow,
            WeaponType.Pickaxe,
            WeaponType.Sword,
            WeaponType.Club,
        ];
        table[ItemInventoryType.Armor] =
        [
            WeaponType.Hand,
            WeaponType.Shoes,
            WeaponType.Helmet,
            WeaponType.Pants,
            WeaponType.Coat,
        ];
        table[ItemInventoryType.Building] =
        [
            WeaponType.BuildingsInterior,
            WeaponType.BuildingsOther,
            WeaponType.BuildingsStone,
            WeaponType.BuildingsWood,
        ];
        table[ItemInventoryType.Other] =
        [
            WeaponType.None,
            WeaponType.Special,
            WeaponType.Decor,
            WeaponType.Food,
            WeaponType.Egg,
            WeaponType.Resource,
        ];
        table[ItemInventoryType.All] = [.. Enum.GetValues<WeaponType>()];
    }

    /// <summary>
    /// Null when the stack is on another page or filtered out; callers then skip the cell, and the
    /// next ShowPage shows its new state.
    /// </summary>
    private PanelInventoySlotTemplate? CellOf(PlayerItemsTemplate stack) =>
        childObject.Find(cell => cell.GetItem()?.itemObjectId == stack.itemObjectId);

    private void ActionItemUpdateCount(EventItemUpdateCount e) => CellOf(e.item)?.SetCount(e.item.itemCount);

    /// <summary>
    /// The later stacks move up a place, so the whole page is laid out again, and the selection
    /// goes with it.
    /// </summary>
    private void ActionItemDelete(EventItemDelete e) => ShowPage(currentPage);

    private void ActionItemEqip(EventItemEqip e)
    {
        CellOf(e.item)?.SetIsEqiped(e.item.isEquipped);
        // Being equipped changes the use button's text and forbids dropping and trashing.
        UpdateAllBtn();
    }
}

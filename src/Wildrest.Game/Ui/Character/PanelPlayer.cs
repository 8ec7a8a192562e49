/*
 * Drives the character tab: choosing an equipment slot replaces the stats with the items that fit
 * it, and choosing an item there equips it. CharacterView has to set the widget fields and fill
 * the label and slot lists before the panel is enabled. A choice goes to MyPlayer first;
 * UpdateSlotValue and SetValueInItems then read the outcome back into the slots, the figure and
 * the cells.
 */
using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Player;

/// <summary>The character tab: what he wears, what else would fit the chosen slot, and with none chosen his stats.</summary>
public sealed class PanelPlayer : FillScrollBox
{
    public readonly List<Label> textInfoName = [];
    public readonly List<Label> textInfoCount = [];
    public readonly List<PanelPlayerEquipSlotTemplate> EquipSlot = [];
    public readonly CharacterPreview preview = new();
    public Widget panelList = null!;
    public Widget panelInfo = null!;
    public Widget nothingFits = null!;
    public Label slotTitle = null!;
    public PanelPlayerSlotTemplate emptySlot = null!;

    /// <summary>
    /// The stacks behind the list, where cell i shows entry i.
    /// </summary>
    private List<PlayerItemsTemplate> itemsSelect = [];

    public PanelPlayerEquipSlotTemplate? selectSlot { get; private set; }

    /// <summary>The cells' toggles are being set from code, which is no click.</summary>
    public bool isFilling { get; private set; }

    private static MyPlayer Model => MyPlayer.instance;

    public void SelectSlot(PanelPlayerEquipSlotTemplate? slot)
    {
        selectSlot = slot;
        (panelList.Active, panelInfo.Active) = (slot is not null, slot is null);
        if (slot is null)
            SetInfo();
        else
            ShowItems(slot.slotName);
    }

    public void UpdateSlotValue(bool UpdateIsOn)
    {
        foreach (var slot in EquipSlot)
        {
            if (UpdateIsOn)
                slot.SetToogleIsOn(false);
            // A two-handed item is kept under BothArm, so with both arm slots empty it appears in
            // each of them. An item in the arm's own slot takes precedence.
            var twoHanded = IsHand(slot.slotName) ? Model.items.GetItemInSlot(EquipedSlot.BothArm) : null;
            slot.SetTemplate(Model.items.GetItemInSlot(slot.slotName) ?? twoHanded);
        }
        preview.Dress(Model.items.GetItemsEqip());
    }

    public void SetValueInItems()
    {
        // Makes the cells ignore the toggle changes below, which would otherwise equip items and
        // lead back into this method.
        isFilling = true;
        // Cells beyond the list get null: with five cells and three stacks, the last two are
        // cleared.
        foreach (var (i, cell) in childObject.Index())
            cell.Require<PanelPlayerSlotTemplate>().SetTemplate(itemsSelect.ElementAtOrDefault(i));
        // Lit when nothing in the list is equipped, which means the slot is bare.
        emptySlot.SetToogleIsOn(!itemsSelect.Exists(stack => stack.isEquipped));
        isFilling = false;
    }

    /// <param name="clickItem">With none, the chosen slot is left bare.</param>
    public void SelectItem(PlayerItemsTemplate? clickItem)
    {
        if (clickItem is not null)
        {
            MyAnalytics.EquipItem(clickItem.itemInfo.itemName);
            Model.EquipItem(clickItem, true);
        }
        else if (selectSlot is not null)
            Model.UnEquipItem(selectSlot.slotName);
        // Passing false leaves the toggles alone, so the chosen slot stays open for another pick.
        UpdateSlotValue(false);
    }

    protected override void OnEnable()
    {
        // Clears the chosen slot first, so that the toggles turned off next find nothing left to
        // release.
        SelectSlot(null);
        UpdateSlotValue(true);
        preview.Studio.Active = true;
    }

    /// <summary>
    /// The list is emptied before the cells are set, so that they let go of their stacks while the
    /// tab is closed.
    /// </summary>
    protected override void OnDisable()
    {
        (selectSlot, itemsSelect, preview.Studio.Active) = (null, [], false);
        SetValueInItems();
    }

    private static bool IsHand(EquipedSlot slot) => slot is EquipedSlot.LeftArm or EquipedSlot.RightArm;

    private static float Stat(StatEnum stat) => Model.stats.GetStatValue(stat);

    private void ShowItems(EquipedSlot slot)
    {
        itemsSelect = Model.items.GetItemsForSlot(slot);
        // Either arm can also take a two-handed item, so those are listed after the slot's own.
        if (IsHand(slot))
            itemsSelect.AddRange(Model.items.GetItemsForSlot(EquipedSlot.BothArm));
        slotTitle.ShowLocalized(() => Localization.GetText($"#Slot_{slot}"));
        itemCountAll = itemsSelect.Count;
        nothingFits.Active = itemCountAll == 0;
        FillItems(0);
        SetValueInItems();
    }

    private void SetInfo()
    {
        // Health is cut to whole numbers, so 79.9 shows as 79, while defence and attack keep up to
        // two decimals, so 12.50 shows as 12.5.
        var counters = Model.statistic;
        (string Key, string Value)[] rows =
        [
            ("#Stat_HP", $" {(int)Stat(StatEnum.HP)} / {(int)Stat(StatEnum.MAX_HP)}"),
            ("#Stat_DEFENSE", $" {Stat(StatEnum.DEFENSE):0.##}"),
            ("#Stat_ATTACK", $" {Stat(StatEnum.ATTACK):0.##}"),
            ("#DaysOnTheIsland", $" {counters.daysCount}"),
            ("#Kills", $" {counters.Kills}"),
            ("#Dies", $" {counters.Deads}"),
            ("#CreateBuildings", $" {counters.Builds}"),
        ];
        // Rows meet labels by position, and Zip stops at the shortest list.
        foreach (var (row, name, value) in rows.Zip(textInfoName, textInfoCount))
            (name.Text, value.Text) = (Localization.GetText(row.Key), row.Value);
    }
}

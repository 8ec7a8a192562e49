/*
 * Fills a row of cells with the stacks the player carries of one building category, and tells the
 * build script which piece to place. Enabling the bar settles on a category, fills the cells and
 * subscribes to two item events, so that a changed count or a deleted stack refills them;
 * disabling it unsubscribes. The toggles hold the choice between openings, while selectType is
 * what SetChild reads.
 */
using Wildrest.Building;
using Wildrest.Game.Player;
using Wildrest.Game.Ui.Building;

namespace Wildrest.Interface.Game.Building;

/// <summary>The build bar: the pieces that the player carries, one category at a time.</summary>
public sealed class PanelBuilding : Component
{
    public static readonly IReadOnlyList<WeaponType> selectTypes =
    [
        WeaponType.BuildingsWood,
        WeaponType.BuildingsStone,
        WeaponType.BuildingsInterior,
        WeaponType.BuildingsOther,
    ];

    private WeaponType selectType = WeaponType.BuildingsWood;

    public required BuildScript buildScript { get; init; }
    public required JoystickController joystick { get; init; }
    public required Widget panelContentRectTransform { get; init; }

    /// <summary>One for each of <see cref="selectTypes"/>, named after it.</summary>
    public List<Toggle> toggleGroup { get; } = [];

    /// <summary>One on each toggle, lit while the player carries pieces of a category other than the one shown.</summary>
    public List<Widget> toggleMarks { get; } = [];
    public List<PanelBuildingSlotTemplate> childObject { get; } = [];
    public List<PlayerItemsTemplate> selectItems { get; private set; } = [];

    /// <summary>Enters build mode with the ghost of that piece, if the player can build where he is.</summary>
    public void Show(PlayerItemsTemplate itemTemplate)
    {
        var island = SceneIsland.instance;
        if (MyPlayer.instance.pet.isRiding || island.thirdPersonCharacter.IsSwimming || !island.CurrentScene.canBuild)
            return;
        var item = itemTemplate.itemInfo;
        // A piece whose type is not among the four categories opens the bar on wood.
        SetSelectType(selectTypes.Contains(item.type) ? item.type : selectTypes[0]);
        joystick.SetActionBtn(true);
        SetBuildType(item.itemName);
    }

    public void SetSelectType()
    {
        // FindIndex gives -1 when no toggle is on, and Math.Max turns that into 0, which is wood.
        // The index goes straight into selectTypes, so the toggles must stand in the same order.
        selectType = selectTypes[Math.Max(toggleGroup.FindIndex(static toggle => toggle.IsOn), 0)];
        SetChild();
        buildScript.SetBuildTypeMove();
    }

    public void SetSelectType(WeaponType type)
    {
        selectType = type;
        // Only switches the toggle on and does not fill the cells itself. OnEnable therefore calls
        // the overload without a parameter afterwards, which reads the toggle back.
        toggleGroup.Find(toggle => toggle.Name == $"{type}")?.IsOn = true;
    }

    public void SetBuildType(string name) => buildScript.SetBuildType(name);

    protected override void OnEnable()
    {
        MenuSound.BuildMode();
        OpenOnPieces();
        SetSelectType();
        Listen(true);
    }

    protected override void OnDisable()
    {
        buildScript.SetBuildTypeMove();
        Listen(false);
    }

    /// <summary>The category last shown, unless he has nothing of it left and has pieces of another.</summary>
    private void OpenOnPieces()
    {
        var shown = selectTypes[Math.Max(toggleGroup.FindIndex(static toggle => toggle.IsOn), 0)];
        // With wood shown but none carried, and both stone and interior pieces in the bag, stone
        // wins as the earlier in selectTypes. With nothing to build at all, the shown category
        // stays.
        if (!Carries(shown))
            SetSelectType(selectTypes.FirstOrDefault(Carries, shown));
    }

    private static bool Carries(WeaponType kind) => MyPlayer.instance.items.GetItemsTypeWithStack(kind).Count > 0;

    private void Listen(bool heard)
    {
        Events.instance.Listen<EventItemUpdateCount>(OnCountChanged, heard);
        Events.instance.Listen<EventItemDelete>(OnDeleted, heard);
    }

    private void OnCountChanged(EventItemUpdateCount raised) => Refresh(raised.item);

    private void OnDeleted(EventItemDelete raised) => Refresh(raised.item);

    private void Refresh(PlayerItemsTemplate changed)
    {
        if (changed.itemInfo.properties.is_for_build)
            SetChild();
    }

    private void SetChild()
    {
        selectItems = MyPlayer.instance.items.GetItemsTypeWithStack(selectType);
        // Cells are added but not removed: after five stacks shrink to three, cells 0 to 2 are
        // refilled and 3 and 4 hidden.
        while (childObject.Count < selectItems.Count)
        {
            var slot = new PanelBuildingSlotTemplate(this);
            panelContentRectTransform.Add(BuildView.Cell(slot, childObject.Count));
            childObject.Add(slot);
        }
        foreach (var (i, slot) in childObject.Index())
        {
            if (i < selectItems.Count)
                slot.Show(selectItems[i]);
            else
                slot.Hide();
        }
        // Pairs by position, so the marks must follow the order of selectTypes.
        foreach (var (kind, mark) in selectTypes.Zip(toggleMarks))
            mark.Active = kind != selectType && Carries(kind);
    }
}

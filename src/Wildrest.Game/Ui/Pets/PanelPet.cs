/*
 * Keeps the list of pets, the selected row and the card in step. Rows are built on first use, and
 * SelectSlot marks one and hands its template to panelPetTame. UpdateAll redraws the list and then
 * the card, while UpdateChild redraws the list alone. OnEnable starts listening for resurrections
 * and sets the icons; OnDisable undoes both.
 */
using Wildrest.Game.Player;

namespace Wildrest.Game.Ui.Pets;

/// <summary>The menu's pets tab: a list of the animals that can be tamed, and the card of the selected one.</summary>
public sealed class PanelPet : Component
{
    public const float TemplateHight = 60;
    private const string Unlisted = "WhistleCrab";

    public readonly List<PanelPetTemplate> childObject = [];
    public readonly PanelPetTame panelPetTame;
    public Widget panelContentRectTransform = null!;
    public Label textOwned = null!;

    public PanelPet() => panelPetTame = new PanelPetTame(this);

    /// <summary>
    /// Serves both as a position in Rows and as a row id, so the two must agree. It outlives the
    /// closing of the tab.
    /// </summary>
    public int selectSlot { get; private set; }

    public PanelPetTemplate SelectedRow => Rows[selectSlot];

    // A reward may select its pet before the tab was ever shown.
    private List<PanelPetTemplate> Rows
    {
        get
        {
            if (childObject.Count == 0)
                foreach (var npc in ParseObjects.instance.npcs.GetTame().Where(npc => npc.name != Unlisted))
                    childObject.Add(PetsView.AddRow(this, childObject.Count, npc));
            return childObject;
        }
    }

    public void SelectSlotByName(string petName)
    {
        if (RowOf(petName) is { } row)
            SelectSlot(row.id);
    }

    public Widget? GetDinoTransform(string dinoName) => RowOf(dinoName)?.button;

    public void SelectSlot(int id)
    {
        selectSlot = id;
        foreach (var row in Rows)
            row.button.Selected = row.id == id;
        // While the tab is not running only the choice is kept; OnEnable selects it again through
        // UpdateAll.
        if (IsRunning)
            panelPetTame.Set(SelectedRow.npc);
    }

    public void UpdateAll()
    {
        UpdateChild();
        SelectSlot(selectSlot);
    }

    public void UpdateChild()
    {
        Rows.ForEach(row => row.Refresh());
        var owned = Rows.Count(row => MyPlayer.instance.petCollection.isTame(row.npc.name));
        textOwned.ShowLocalized(() => $"{Localization.GetText("#Pet_Tamed")} {owned}/{Rows.Count}");
    }

    protected override void OnEnable()
    {
        Events.instance.AddListener<EventTamePetResurrect>(OnResurrect);
        UpdateAll();
        Rows.ForEach(row => row.imgIcon.Sprite = row.npc.GetIcon());
        ((ScrollView)panelContentRectTransform.Parent!).Reveal(SelectedRow.button);
    }

    protected override void OnDisable()
    {
        Events.instance.RemoveListener<EventTamePetResurrect>(OnResurrect);
        // Reads childObject and not Rows, so that closing the tab cannot set off building the
        // list.
        childObject.ForEach(row => row.imgIcon.Sprite = null);
    }

    /// <summary>
    /// Leaves the card alone, so the event does not reset what is open on it.
    /// </summary>
    private void OnResurrect(EventTamePetResurrect _) => UpdateChild();

    private PanelPetTemplate? RowOf(string name) => Rows.Find(row => row.npc.name == name);
}

/*
 * Reads a slot's record each time the component is enabled, and shows either its play time or the
 * empty label. OnEnable fills data and calls UpdateSlot, which ends in SetSlot or HideSlot;
 * subclasses extend HideSlot to decide whether an empty slot can be clicked. The public widget
 * fields must be assigned before that.
 */
using Wildrest.Game.Persistence.Legacy;

namespace Wildrest.Interface.Menu;

/// <summary>On a button: one save slot of the earlier, one-file format, with its play time.</summary>
public abstract class PanelMenuSlot(int id) : Component
{
    public Widget panelLine = null!,
        SlotTextContainer = null!;
    public Label textSaveTime = null!,
        textNotEnable = null!,
        SlotNumber = null!;

    protected int id { get; } = id;
    protected SaveLoad? data { get; set; }

    public virtual void UpdateSlot()
    {
        if (data is null)
            HideSlot();
        else
            SetSlot(data);
    }

    /// <summary>
    /// The list also calls this as it closes, which drops the record; the next enabling reads the
    /// file again.
    /// </summary>
    public virtual void HideSlot()
    {
        data = null;
        ShowFilled(false);
    }

    public abstract void ClickSlot();

    protected void SetBtn(bool interactable) => ((Button)Entity).Interactable = interactable;

    protected void SetLine(bool shown) => panelLine.Active = shown;

    protected override void OnEnable()
    {
        // A load that reports false leaves null, which is shown as an empty slot.
        data = SaveController.LoadFromDisk(id, out var record) ? record : null;
        UpdateSlot();
    }

    protected override void OnStart() => SlotNumber.Text = $"{Localization.GetText("#SlotNumber")} {id + 1}";

    private void SetSlot(SaveLoad record)
    {
        // The number comes from a file, and a time span holds less than it might.
        var seconds = Math.Clamp(record.GetStatisticTime(), 0, int.MaxValue);
        // For example, 3661 seconds show as 01:01:01, and 90000 as 1.01:00:00, with the day in
        // front.
        textSaveTime.Text = TimeSpan.FromSeconds(seconds).ToString();
        SetBtn(true);
        ShowFilled(true);
    }

    private void ShowFilled(bool filled)
    {
        SetLine(filled);
        SlotTextContainer.Active = textSaveTime.Active = filled;
        textNotEnable.Active = !filled;
    }
}

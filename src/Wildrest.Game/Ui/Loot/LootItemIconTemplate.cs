/*
 * Shows one stack as a toggle and reports a change by position to PanelLoot, which answers with
 * SetOn or SetOff.
 */
using Wildrest.Interface;

namespace Wildrest.Game.Ui.Loot;

/// <summary>One stack of an open box. The window decides whether a click selects it.</summary>
public sealed class LootItemIconTemplate(PanelLoot panelLoot) : SlotTemplate
{
    private int position;

    public bool IsOn { get; private set; }

    public void SetItem(Sprite? icon, float durability, float maxDurability, int count, int pos)
    {
        position = pos;
        SetSprite(icon);
        // Wear is shown only for a single item with some left; one at durability 0 shows its
        // count.
        if (durability > 0 && count == 1)
            SetDurability(durability, maxDurability);
        else
            SetCount(count);
    }

    /// <summary>
    /// Silent, because a Changed event here would call CheckSlots again and undo the choice.
    /// </summary>
    public void SetOn() => thisToogle?.SetSilently(IsOn = true);

    public void SetOff() => thisToogle?.SetSilently(IsOn = false);

    public void OnValueChange() => panelLoot.CheckSlots(position);

    protected override void OnCreate() => thisToogle?.Changed += _ => OnValueChange();
}

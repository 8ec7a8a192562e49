/*
 * Draws an item cell from widgets that are handed to it, and skips the parts that are null.
 * ShowStack sets the icon and then either the durability bar or the count; the setters for those
 * two values switch the other part off, so the cell doesn't show both. HideIcon clears the whole
 * cell. Changes of icon go through ShowIcon, so that the empty-cell placeholder follows them.
 */
namespace Wildrest.Interface;

/// <summary>
/// The base of every item cell: an icon, a count or a durability bar, and an equipped mark. Any part may be missing.
/// </summary>
public class SlotTemplate : Component
{
    private const float HiddenPlaceholderAlpha = 0.0039f;
    private static readonly Colour DisabledTint = Colour.Hex("#808080");

    public Picture? imgIcon;
    public Widget? imgCount;
    public Label? textCount;
    public Bar? sliderDurability;
    public Widget? IsEqiped;

    /// <summary>What shows in an empty cell.</summary>
    public Widget? parentgameobject;

    protected Toggle? thisToogle => Entity as Toggle;

    public virtual void Show() => Entity.Active = true;

    public virtual void Hide() => Entity.Active = false;

    public virtual void HideIcon()
    {
        ShowIcon(null, false);
        SetCount(false);
        SetDurability(false);
        SetIsEqiped(false);
    }

    /// <summary>The item's icon, with the wear of a single piece of equipment or the count of anything else.</summary>
    public void ShowStack(ItemTemplate item, int count, int durability)
    {
        SetSprite(item.GetIcon());
        if (item is { is_for_equip: true, max_stack: <= 1 })
            SetDurability(durability, item.durability);
        else
            SetCount(count);
    }

    public void SetSprite(Sprite? spriteLoad) => ShowIcon(spriteLoad, true);

    /// <summary>
    /// Reads imgIcon.Active, so it has to run after the icon is switched, as ShowIcon does.
    /// </summary>
    public void SetImgColor() => parentgameobject?.Alpha = imgIcon is { Active: true } ? HiddenPlaceholderAlpha : 1;

    public void SetIconEnable(bool value) => imgIcon?.Colour = value ? Colour.White : DisabledTint;

    public void SetCount(int count)
    {
        SetDurability(false);
        SetCount(true);
        textCount?.Text = $"{count}";
    }

    public void SetCount(bool value) => imgCount?.Active = value;

    public void SetDurability(float curValue, float maxValue)
    {
        SetCount(false);
        // A maximum of zero or less hides the bar and returns before the division. Otherwise 30 of
        // 120 gives a Fill of 0.25 and a colour a quarter of the way from Danger to Go.
        SetDurability(maxValue > 0);
        if (sliderDurability is null || maxValue <= 0)
            return;
        sliderDurability.Fill = curValue / maxValue;
        sliderDurability.Colour = Colour.Lerp(Theme.Danger, Theme.Go, sliderDurability.Fill);
    }

    public void SetDurability(bool value) => sliderDurability?.Active = value;

    public void SetIsEqiped(bool value) => IsEqiped?.Active = value;

    public void SetBtnInteractable(bool value)
    {
        // A toggle is left out here because SetToogleInteractable controls it.
        if (Entity is Button button and not Toggle)
            button.Interactable = value;
    }

    public void SetToogleInteractable(bool value) => thisToogle?.Interactable = value;

    public void SetToogleIsOn(bool value) => thisToogle?.IsOn = value;

    private void ShowIcon(Sprite? sprite, bool shown)
    {
        if (imgIcon is null)
            return;
        (imgIcon.Sprite, imgIcon.Active) = (sprite, shown);
        SetImgColor();
    }
}

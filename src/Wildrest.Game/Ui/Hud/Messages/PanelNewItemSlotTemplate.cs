using Wildrest.Engine.Tweens;
using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.NewItem;

/// <summary>One toast. It starts below the one before it, and vanishes on reaching the top of the strip.</summary>
public sealed class PanelNewItemSlotTemplate(
    PanelNewItem panelNewItem,
    Widget imgDelete,
    Widget plusSign,
    Label textName
) : SlotTemplate
{
    private const float DELAY_TIME = 0.2f;
    private const float ONE_POS_SPEED = 0.35f;
    private const float END_POS = -28;
    private const float Spacing = 112;
    private const float CanvasUnitsPerStep = 0.41f;

    // The toast shown just before this one, while it runs.
    private PanelNewItemSlotTemplate? _ahead;

    // Where the timing alone would put it.
    private float _travel = END_POS;

    /// <summary>In the strip's own measure, which runs upwards.</summary>
    private float Height
    {
        get;
        set
        {
            field = value;
            ((Widget)Entity).Offset = new Vector2(0, (END_POS - value) * CanvasUnitsPerStep);
        }
    } = END_POS;

    public void SetUpdateCount(PlayerItemsTemplate? item, int delta)
    {
        if (item?.itemInfo is { } info)
            Present(info.GetIcon(), info.GetNameLocalization(), delta);
    }

    /// <param name="delta">The old balance less the new one.</param>
    public void SetCurrency(Currency currency, int delta) => Present(MyLoad.GetIcon(currency), "", -delta);

    /// <summary>Shown only for equipment, so that a tool does not break unnoticed; the rest was counted down.</summary>
    public void SetDelete(PlayerItemsTemplate? item)
    {
        if (item?.itemInfo is not { } info)
            return;
        SetSprite(info.GetIcon());
        SetCount(false);
        (imgDelete.Active, textName.Text) = (true, info.GetNameLocalization());
        if (info.is_for_equip)
            Show();
    }

    public override void Show()
    {
        panelNewItem.showingItem++;
        Entity.SiblingIndex = 0;
        Entity.Active = true;
        var pool = panelNewItem.pullList.Count;
        var before = pool > 1 ? panelNewItem.Entity.Children[1].Require<PanelNewItemSlotTemplate>() : null;
        _travel = Height = before is not null ? before.Height - Spacing : END_POS - Spacing * panelNewItem.showingItem;
        _ahead = before is { Entity.Active: true } ? before : null;
        Tween
            .Of(Entity, () => _travel, Travel, END_POS, pool * ONE_POS_SPEED)
            .Eased(Ease.Linear)
            .Delayed(DELAY_TIME)
            .OnComplete(Arrive);
    }

    // Only arriving ends a toast.
    public override void Hide() { }

    // All toasts take the same time to the top, so one from farther down is quicker and waits behind the one ahead.
    private void Travel(float height)
    {
        _travel = height;
        Height = _ahead is { } ahead ? MathF.Min(height, ahead.Height - Spacing) : height;
    }

    private void Arrive()
    {
        Entity.Active = false;
        panelNewItem.showingItem--;
        foreach (var behind in panelNewItem.pullList)
            if (behind._ahead == this)
                behind._ahead = null;
    }

    private void Present(Sprite? icon, string name, int change)
    {
        SetSprite(icon);
        SetCount(change);
        (imgDelete.Active, plusSign.Active, textName.Text) = (false, change > 0, name);
        Show();
    }
}

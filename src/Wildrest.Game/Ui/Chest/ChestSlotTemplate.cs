namespace Wildrest.Interface.Game.PlayerChest;

/// <summary>A cell of either side of the chest window. A click on its stack moves it to the other side.</summary>
public abstract class ChestSlotTemplate<TStack> : SlotTemplate
    where TStack : class
{
    public TStack? myItem { get; private set; }

    public void SetTemplate(TStack? val)
    {
        if (val is null || ItemOf(val) is not { } item)
        {
            HideIcon();
            return;
        }
        myItem = val;
        SetBtnInteractable(true);
        var (count, durability, equipped) = StackOf(val);
        ShowStack(item, count, durability);
        SetIsEqiped(equipped);
    }

    public override void HideIcon()
    {
        base.HideIcon();
        SetBtnInteractable(false);
        myItem = null;
    }

    public void BtnClick()
    {
        if (myItem is not null)
            Move(myItem);
    }

    protected abstract ItemTemplate? ItemOf(TStack stack);

    protected abstract (int Count, int Durability, bool Equipped) StackOf(TStack stack);

    protected abstract void Move(TStack stack);
}

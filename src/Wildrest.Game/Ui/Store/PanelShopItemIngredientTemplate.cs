/*
 * One row of a good's contents, with icon, name and amount; a line without itemInfo gets no icon
 * and an empty name, but still shows its amount.
 */
namespace Wildrest.Game.Ui.Store;

public sealed class PanelShopItemIngredientTemplate : Widget
{
    private readonly Picture imgIcon = new(size: 44);
    private readonly Label textName = new(Theme.Body) { Grow = 1 };
    private readonly Label textCount = new(Theme.Strong);

    public PanelShopItemIngredientTemplate() => Add(new Row { imgIcon, textName, textCount });

    public void Set(ShopTemplateActionsItems line)
    {
        imgIcon.Sprite = line.itemInfo?.GetIcon();
        textName.Text = line.itemInfo?.GetNameLocalization() ?? "";
        textCount.Text = $"{line.amount}";
    }
}

/*
 * Shows one ingredient of the selected recipe and answers clicks on it. SetIngredient looks the
 * item up, then compares the number held with the number needed. The item is kept for later
 * clicks: the row leads to the item's recipe, and the buy sign to the buying dialog.
 */
using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Craft;

/// <summary>One ingredient: how many are held, and how many are needed.</summary>
public sealed class PanelCraftIngredientTemplate(PanelCraft panelCraft) : Component
{
    public Picture imgIcon = null!;
    public Label textName = null!;
    public Label textCount = null!;
    public Box imgCount = null!;
    public Button BtnBuy = null!;

    private ItemTemplate? itemTemplate;

    public void SetIngredient(Ingredients ingredient, int multiply)
    {
        Entity.Active = true;
        UpdateTemplate(ingredient);
        UpdateCount(ingredient, multiply);
    }

    public void Hide() => Entity.Active = false;

    public void ClickItem()
    {
        if (itemTemplate is not null)
            panelCraft.FindRecipe(itemTemplate);
    }

    public void ClickBuyItem()
    {
        if (itemTemplate is not null)
            panelCraft.craftBuyItem.ClickItem(itemTemplate.itemName, 1);
    }

    private void UpdateTemplate(Ingredients ingredient)
    {
        // An unknown name gives null: the row then has no name or icon, and both click handlers do
        // nothing.
        itemTemplate = ParseObjects.instance.items.GetTemplate(ingredient.item_name);
        textName.Text = itemTemplate?.GetNameLocalization() ?? "";
        imgIcon.Sprite = itemTemplate?.GetIcon();
        BtnBuy.Active = ParseObjects.instance.shop.HasItem(ingredient.item_name);
    }

    private void UpdateCount(Ingredients ingredient, int multiply)
    {
        var held = MyPlayer.instance.items.GetItemsCountWithName(ingredient.item_name);
        // For example, 3 per craft at a multiplier of 4 needs 12. Holding 11 shows 11/12 in the
        // danger colours, while holding exactly 12 counts as enough.
        var needed = ingredient.item_count * multiply;
        textCount.Text = $"{held}/{needed}";
        (imgCount.Colour, textCount.Colour) =
            held < needed ? (Theme.Danger.Shade(0.8f), Theme.Ink) : (Theme.Card, Theme.Go);
    }
}

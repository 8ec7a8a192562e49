/*
 * Keeps one recipe cell in step with its recipe and passes a click on it to the owning PanelCraft.
 * SetTemplate sets the recipe and icon; UpdateCount has to follow it, and again after the player's
 * items change, since the count and both marks are set there.
 */
using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Craft;

/// <summary>A recipe's cell: its product, how many are held, and whether it can be made here and now.</summary>
public sealed class PanelCraftSlotTemplate(PanelCraft panelcraft) : SlotTemplate
{
    public Widget readyMark = null!;

    /// <summary>The craft place that the recipe still needs.</summary>
    public Picture placeMark = null!;

    public RecipeTemplate? myItem { get; private set; }

    public void BtnClick()
    {
        if (myItem is null)
            return;
        SetToogleIsOn(true);
        panelcraft.SelectItem(myItem);
    }

    public void SetTemplate(RecipeTemplate? recipe)
    {
        // Cleared first, so a null recipe leaves the cell not interactable and myItem null, on
        // which BtnClick and UpdateCount return at once.
        HideIcon();
        if (recipe is null)
            return;
        myItem = recipe;
        Entity.Name = recipe.recipe_name;
        SetToogleInteractable(true);
        SetSprite(recipe.GetIcon());
    }

    public override void HideIcon()
    {
        base.HideIcon();
        SetToogleInteractable(false);
        myItem = null;
    }

    public void UpdateCount()
    {
        if (myItem is not { } recipe)
            return;
        var items = MyPlayer.instance.items;
        var held = items.GetItemsCountWithName(recipe.recipe_name);
        SetCount(held);
        SetCount(held > 0);
        var elsewhere = panelcraft.NeedsPlace(recipe);
        placeMark.Sprite = elsewhere ? MyLoad.GetIcon(recipe.craft_place) : null;
        // The marks exclude each other: a recipe that needs another place is not ready, even with
        // the items for it in hand.
        readyMark.Active = !elsewhere && items.CheckCraft(recipe, 1);
    }
}

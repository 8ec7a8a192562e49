namespace Wildrest.Interface.Game.Craft;

/// <summary>Lies over the ingredients, with an item's whole description or with the craft place that it needs.</summary>
public sealed class PanelCraftInfo(PanelCraft craft) : Component
{
    public Label textInfo = null!;
    public Widget NeedPanel = null!;
    public Picture CraftPlaceImage = null!;
    public Label NeedText = null!;

    /// <summary>What to bring to the craft place.</summary>
    public Label NeedIngredients = null!;

    private string _craftPlace = "";

    public void Show(ItemTemplate? item)
    {
        NeedPanel.Active = false;
        if (item is null)
            return;
        textInfo.Text = item.GetInfoLocalization();
        textInfo.Active = Entity.Active = true;
    }

    public void Hide() => Entity.Active = false;

    public void ShowNeedType(ItemTemplate? item)
    {
        if (item is null || ParseObjects.instance.recipes.GetRecipe(item.itemName) is not { } recipe)
            return;
        var place = _craftPlace = recipe.craft_place;
        NeedText.ShowLocalized(() => Localization.GetText("#ForCraftingNeeds" + place));
        NeedIngredients.ShowLocalized(() =>
            string.Join(
                ", ",
                recipe.ingredient.Select(line =>
                    $"{Localization.GetText(ItemTemplate.NameKey(line.item_name))} ×{line.item_count}"
                )
            )
        );
        CraftPlaceImage.Sprite = MyLoad.GetIcon(_craftPlace);
        textInfo.Active = false;
        NeedPanel.Active = Entity.Active = true;
    }

    /// <summary>Goes to the recipe of the craft place itself.</summary>
    public void FindCraftplace()
    {
        if (ParseObjects.instance.items.GetTemplate(_craftPlace) is { } place)
            craft.FindRecipe(place);
    }
}

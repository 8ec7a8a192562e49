namespace Wildrest.Interface.Game.Craft;

/// <summary>One page of recipe cells.</summary>
/// <param name="card">The product's card with its ingredients, hidden beside a page without recipes.</param>
public sealed class PanelCraftPage(List<PanelCraftSlotTemplate> cells, Widget card) : Component
{
    private const float FadeSeconds = 0.5f;
    private const float ElsewhereAlpha = 0.4f;

    public bool isFirst { get; private set; }

    public bool isLast { get; private set; }

    public void SetSelectItem(List<RecipeTemplate> listItems, bool first, bool last, string craftPlace)
    {
        (isFirst, isLast) = (first, last);
        foreach (var (i, cell) in cells.Index())
        {
            cell.SetTemplate(listItems.ElementAtOrDefault(i));
            if (cell.myItem is { } recipe)
                cell.imgIcon?.TweenAlpha(recipe.craft_place == craftPlace ? 1 : ElsewhereAlpha, FadeSeconds)
                    .InRealTime();
        }
    }

    /// <summary>A page that comes up selects its first recipe.</summary>
    public void SetActive(bool value)
    {
        Entity.Active = value;
        if (!value)
            return;
        card.Active = cells[0].myItem is not null;
        cells[0].BtnClick();
        UpdateItem();
    }

    public void UpdateItem() => cells.ForEach(cell => cell.UpdateCount());

    public PanelCraftSlotTemplate? FindOnPage(string recipe_name) =>
        cells.Find(cell => cell.myItem?.recipe_name == recipe_name);
}

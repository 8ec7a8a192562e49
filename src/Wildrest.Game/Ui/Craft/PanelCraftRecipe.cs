/*
 * Finds, makes and keeps the pages of recipes, with at most one of them on show. PageOf looks a
 * page up by place, type and number, and has CreateNewPage build it if it is missing. ShowItems
 * swaps the shown page, while FindOnPage only looks into one. The recipes on a page are set when
 * it is made; later updates refresh just its counts.
 */
namespace Wildrest.Interface.Game.Craft;

/// <summary>The pages of recipes. Each is made when it is first wanted, and then kept.</summary>
/// <param name="panelCraftPageTemplate">Makes one more page, hidden and empty.</param>
public sealed class PanelCraftRecipe(Func<PanelCraftPage> panelCraftPageTemplate)
{
    public const int ITEM_ON_PAGE = 20;

    private readonly Dictionary<string, PanelCraftPage> dict = [];
    private PanelCraftPage? _shown;

    public bool isFirst => _shown?.isFirst ?? true;

    public bool isLast => _shown?.isLast ?? true;

    public void ShowItems(string craft_place, string selectType, int page)
    {
        var wanted = PageOf(craft_place, selectType, page);
        // Leaving the same page alone keeps the player's selection, as SetActive would click the
        // first cell again.
        if (wanted == _shown)
            return;
        HidePage();
        _shown = wanted;
        wanted.SetActive(true);
    }

    public void HidePage()
    {
        _shown?.SetActive(false);
        _shown = null;
    }

    public void UpdatePage() => _shown?.UpdateItem();

    /// <summary>
    /// May make the page, but leaves it hidden.
    /// </summary>
    public bool FindOnPage(string craft_place, string selectType, int page, string recipe_name) =>
        PageOf(craft_place, selectType, page).FindOnPage(recipe_name) is not null;

    public void SelectOnPage(string recipe_name) => _shown?.FindOnPage(recipe_name)?.BtnClick();

    private PanelCraftPage PageOf(string craft_place, string selectType, int page)
    {
        var key = $"{craft_place}{selectType}{page}";
        return dict.GetValueOrDefault(key) ?? CreateNewPage(craft_place, selectType, page, key);
    }

    private PanelCraftPage CreateNewPage(string craft_place, string selectType, int page, string key)
    {
        var recipes = ParseObjects.instance.recipes.GetRecipeTemplate(craft_place, selectType);
        var made = panelCraftPageTemplate();
        made.Entity.Name = key;
        // With 45 recipes, page 2 takes the last 5 and is last, since 60 >= 45. With none, page 0
        // is both first and last.
        made.SetSelectItem(
            [.. recipes.Skip(page * ITEM_ON_PAGE).Take(ITEM_ON_PAGE)],
            first: page == 0,
            last: (page + 1) * ITEM_ON_PAGE >= recipes.Count,
            craft_place
        );
        return dict[key] = made;
    }
}

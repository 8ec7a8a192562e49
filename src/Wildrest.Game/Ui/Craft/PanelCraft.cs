/*
 * Runs the crafting page and holds the state that its parts share: the selected type, the page
 * number and the craft place. Tabs, paging and changes of place all go through SetSelectType,
 * which has PanelCraftRecipe show the matching page. SelectItem then fills the card and the
 * ingredients for one recipe, and FindRecipe gets there from an item. While enabled, the panel
 * also listens for changed item counts and refreshes the figures. The view must fill the public
 * fields before the panel is first enabled.
 */
namespace Wildrest.Interface.Game.Craft;

/// <summary>The crafting tab. Recipes that need a craft place can be read anywhere, and made only there.</summary>
public sealed class PanelCraft : Component
{
    private const int PagesSearched = 5;
    private const string WeaponsTab = "Weapon";

    public PanelCraftRecipe craftRecipe = null!;
    public PanelCraftRecipeInfo craftRecipeInfo = null!;
    public PanelCraftIngredients craftIngredients = null!;
    public PanelCraftBuyItem craftBuyItem = null!;
    public Button btnNextPage = null!;
    public Button btnPrevPage = null!;
    public Label textPage = null!;

    /// <summary>One for each of <see cref="RecipeCollection.types"/>.</summary>
    public List<Toggle> toggleGroup { get; } = [];

    public string selectType { get; private set; } = RecipeCollection.types[0];

    /// <summary>
    /// Counted from zero; the label adds one, so page 0 reads as 1.
    /// </summary>
    public int page { get; private set; }

    /// <summary>Empty away from a craft place.</summary>
    public string craft_place { get; private set; } = "";

    /// <summary>
    /// With no tab on, FindIndex gives -1 and Max turns it into 0, the first type.
    /// </summary>
    public void ToogleOnValueChanged() =>
        SetSelectType(RecipeCollection.types[Math.Max(0, toggleGroup.FindIndex(tab => tab.IsOn))], 0);

    public void ShowPage()
    {
        // The page is shown first, because isFirst and isLast describe the page now on show.
        craftRecipe.ShowItems(craft_place, selectType, page);
        SceneOption.instance.panelOption.ShowPlace(craft_place);
        btnNextPage.Interactable = !craftRecipe.isLast;
        btnPrevPage.Interactable = !craftRecipe.isFirst;
        textPage.Text = $"{page + 1}";
    }

    public void BtnPage(int value) => SetSelectType(selectType, page + value);

    /// <summary>
    /// The page number is taken as it comes. ShowPage switches off the pager button at either end,
    /// which is what keeps BtnPage in range.
    /// </summary>
    public void SetSelectType(string type, int page)
    {
        (selectType, this.page) = (type, page);
        for (var i = 0; i < toggleGroup.Count; i++)
            toggleGroup[i].SetSilently(RecipeCollection.types[i] == type);
        // A hidden panel chooses its page when it is next shown.
        if (IsRunning)
            ShowPage();
    }

    public void ResetSelectType() => SetCraftPlace("");

    public void SetCraftPlace(string place)
    {
        // The place is stored first, since SetSelectType may look up and show a page for it at
        // once.
        craft_place = place;
        SetSelectType(RecipeCollection.types[0], 0);
    }

    /// <summary>
    /// Refreshes the figures in place: the page, the recipe and the multiplier stay as they are,
    /// whereas selecting a recipe sets the multiplier back to 1.
    /// </summary>
    public void UpdatePage()
    {
        craftRecipe.UpdatePage();
        craftRecipeInfo.UpdateCount();
        craftIngredients.UpdateMultiply();
    }

    /// <summary>Whether the recipe is made at another place than this.</summary>
    public bool NeedsPlace(RecipeTemplate recipe) => recipe.craft_place != "" && recipe.craft_place != craft_place;

    /// <summary>
    /// A recipe that needs another place still shows its product, but the ingredients panel gets no
    /// recipe, so it cannot be crafted from here.
    /// </summary>
    public void SelectItem(RecipeTemplate recipe)
    {
        if (NeedsPlace(recipe))
        {
            ShowUncraftable(recipe.itemInfo);
            craftRecipeInfo.ShowNeedType();
            return;
        }
        craftRecipeInfo.HideInfo();
        craftRecipeInfo.Show(recipe.itemInfo);
        craftIngredients.SetTemplate(recipe);
        MyAnalytics.CraftRecipeViewed(recipe.recipe_name);
    }

    /// <summary>Goes to the recipe that makes the item, or describes an item that none makes.</summary>
    public void FindRecipe(ItemTemplate itemTemplate)
    {
        if (ParseObjects.instance.recipes.GetRecipe(itemTemplate.itemName) is not { } recipe)
        {
            ShowUncraftable(itemTemplate);
            craftRecipeInfo.ShowInfo();
        }
        else if (
            RecipeCollection.IsStaticTypes(recipe.type) && (craft_place == "" || recipe.craft_place == craft_place)
        )
            GoTo(recipe);
        else
            // No tab lists it here, so only its card can show.
            SelectItem(recipe);
    }

    /// <summary>Where to point at the weapons tab.</summary>
    public Widget GetWeaponToggleImage() => toggleGroup[RecipeCollection.types.ToList().IndexOf(WeaponsTab)];

    /// <summary>
    /// Reads the tab that is on and opens its page 0, so a page number from before the panel was
    /// hidden is not kept.
    /// </summary>
    protected override void OnEnable()
    {
        Events.instance.AddListener<EventItemUpdateCount>(ActionItemUpdateCount);
        ToogleOnValueChanged();
        craftBuyItem.Hide();
    }

    protected override void OnDisable()
    {
        Events.instance.RemoveListener<EventItemUpdateCount>(ActionItemUpdateCount);
        // Forgetting the shown page matters: ShowItems returns early for a page that is already
        // shown, and would not activate it on the next opening.
        craftRecipe.HidePage();
        ParseObjects.instance.ClearRecipes();
    }

    /// <summary>
    /// Searches pages 0 to 4, the first 100 recipes of the type, making any page that does not
    /// exist yet. The page must be shown before the recipe is picked, because SelectOnPage looks
    /// only at the shown page, and a page that comes up clicks its own first cell.
    /// </summary>
    private void GoTo(RecipeTemplate recipe)
    {
        for (var candidate = 0; candidate < PagesSearched; candidate++)
        {
            if (!craftRecipe.FindOnPage(craft_place, recipe.type, candidate, recipe.recipe_name))
                continue;
            SetSelectType(recipe.type, candidate);
            craftRecipe.SelectOnPage(recipe.recipe_name);
            return;
        }
    }

    /// <summary>
    /// A null recipe empties the ingredient rows, sets the product count to 0 and disables the
    /// craft button.
    /// </summary>
    private void ShowUncraftable(ItemTemplate? item)
    {
        craftRecipeInfo.Show(item);
        craftIngredients.SetTemplate(null);
    }

    private void ActionItemUpdateCount(EventItemUpdateCount e) => UpdatePage();
}

/*
 * Holds the crafting recipes read from XML and finds them by product, by ingredient or by tab and
 * craft place. The tab query returns a new list, sorted only by whether a recipe needs a place;
 * the sort is stable, so catalogue order survives within each group. With a craft place given,
 * recipes that can be made anywhere are not included.
 */
using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues;

[XmlRoot("recipe_templates")]
public sealed class RecipeCollection
{
    /// <summary>The crafting tabs, in order.</summary>
    public static readonly IReadOnlyList<string> types = ["Resources", "Weapon", "Buildings", "Clothes", "Other"];

    [XmlElement("recipe_template")]
    public List<RecipeTemplate> Recipes { get; } = [];

    public static RecipeCollection? LoadFromTextAsset(string path) => TextAsset.Xml<RecipeCollection>(path);

    /// <summary>
    /// The comparison is exact, case included.
    /// </summary>
    public static bool IsStaticTypes(string type) => types.Contains(type);

    public RecipeTemplate? GetRecipe(string name) => Recipes.Find(recipe => recipe.recipe_name == name);

    /// <summary>
    /// Despite its name, this takes an item name and matches it against the recipe's product.
    /// </summary>
    public RecipeTemplate? FindItemIdInRecipe(string name) => GetRecipe(name);

    /// <summary>
    /// Gives only the first recipe that uses the item as an ingredient, even if several do, and
    /// null if none does.
    /// </summary>
    public RecipeTemplate? FindItemIdInIngredients(string name) =>
        Recipes.Find(recipe => recipe.ingredient.Exists(line => line.item_name == name));

    /// <summary>A tab's recipes at a craft place; with no place, all of them, those made anywhere first.</summary>
    public List<RecipeTemplate> GetRecipeTemplate(string craft_place, string type) =>
        [
            .. Recipes
                .Where(recipe => recipe.type == type && (craft_place == "" || recipe.craft_place == craft_place))
                .OrderBy(recipe => recipe.craft_place != ""),
        ];

    public void PrintArray()
    {
        MyDebug.Log($"ItemCollection Count:{Recipes.Count}");
        foreach (var recipe in Recipes)
            MyDebug.Log(
                $" recipe_name {recipe.recipe_name} product_item_count {recipe.product_item_count}"
                    + $" ingredient {recipe.ingredient.Count}"
            );
    }
}

/*
 * Checks that each recipe has a known tab, a product, counted ingredients and items that exist.
 * Needs is shared with ProgressCheck, which uses it to decide what can be crafted.
 */
using Wildrest.Game.Catalogues;

namespace Wildrest.Tools.Checks.Catalogues;

internal sealed class RecipeCheck() : EntryCheck<RecipeTemplate>("data/recipes.xml")
{
    protected override IReadOnlyList<RecipeTemplate> Entries => Registry.recipes.Recipes;

    /// <summary>
    /// This is also the name of the item that the recipe makes, which is why it is looked up among
    /// the items below.
    /// </summary>
    protected override string NameOf(RecipeTemplate recipe) => recipe.recipe_name;

    protected override IEnumerable<string> Problems(RecipeTemplate recipe)
    {
        if (!RecipeCollection.IsStaticTypes(recipe.type))
            yield return $"there is no tab '{recipe.type}'";
        if (recipe.product_item_count < 1)
            yield return "product_item_count must be at least 1";
        if (recipe.ingredient.Count == 0 || recipe.ingredient.Exists(line => line.item_count < 1))
            yield return "it needs ingredients, each with a count";

        // Covers the ingredients, the craft place if there is one, and the product.
        foreach (var problem in UnknownItems(Needs(recipe).Append(recipe.recipe_name)))
            yield return problem;
    }

    /// <summary>The items that a player must have come by: the ingredients and the craft place.</summary>
    public static IEnumerable<string> Needs(RecipeTemplate recipe) =>
        recipe.ingredient.Select(line => line.item_name).Concat(recipe.craft_place == "" ? [] : [recipe.craft_place]);
}

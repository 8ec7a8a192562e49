/*
 * Works out which items a player can come by without the shop, and reports the items and recipes
 * that stay out of reach. Reachable starts from the gift and the animal drops, then adds items for
 * as long as IsNext finds one that the set so far makes possible. The quest check uses the same
 * set, so a change to these rules also changes which quests count as possible.
 */
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Persistence;

namespace Wildrest.Tools.Checks.Catalogues;

/// <summary>Everything can be had from a new game by gathering, hunting and crafting alone.</summary>
internal sealed class ProgressCheck : IContentCheck
{
    private const string StartingGift = "Crystall_Sword";

    private static ParseObjects Registry => ParseObjects.instance;

    public IEnumerable<Finding> Run()
    {
        var had = Reachable();
        foreach (var item in Registry.items.Items.Where(item => !had.Contains(item.itemName)))
            yield return new("data/items.xml", item.itemName, "it cannot be gathered, hunted or crafted");
        // The list pattern matches only when at least one need is lacking, so a recipe within
        // reach gives no finding.
        foreach (var recipe in Registry.recipes.Recipes)
            if (RecipeCheck.Needs(recipe).Except(had).ToList() is [_, ..] lacking)
                yield return new("data/recipes.xml", recipe.recipe_name, $"out of reach: {string.Join(", ", lacking)}");
    }

    public static HashSet<string> Reachable()
    {
        HashSet<string> had =
        [
            StartingGift,
            .. Registry.npcs.NPCs.SelectMany(AnimalCheck.Drops).Select(drop => drop.name),
        ];
        // Each turn searches the whole catalogue again, because a new item may open one that was
        // passed over before. It ends because each turn adds an item that was not in the set.
        while (
            Registry.items.Items.Find(item => !had.Contains(item.itemName) && IsNext(item.itemName, had)) is { } next
        )
            had.Add(next.itemName);
        return had;
    }

    /// <summary>
    /// One way is enough: a node that holds the item and whose tool is had, or a recipe whose needs
    /// are all had.
    /// </summary>
    private static bool IsNext(string item, HashSet<string> had) =>
        Registry.resources.Resources.Exists(node => node.FindItem(item) && HasTool(node.type, had))
        || (Registry.recipes.GetRecipe(item) is { } recipe && had.IsSupersetOf(RecipeCheck.Needs(recipe)));

    // Bare hands can work any node, but so slowly that no step of the climb should rely on it.
    private static bool HasTool(WeaponType kind, HashSet<string> had) =>
        kind == WeaponType.Hand
        || Registry.items.Items.Exists(item => item.type == kind && had.Contains(item.itemName));
}

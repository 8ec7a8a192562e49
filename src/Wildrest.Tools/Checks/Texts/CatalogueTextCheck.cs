/*
 * Works out the text keys that follow from the names of items, npcs, resources and recipes and
 * from two enums, and reports the ones that no table holds. Needs pairs each group of keys with
 * the data file and entry it came from, and Run looks them up in the set from TableCheck.Keys.
 */
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Persistence;

namespace Wildrest.Tools.Checks.Texts;

/// <summary>The keys that the game puts together from the names in its catalogues.</summary>
internal sealed class CatalogueTextCheck : IContentCheck
{
    /// <summary>
    /// Each suffix goes after '#' and the npc's name, so an npc named Rex needs #RexHeight and
    /// #RexInfo among others.
    /// </summary>
    private static readonly string[] AnimalTexts = ["", "TimeExistence", "Length", "Height", "Weight", "Info"];

    public IEnumerable<Finding> Run()
    {
        var known = TableCheck.Keys();
        return from need in Needs()
            from key in need.Keys
            where !known.Contains(key)
            select new Finding(need.File, need.Entry, $"there is no text '{key}'");
    }

    private static IEnumerable<(string File, string Entry, IEnumerable<string> Keys)> Needs()
    {
        var catalogues = ParseObjects.instance;
        foreach (var name in catalogues.items.Items.Select(item => item.itemName))
            yield return ("data/items.xml", name, [ItemTemplate.NameKey(name), ItemTemplate.DescriptionKey(name)]);
        yield return ("data/items.xml", "stats", Enum.GetValues<StatEnum>().Select(ItemTemplate.StatKey));
        yield return ("data/items.xml", "types", Enum.GetValues<WeaponType>().Select(ItemTemplate.KindKey));
        foreach (var npc in catalogues.npcs.NPCs)
            yield return ("data/npcs.xml", npc.name, AnimalTexts.Select(text => $"#{npc.name}{text}"));
        foreach (var node in catalogues.resources.Resources)
            yield return ("data/resources.xml", node.name, ["#" + node.name]);
        // Recipes that share a craft place share a key, so one missing text is reported once per
        // recipe, under that recipe's name.
        foreach (var recipe in catalogues.recipes.Recipes.Where(recipe => recipe.craft_place != ""))
            yield return ("data/recipes.xml", recipe.recipe_name, ["#ForCraftingNeeds" + recipe.craft_place]);
    }
}

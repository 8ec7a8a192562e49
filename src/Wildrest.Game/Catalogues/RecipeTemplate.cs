/*
 * Describes one recipe: the item made, how many, its tab, its craft place and its ingredients. The
 * product's template and icon are looked up by recipe_name on first use and then kept.
 */
using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues;

public sealed class RecipeTemplate
{
    private Sprite? _icon;

    /// <summary>The name of the item that it makes.</summary>
    [XmlAttribute("name")]
    public string recipe_name { get; set; } = "";

    [XmlAttribute]
    public int product_item_count { get; set; } = 1;

    /// <summary>One of <see cref="RecipeCollection.types"/>.</summary>
    [XmlAttribute("type_tabs")]
    public string type { get; set; } = "";

    /// <summary>Empty for a recipe that is made anywhere.</summary>
    [XmlAttribute]
    public string craft_place { get; set; } = "";

    [XmlElement]
    public List<Ingredients> ingredient { get; } = [];

    /// <summary>
    /// Kept out of the XML because it is derived from the item catalogue, which must be loaded
    /// before the first read. A miss is not cached, so the next read searches again.
    /// </summary>
    [XmlIgnore]
    public ItemTemplate? itemInfo
    {
        get => field ??= ParseObjects.instance.items.GetTemplate(recipe_name);
        set;
    }

    public Sprite? GetIcon() => _icon ??= MyLoad.GetIcon(recipe_name, false);
}

public sealed class Ingredients
{
    [XmlAttribute("name")]
    public string item_name { get; set; } = "";

    [XmlAttribute("count")]
    public int item_count { get; set; }
}

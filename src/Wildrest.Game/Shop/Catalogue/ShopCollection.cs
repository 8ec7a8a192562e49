/*
 * Holds the goods read from a JSON asset and answers searches over them. Searches by shop type,
 * category or item pass through GetTemplatesType, which leaves out ignored goods unless the build
 * is a debug one; the others look at the whole list. Results keep the catalogue's order, and a
 * search for a single good gives the first match or null.
 */
using Newtonsoft.Json;

namespace Wildrest.Game.Shop.Catalogue;

/// <summary>Every good of the shop, in the order in which it is shown.</summary>
public sealed class ShopCollection
{
    [JsonProperty("shop_template")]
    public List<ShopTemplate> Templates { get; } = [];

    public static ShopCollection? LoadFromTextAsset(string path) => TextAsset.Json<ShopCollection>(path);

    public List<ShopTemplate> GetTemplatesType(ShopItemType type) =>
        Templates.FindAll(good => good.type == type && (!good.isIgnore || BuildSettings.isDebug));

    public List<ShopTemplate> GetTemplatesType(ShopItemType type, ShopCategory category) =>
        GetTemplatesType(type).FindAll(good => good.Category == category);

    public List<ShopTemplate> GetTemplatesFrom(Currency currency) =>
        Templates.FindAll(good => good.currency == currency);

    public ShopTemplate? GetTemplate(string name) => Templates.Find(good => good.name == name);

    /// <summary>
    /// An ignored good is not found here outside debug builds, so HasItem is false for an item that
    /// only such a good holds.
    /// </summary>
    public ShopTemplate? GetTemplateWithItem(string itemName) =>
        GetTemplatesType(ShopItemType.ITEM).Find(good => good.items.Any(line => line.name == itemName));

    /// <summary>The first good with the item, however few of it the good holds.</summary>
    public ShopTemplate? GetTemplateWithItemCount(string itemName, int minCount) => GetTemplateWithItem(itemName);

    public List<ShopTemplate> GetTemplateByItemType(WeaponType type) => Templates.FindAll(good => KindOf(good) == type);

    /// <summary>
    /// Goods without a kind are left out too, not just those of the listed types.
    /// </summary>
    public List<ShopTemplate> GetTemplateExceptItemTypes(List<WeaponType> types) =>
        Templates.FindAll(good => KindOf(good) is { } kind && !types.Contains(kind));

    public bool HasItem(string itemName) => GetTemplateWithItem(itemName) is not null;

    public void PrintArray()
    {
        MyDebug.Log($"ShopCollection Count:{Templates.Count}");
        foreach (var good in Templates)
            MyDebug.Log($" name {good.name} type {good.type} cost {good.cost} icon {good.properties.icon}");
    }

    /// <summary>
    /// The first item alone decides; no items, or no info on the first, gives null.
    /// </summary>
    private static WeaponType? KindOf(ShopTemplate good) => good.items.FirstOrDefault()?.itemInfo?.type;
}

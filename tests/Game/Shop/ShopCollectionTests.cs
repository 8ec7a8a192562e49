/*
 * Checks how ShopCollection finds goods by the items they hold, reading a small catalogue from
 * JSON under a debug and a normal build.
 */
using Newtonsoft.Json;
using Wildrest.Engine.Platform;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Shop.Catalogue;

namespace Wildrest.Tests.Game.Shop;

public sealed class ShopCollectionTests
{
    /// <summary>
    /// The type may be a number or a name. Hidden comes first, so a search that does not skip it
    /// finds it before Kit.
    /// </summary>
    private const string Goods = """
        {"shop_template": [
          {"name": "Hidden", "type": 2, "isIgnore": true, "add_item": [{"name": "Wood", "amount": 5}]},
          {"name": "Kit", "type": "ITEM", "add_item": [{"name": "Primal_Axe", "amount": 2}, {"name": "Wood", "amount": 9}]},
          {"name": "Coins", "type": "GOLD", "add_money": [{"currency": "GOLD", "amount": 100}]}
        ]}
        """;

    [Theory]
    [InlineData(false, "Kit", 1)]
    [InlineData(true, "Hidden", 5)]
    public void Only_a_debug_build_finds_an_ignored_good(bool debug, string found, int count)
    {
        using var host = new SteppedHost(debug: debug);
        var shop = JsonConvert.DeserializeObject<ShopCollection>(Goods)!;

        var good = shop.GetTemplateWithItem("Wood")!;

        // Hidden has one item and counts its amount, 5; Kit has two and counts as 1.
        Assert.Equal((found, count), (good.name, good.GetCount()));
        // Kit drops out for its axe and Coins for having no items, while the ignored good is
        // returned in both builds.
        Assert.Equal("Hidden", Assert.Single(shop.GetTemplateExceptItemTypes([WeaponType.Axe])).name);
    }
}

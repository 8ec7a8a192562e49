/*
 * Checks how rewards are drawn, merged and read from text. Random draws are repeated 2000 times
 * and their averages compared with the expected share, with tolerances wide enough that chance
 * alone rarely fails them. The remaining tests are exact: they compare the printed form of a
 * merged bundle, and one reward line parsed from both XML and JSON.
 */
using Newtonsoft.Json;
using Wildrest.Game.Catalogues;
using Wildrest.Game.Catalogues.Animals;
using Wildrest.Game.Catalogues.Resources;
using Wildrest.Game.Shop.Rewards;

namespace Wildrest.Tests.Game.Catalogues;

public sealed class LootTests : IDisposable
{
    private const int Draws = 2000;

    private readonly SteppedHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The highest unit of the total weight is not drawn. With 2 gold and 3 wood, 4 of the 5 units
    /// count, two for each, hence one half. With 3 and 1 only gold is left. A lone weight of 1
    /// still yields its item, and a total of zero yields nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, 0)]
    [InlineData(2, 3, 0.5, 0.5)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(0, 0, 0, 0)]
    public void A_list_draws_money_first_and_never_its_last_unit(int gold, int wood, double golds, double woods)
    {
        var list = new ResourcesAddItemList
        {
            items =
            {
                new() { item_name = "Wood", weight = wood },
            },
            moneys = { new() { weight = gold } },
        };
        var picks = Enumerable.Range(0, Draws).Select(_ => list.GetReward()).ToList();

        // For an even split the average of 2000 draws has a standard error of about 0.011, so 0.04
        // leaves more than three of them.
        Assert.Equal(golds, picks.Average(loot => loot.moneys.Count), tolerance: 0.04);
        Assert.Equal(woods, picks.Average(loot => loot.items.Count), tolerance: 0.04);
    }

    [Fact]
    public void Chance_drops_are_rolled_one_by_one_and_merged()
    {
        var boar = TextAsset
            .ParseXml<NPCCollection>(
                """
                <npc_templates><npc_template>
                  <drop_item name="Hide" amount="2" /><drop_item name="Hide" amount="4" random="0.25" />
                </npc_template></npc_templates>
                """
            )!
            .NPCs[0];
        // Single demands one merged Hide line per draw, also when both drops come up.
        var hides = Enumerable.Range(0, Draws).Select(_ => Assert.Single(boar.GetReward().items).amount);

        // The first drop has no chance given and comes each time: 2 + 0.25 × 4 = 3.
        Assert.Equal(3, hides.Average(), tolerance: 0.15);
    }

    [Fact]
    public void A_bundle_merges_by_exact_name_and_by_currency()
    {
        RouletteAwards bundle = new(),
            more = new();
        bundle.AddItem("Wood", 3);
        bundle.AddMoney(Currency.GOLD, 10);
        more.AddItem("wood", 1);
        more.AddItem("Wood", 2);
        more.AddMoney(Currency.SAPPHIRE, 1);
        more.AddMoney(Currency.GOLD, 10);
        bundle.AddAward(more);

        // Wood adds up to 3 + 2, while wood stays apart because names are compared with case. Gold
        // adds up to 20 and sapphires get a line of their own.
        Assert.Equal("Wood - 5\nwood - 1\nGOLD 20\nSAPPHIRE 1\n", bundle.ToString());
    }

    [Fact]
    public void A_reward_line_reads_the_same_from_XML_and_JSON()
    {
        // Neither text gives an amount or a stock, so the expected 1 and null are the defaults,
        // which both parsers must leave alone.
        ShopTemplateActionsItems?[] lines =
        [
            TextAsset.ParseXml<ShopTemplateActionsItems>("""<add_item name="Wood" weight="0.5" int_number="2" />"""),
            JsonConvert.DeserializeObject<ShopTemplateActionsItems>("""{"name":"Wood","weight":0.5,"int_number":2}"""),
        ];
        Assert.All(
            lines,
            line =>
                Assert.Equal(
                    ("Wood", 1, 0.5f, 2, null),
                    (line!.name, line.amount, line.Weight, line.IntervalNumber, line.InStock)
                )
        );
    }
}

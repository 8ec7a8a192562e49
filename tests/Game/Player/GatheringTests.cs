/*
 * Checks what a blow on a resource node takes from the node, gives to the player and wears off the
 * items in hand. Tree builds a template with a fixed number of points, the fixture's Thing stands
 * for the node, and each test strikes through ResourceGather and reads back the counts and the
 * wear.
 */
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Catalogues.Resources;

namespace Wildrest.Tests.Game.Player;

public sealed class GatheringTests : PlayerFixture
{
    /// <summary>
    /// Minimum and maximum are equal, so the node's size is not left to chance.
    /// </summary>
    private static ResourcesTemplate Tree(int points, ResourcesTypeHP kind = ResourcesTypeHP.hp) =>
        new()
        {
            name = "Pine",
            type = WeaponType.Axe,
            type_hp = kind,
            count_min = points,
            count_max = points,
            items =
            {
                new() { item_name = "Wood", amount = 2 },
            },
        };

    /// <summary>
    /// By count a blow takes 1 and wears nothing. By points two axes add up, 10 + 4 = 14, each worn
    /// by its own share. A coat is no tool, so the blow is the 3 of bare hands.
    /// </summary>
    [Theory]
    [InlineData(ResourcesTypeHP.count, "Primal_Axe", 1, new[] { 0 })]
    [InlineData(ResourcesTypeHP.hp, "Primal_Axe Torch", 10, new[] { 10, 0 })]
    [InlineData(ResourcesTypeHP.hp, "Primal_Axe Hatchet", 14, new[] { 10, 4 })]
    [InlineData(ResourcesTypeHP.hp, "Primal_Sword Torch", 7, new[] { 18, 1 })]
    [InlineData(ResourcesTypeHP.hp, "Iron_Coat", 3, new[] { 0 })]
    public void Damage_and_wear_depend_on_what_is_in_hand(ResourcesTypeHP kind, string held, int damage, int[] wear)
    {
        Define("Hatchet", EquipedSlot.LeftArm, WeaponType.Axe, (StatEnum.ATTACK, 4));
        var stacks = held.Split(' ').Select(name => Equip(name)).ToList();
        var tree = Tree(100, kind);

        Player.ResourceGather(Thing(), tree);

        Assert.Equal(100 - damage, Player.resources.GetResourceCount(1, tree)!.count);
        Assert.Equal(wear, stacks.Select(Worn));
    }

    [Fact]
    public void An_exhausted_node_is_counted_once_and_gives_and_wears_no_more()
    {
        var (axe, node) = (Equip("Primal_Axe"), Thing());

        for (var blow = 0; blow < 4; blow++)
            Player.ResourceGather(node, Tree(15));

        // With 15 points and 10 a blow, the second blow empties the node. Two blows give 2 wood
        // each and wear 10 each; the last two add nothing, and the statistic counts one node.
        Assert.Equal((4, 20), (Player.items.GetItemsCountWithName("Wood"), Worn(axe)));
        Assert.Equal(1, Player.statistic.ResourcesDict[node.typeId]);
    }
}

/*
 * Follows one player through gathering, eating, crafting, swimming, a restart and the wait for a
 * felled tree. The steps share one game and run in a fixed order: the axe made early is worn out
 * near the end, and the first tree's id is carried through the restart to the last step. Each step
 * compares the bag, the stats or the world before and after its own actions.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.World;
using Wildrest.Game.World.Regions;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

/// <summary>The first half hour of a game, by keys and clicks alone.</summary>
public sealed class MainRoadTests
{
    private const string Axe = "Primal_Axe";
    /// <summary>
    /// How far below the island's water level the ground must lie before SwimAndDive takes a spot
    /// as deep enough.
    /// </summary>
    private const float DivingDepth = 6;

    private static readonly string[] Trees = ["Pine", "Palm", "Oak", "Birch"];

    private static MyPlayer Model => MyPlayer.instance;
    private static Entity Player => SceneIsland.instance.player;

    [Fact]
    public void The_player_gathers_crafts_eats_swims_and_finds_everything_as_it_was()
    {
        using var game = TestGame.NewGame(seed: 7);

        var firstTree = FellATreeAndMineARock(game);
        PickAndEatBerries(game);
        CraftAnAxe(game);
        DropAStackAndTakeItBack(game);
        SwimAndDive(game);
        QuitAndFindEverythingAsItWas(game, firstTree);
        WearOutTheAxe(game);
        WaitForTheTreeToRegrow(game, firstTree);
    }

    private static float Stat(StatEnum stat) => Model.stats.GetStatValue(stat);

    private static int FellATreeAndMineARock(TestGame game)
    {
        var tree = game.Gather(Trees);
        game.RunUntil(() => !tree.Entity.Active, within: 3);
        Assert.True(game.CountOf("Wood") > 0);

        game.Gather("Rock");
        Assert.True(game.CountOf("Stone") > 0);
        // The id is returned instead of the node, because the tree must be looked up again once
        // the game has been quit and continued.
        return tree.uniqueId;
    }

    private static void PickAndEatBerries(TestGame game)
    {
        game.Gather("BerryBush");
        var (berries, food) = (game.CountOf("Berries"), Stat(StatEnum.FOOD));

        game.Use("Berries");

        Assert.Equal(berries - 1, game.CountOf("Berries"));
        Assert.True(Stat(StatEnum.FOOD) > food);
    }

    private static void CraftAnAxe(TestGame game)
    {
        game.GatherUntil("Fiber", 2, "FiberPlant");
        game.GatherUntil("Stone", 3, "Pebbles");
        // One more wood than the axe costs. The check below expects exactly three to be gone, so
        // it sees the price and not just an emptied stack.
        game.GatherUntil("Wood", 4, "Driftwood");
        var wood = game.CountOf("Wood");

        game.Craft(Axe);
        game.Use(Axe);

        Assert.Equal(wood - 3, game.CountOf("Wood"));
        Assert.Same(game.StackOf(Axe), Model.items.GetItemInMainArm());
    }

    private static void DropAStackAndTakeItBack(TestGame game)
    {
        var wood = game.CountOf("Wood");
        game.Drop("Wood");
        Assert.Equal(0, game.CountOf("Wood"));

        game.Run(2);
        game.Approach(Assert.Single(Stage.FindAll<DropboxController>()).Entity);
        game.Press(Key.E);
        game.Click("TakeAll");

        Assert.Equal(wood, game.CountOf("Wood"));
        // The emptied box must vanish. QuitAndFindEverythingAsItWas depends on this, as it expects
        // its own box to be the only one.
        Assert.Empty(Stage.FindAll<DropboxController>());
    }

    private static void SwimAndDive(TestGame game)
    {
        var (island, character) = (Region.Named(Region.Island), SceneIsland.instance.thirdPersonCharacter);
        var beach = SceneIsland.instance.SpawnPoint;
        var sea = beach.Position;
        // Steps backwards from the spawn point, away from the way it faces, one length at a time
        // until the ground is deep enough. The way it faces leads inland, which is why the walk
        // back goes forward from the beach.
        while (island.Ground.HeightAt(sea.X, sea.Z) > island.Level - DivingDepth)
            sea -= beach.Forward;

        game.WalkTo(sea, within: 3);
        Assert.True(character.onWater);
        // Waits for oxygen to fall as well as for the dive itself; otherwise the check at the end,
        // that it is full again, would prove nothing.
        game.Hold(Key.LeftCtrl, until: () => character.inWater && Stat(StatEnum.OXYGEN) < Stat(StatEnum.MAX_OXYGEN));
        game.Hold(Key.Space, until: () => !character.inWater);
        game.WalkTo(beach.Position + beach.Forward * 4);

        Assert.False(character.IsSwimming);
        Assert.Equal(Stat(StatEnum.MAX_OXYGEN), Stat(StatEnum.OXYGEN));
    }

    private static void QuitAndFindEverythingAsItWas(TestGame game, int felled)
    {
        game.Drop("Stone");
        var box = Assert.Single(Stage.FindAll<DropboxController>()).Entity.Position;
        // Moves him away from the box, so that the two saved positions differ and cannot be
        // mistaken for each other.
        game.WalkTo(Player.Position + Vector3.UnitZ * 8);
        var (bag, place, food, clock) = (game.BagLines(), Player.Position, Stat(StatEnum.FOOD), Model.statistic.time);

        game.QuitAndContinue();

        Assert.Equal(bag, game.BagLines());
        Assert.Equal((food, clock), (Stat(StatEnum.FOOD), Model.statistic.time));
        // Positions may be off by a tenth after loading, while food and the clock must come back
        // exactly.
        Assert.InRange(Vector3.Distance(place, Player.Position), 0, 0.1f);
        Assert.InRange(
            Vector3.Distance(box, Assert.Single(Stage.FindAll<DropboxController>()).Entity.Position),
            0,
            0.1f
        );
        // The tree felled before the restart must still be down, which WaitForTheTreeToRegrow then
        // builds on.
        Assert.False(game.Node(felled).Entity.Active);
    }

    private static void WearOutTheAxe(TestGame game)
    {
        for (var trees = 0; game.CountOf(Axe) > 0; trees++)
        {
            // Bounds the loop: an axe that lasts through sixty trees fails the test instead of
            // running for ever.
            Assert.True(trees < 60, "The axe never wears out.");
            game.Gather(Trees);
        }
        Assert.NotEqual(Axe, Model.items.GetItemInMainArm()?.itemInfo.itemName);
    }

    private static void WaitForTheTreeToRegrow(TestGame game, int felled)
    {
        var tree = game.Node(felled);
        game.RunUntil(() => tree.Entity.Active, within: 600);

        // The clock counts from the start of the game, and the tree fell later than that, so a
        // smaller value would mean it came back too soon.
        Assert.True(Model.statistic.time >= ParseObjects.instance.resources.GetResource(tree.typeId)!.respawn);
        game.Approach(tree.Entity);
    }
}

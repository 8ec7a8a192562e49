/*
 * Plays one long run as a chain of static steps that share a single TestGame. A step gathers and
 * crafts, places what it made, and then claims the quests this completes. The order matters: later
 * steps rely on what earlier ones left in the bag, on the ground and in the hut. Shelter returns
 * the Homestead that later steps measure their spots from, and workshops are found again by name
 * in HouseBuilding.Pieces. Progress is read from the game's own singletons through Model, Stat and
 * Claimed, and a step that throws ends the climb there.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.World;
using Wildrest.Game.World.Places;
using Wildrest.Game.World.Regions;
using Wildrest.Incendent;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

/// <summary>
/// A whole climb from a fresh install, by keys and clicks alone: no shortcut, no administration panel, no video.
/// Each milestone is written to the test's output with the seconds of play it took to reach. Each seed is a class of
/// its own, so that the climbs run side by side.
/// </summary>
public abstract class JourneyTests(int seed)
{
    /// <summary>
    /// The farthest a boar may stand from the house and still be hunted in Tannery; one at exactly
    /// this distance is passed over.
    /// </summary>
    private const float HuntingGrounds = 170;

    /// <summary>
    /// Must stay above Sources, which copies this reference into its Wood entry: static fields are
    /// set in the order they are written, so the other way round that entry would be null.
    /// </summary>
    private static readonly string[] Trees = ["Pine", "Palm", "Oak", "Birch"];

    /// <summary>
    /// Reads the singleton afresh at each use, so no step holds on to a player object from before a
    /// change of region.
    /// </summary>
    private static MyPlayer Model => MyPlayer.instance;

    [Fact]
    public void A_new_player_climbs_from_the_beach_to_a_house_a_mount_the_cave_and_an_iron_axe()
    {
        using var game = TestGame.AtTitle(seed);
        game.StartNewGame();
        Reached("the tutorial is over");

        FirstQuests(game);
        HuntAndLookAround(game);
        Supper(game);
        var home = Shelter(game);
        Home(game, home);
        Explore(game);
        Sawmill(game, home);
        TameAndRide(game);
        RideToTheCave(game);
        // The steps up to here call ClaimQuest for fourteen quests, so ten is a lower bound and
        // not an exact count.
        Assert.True(Claimed >= 10, $"Only {Claimed} quests were claimed.");
        Tannery(game, home);
        Bricks(game, home);
        Iron(game, home);
    }

    /// <summary>
    /// Outside a running test there is no output helper, and the line is then dropped without an
    /// error.
    /// </summary>
    private static void Reached(string milestone)
    {
        var line =
            $"{Model.statistic.time, 6:0} s of play: {milestone} (health {Stat(StatEnum.HP):0}, food {Stat(StatEnum.FOOD):0})";
        TestContext.Current.TestOutputHelper?.WriteLine(line);
    }

    /// <summary>
    /// The numbers given to GatherUntil are totals to hold in the bag, not amounts to add, so
    /// whatever a craft leaves over counts towards the next call. That is why each round of
    /// gathering comes after the crafts before it.
    /// </summary>
    private static void FirstQuests(TestGame game)
    {
        game.GatherUntil("Wood", 10, Trees);
        game.GatherUntil("Stone", 5, "Rock");
        game.ClaimQuest("#QuestAshore");

        game.GatherUntil("Fiber", 8, "FiberPlant");
        game.Craft("Rope");
        game.Craft("Rope");
        game.ClaimQuest("#QuestRope");

        game.GatherUntil("Fiber", 3, "FiberPlant");
        game.GatherUntil("Wood", 8, Trees);
        game.Craft("Wooden_Club");
        game.Use("Wooden_Club");
        game.ClaimQuest("#QuestArmed");
        Reached("three quests claimed and a club in hand");
    }

    private static void HuntAndLookAround(TestGame game)
    {
        // Both totals must be met: with two meats and one feather the hunt goes on. First throws
        // if there is no dodo to be had, which ends the climb.
        while (game.CountOf("Raw_Meat") < 2 || game.CountOf("Feather") < 3)
        {
            game.Fight(Wildlife.Animals("Dodo").First());
            game.Run(1);
        }
        game.ClaimQuest("#QuestHunt");

        game.WalkTo(Ground(268, 272), within: 4);
        game.ClaimQuest("#QuestLookout");
        Reached("the first hunt, and the view from the lookout");
    }

    /// <summary>
    /// The fire has to be placed before CraftAt is called, since CraftAt looks for it among the
    /// placed pieces. The raw meat comes from the hunt, which ended with at least two.
    /// </summary>
    private static void Supper(TestGame game)
    {
        game.GatherUntil("Wood", 8, Trees);
        game.GatherUntil("Stone", 5, "Rock");
        game.GatherUntil("Flint", 1, "Rock", "Pebbles");
        game.Craft("Firecamp");
        PutDown(game, "Firecamp");
        CraftAt(game, "Firecamp", "Cooked_Meat", 2);
        game.ClaimQuest("#QuestSupper");
        Reached("a hot supper");
    }

    private static Homestead Shelter(TestGame game)
    {
        var home = Homestead.AsItStands(game);
        game.WalkTo(home.OnGround(0, -6), within: 2);
        // What cannot be got at, half sunk or behind a trunk, may stand: the building says whether it is in the way.
        var passed = new List<ResourceObject>();
        // Each round either gathers a node or puts it in the passed list, and Except keeps a
        // passed node from being chosen again. Without that list, one node out of reach would be
        // tried for ever. Faults other than the two kinds named below still fail the test.
        while (home.Standing(radius: 7).Except(passed).FirstOrDefault() is { } node)
            try
            {
                game.Gather(node);
            }
            catch (Exception fault) when (fault is TimeoutException or InvalidOperationException)
            {
                passed.Add(node);
            }

        Gather(game, ("Wood", 36), ("Stone", 4), ("Fiber", 14));
        // The quest is claimed with two walls made; the third wall is crafted after the claim,
        // from a second round of gathering.
        foreach (var piece in new[] { "WoodFoundation", "WoodWall", "WoodWall", "WoodRoof" })
            game.Craft(piece);
        game.ClaimQuest("#QuestShelter");

        Gather(game, ("Wood", 8), ("Fiber", 2));
        game.Craft("WoodWall");
        game.WalkTo(home.OnGround(0.5f, -4), within: 1);
        // Earlier pieces, such as the fire from Supper, are already in the list. Skipping this
        // many leaves only what RaiseHut adds.
        var before = HouseBuilding.Pieces.Count;
        home.RaiseHut();
        home.GoOutdoors();
        // Sorting both sides by name makes the order of building irrelevant, while duplicates
        // still count: three plain walls must be there. The door and the wall with the doorway are
        // not among the pieces crafted in the lines above.
        Assert.Equal(
            ["WoodDoor", "WoodFoundation", "WoodRoof", "WoodWall", "WoodWall", "WoodWall", "WoodWallDoor"],
            HouseBuilding.Pieces.Skip(before).Select(piece => piece.Entity.Name).Order()
        );
        Reached("a hut of one's own");
        return home;
    }

    /// <summary>
    /// Takes the hut from Shelter and furnishes it in the house's own coordinates, so the numbers
    /// hold wherever the seed puts the house. The bed is placed and registered first, then the
    /// chest goes to the other side of the room; StoreAtHome later looks for that chest.
    /// </summary>
    private static void Home(TestGame game, Homestead home)
    {
        Gather(game, ("Wood", 28), ("Fiber", 20));
        game.Craft("Rope");
        game.Craft("Rope");
        game.Craft("BigInteriorBed");
        game.Craft("BigInteriorChest");
        game.ClaimQuest("#QuestHome");

        home.GoIndoors();
        var bed = game.Build("BigInteriorBed", home.At(0.9f, 0, 0.8f)).Entity;
        game.SetBuildMode(false);
        game.Face(bed.Position);
        game.Run(0.5f);
        game.Press(Key.E);
        game.Click("BedYes");
        // Pressing E and confirming must have registered this very bed, so the two positions are
        // compared exactly.
        Assert.Equal(bed.Position, Model.bedRegisterPosition);
        game.WalkStraightTo(home.At(0.6f, 0, -1));
        game.Build("BigInteriorChest", home.At(-1.2f, 0, 1.2f));
        game.SetBuildMode(false);
        home.GoOutdoors();
        Reached("a bed and a chest at home");
    }

    /// <summary>
    /// Each quest is claimed right after the walk to its place, so a place that fails to count
    /// shows up at its own line.
    /// </summary>
    private static void Explore(TestGame game)
    {
        game.WalkTo(Ground(368, 340), within: 6);
        game.ClaimQuest("#QuestTree");
        game.WalkTo(Ground(440, 222), within: 5);
        game.ClaimQuest("#QuestAltar");
        game.WalkTo(Ground(283, 128), within: 5);
        game.ClaimQuest("#QuestWreck");
        Reached("the healing tree, the altar by the bay and the wreck");
    }

    private static void Sawmill(TestGame game, Homestead home)
    {
        Gather(game, ("Wood", 30), ("Stone", 12), ("Flint", 6), ("Fiber", 16));
        for (var rope = 0; rope < 4; rope++)
            game.Craft("Rope");
        game.Craft("Sawmill");
        // Each workshop gets its own place around the house: the sawmill from (-6, -4), the second
        // fire from (6, 4), the tannery from (6, -4), the bonfire from (-6, 4) and the smeltery
        // out beyond -9. PutDown builds ahead of the player, so the final spot also depends on
        // which way he faces on arrival.
        game.WalkTo(home.At(-6, 0, -4), within: 1);
        PutDown(game, "Sawmill", metres: 4);
        Gather(game, ("Wood", 18));
        game.WalkTo(home.At(-6, 0, -4), within: 1);
        CraftAt(game, "Sawmill", "Plank", 12);
        game.ClaimQuest("#QuestSawmill");
        Reached("a sawmill and a dozen planks");
    }

    private static void TameAndRide(TestGame game)
    {
        var deer = game.TameAndCall("Deer");
        game.Mount();
        // Taken after mounting, so the distance checked below is covered by the deer under its
        // rider and not by the call that brought it.
        var from = deer.Entity.Position;
        game.WalkTo(Ground(300, 260), within: 3);
        Assert.True(Model.pet.isRiding && Vector3.Distance(from, deer.Entity.Position) > 20);
        Reached("a deer tamed and ridden");
    }

    private static void RideToTheCave(TestGame game)
    {
        game.WalkTo(Ground(232, 432), within: 5);
        game.ClaimQuest("#QuestMarsh");
        var stump = Region.Named(Region.Island).Landmark("GiantStump").At;
        // Stops short of the landmark's centre. The landmark is a flat point, so its Y is the
        // world's Z.
        game.WalkTo(Ground(stump.X - 20, stump.Y - 12), within: 2);
        game.ClaimQuest("#QuestStump");
        Reached($"the altar in the marsh and the giant stump, {Claimed} quests claimed");

        var doorway = Stage.FindAll<Gate>().Single().Entity.Position;
        // With a distance of zero it is the start of loading, not arrival, that is meant to end
        // the walk. WaitForRegion must follow before anything in the new region is read. Single
        // also demands exactly one gate in the region.
        game.WalkTo(doorway, within: 0, until: () => SceneLoading.instance.IsLoading);
        game.WaitForRegion();
        Assert.Equal(Region.Cave, SceneIsland.instance.Region);
        Reached("into the cave");
    }

    /// <summary>
    /// Starts inside the cave, where RideToTheCave ended, and so has to leave by the gate before it
    /// can gather. A sword and a fire by the house come before the hunt, because the hunt may stop
    /// at any round to cook and eat there.
    /// </summary>
    private static void Tannery(TestGame game, Homestead home)
    {
        var exit = Stage.FindAll<Gate>().Single().Entity.Position;
        game.WalkTo(exit, within: 0, until: () => SceneLoading.instance.IsLoading);
        game.WaitForRegion();
        Reached("out of the cave");

        Gather(game, ("Flint", 6), ("Wood", 9), ("Stone", 5), ("Fiber", 4));
        game.Craft("Rope");
        game.Craft("Primal_Sword");
        game.Use("Primal_Sword");
        game.Craft("Firecamp");
        game.WalkTo(home.At(6, 0, 4), within: 1);
        PutDown(game, "Firecamp", metres: 3);
        while (game.CountOf("Hide") < 12 || game.CountOf("Bone") < 3)
        {
            // Checked before each fight, so that he does not start on a boar while weak or hungry.
            if (Stat(StatEnum.HP) < 60 || Stat(StatEnum.FOOD) < 100)
                CookAndEat(game, home);
            // The herds near home are enough, if he waits for them to come back; further off the hunters live.
            var boar = Wildlife
                .Animals("Boar")
                .FirstOrDefault(one => Vector3.Distance(one.Entity.Position, home.At(0, 0, 0)) < HuntingGrounds);
            // Passes the time until a boar comes back. The target is a total, so ten is added to
            // what he holds: with 14 wood it asks for 24, whereas a fixed number could already be
            // met and would take no time at all.
            if (boar is null)
                Gather(game, ("Wood", game.CountOf("Wood") + 10));
            else
                game.Fight(boar);
            game.Run(1);
        }
        Reached("hides and bones from the boars");

        Gather(game, ("Resin", 4), ("Wood", 12), ("Fiber", 16));
        for (var rope = 0; rope < 4; rope++)
            game.Craft("Rope");
        game.Craft("Tannery");
        game.WalkTo(home.At(6, 0, -4), within: 1);
        PutDown(game, "Tannery", metres: 4);
        CraftAt(game, "Tannery", "Leather", 4);
        game.ClaimQuest("#QuestTannery");
        Reached("a tannery and four leathers");
    }

    /// <summary>Cooks what meat he has at the fire by the house, and eats until he is well again.</summary>
    private static void CookAndEat(TestGame game, Homestead home)
    {
        game.WalkTo(home.At(6, 0, 4), within: 1);
        // Counted before the wood is gathered, as it sets both the wood to hold, one for each
        // meat, and the number of meals to cook.
        var meat = game.CountOf("Raw_Meat");
        Gather(game, ("Wood", meat));
        // Gathering may have led him away from the fire, hence the second walk.
        game.WalkTo(home.At(6, 0, 4), within: 1);
        // CraftAt wants a total, so meals already in the bag are added: with two cooked and three
        // raw the target is five and three are made. With no raw meat the target is already met
        // and nothing is cooked.
        CraftAt(game, "Firecamp", "Cooked_Meat", game.CountOf("Cooked_Meat") + meat);
        // Eats until health is at least 90 and food is within 90 of its maximum, or until the
        // meals run out. If the maximum were 300, food would be enough at 210.
        while (
            (Stat(StatEnum.HP) < 90 || Stat(StatEnum.FOOD) < Stat(StatEnum.MAX_FOOD) - 90)
            && game.CountOf("Cooked_Meat") > 0
        )
            game.Use("Cooked_Meat");
    }

    private static void Bricks(TestGame game, Homestead home)
    {
        // Comes first, to free room in the bag before this step gathers new kinds of things.
        StoreAtHome(game, home);
        Gather(game, ("Coal", 2), ("Stone", 20), ("Resin", 4), ("Wood", 25));
        game.Craft("Bonfire");
        game.WalkTo(home.At(-6, 0, 4), within: 1);
        PutDown(game, "Bonfire", metres: 4);
        Reached("a bonfire");

        // A meal first: the marsh and the shore are a long way off, and the bricks take a while.
        CookAndEat(game, home);
        Gather(game, ("Clay", 20), ("Sand", 10), ("Wood", 10));
        Reached("clay from the marsh and sand from the shore");
        game.WalkTo(home.At(-6, 0, 4), within: 1);
        CraftAt(game, "Bonfire", "Brick", 20);
        game.ClaimQuest("#QuestBricks");
        Reached("twenty bricks");
    }

    private static void Iron(TestGame game, Homestead home)
    {
        CookAndEat(game, home);
        Gather(game, ("Stone", 30), ("Coal", 4), ("Wood", 12));
        game.WalkTo(home.At(-6, 0, -4), within: 1);
        // Eight is a total, so planks left over from the Sawmill step count towards it.
        CraftAt(game, "Sawmill", "Plank", 8);
        game.Craft("Smeltery");
        game.WalkTo(home.At(0, 0, -9), within: 1);
        // Turns him away from the house: from about -9 and facing -14, a piece put down 4 ahead
        // lands near -13, clear of the other workshops.
        game.Face(home.At(0, 0, -14));
        PutDown(game, "Smeltery", metres: 4);
        Reached("a smeltery");

        CookAndEat(game, home);
        Gather(game, ("Iron", 12));
        Reached("iron from the highlands");
        CraftAt(game, "Smeltery", "Iron_Ingot", 4);
        game.ClaimQuest("#QuestIron");
        CraftAt(game, "Smeltery", "Iron_Axe", 1);
        game.Use("Iron_Axe");
        // An empty hand gives null here, which fails the comparison instead of throwing.
        Assert.Equal("Iron_Axe", Model.items.GetItemInMainArm()?.itemInfo.itemName);
        Reached($"an iron axe in hand, {Claimed} quests claimed");
    }

    /// <summary>
    /// The bag is all but full by now, and what does not fit falls to the ground: the chest at home takes what the
    /// climb has no more use for, before the new kinds of bricks and iron come in.
    /// </summary>
    private static void StoreAtHome(TestGame game, Homestead home)
    {
        var chest = HouseBuilding.Pieces.Last(piece => piece.Entity.Name == "BigInteriorChest").Entity;
        home.GoIndoors();
        game.WalkStraightTo(home.At(0, 0, 0.2f));
        game.Approach(chest);
        game.OpenChest();
        foreach (var item in Keepsakes)
            for (var before = game.CountOf(item); before > 0; before = game.CountOf(item))
            {
                // Each call must lower the count, and the assertion below ends the test if it does
                // not; otherwise a full chest would keep this loop going for ever. Things he does
                // not have start at zero and are skipped.
                game.Store(item);
                Assert.True(game.CountOf(item) < before, $"The chest took no {item}.");
            }
        game.Press(Key.Escape);
        home.GoOutdoors();
        Reached($"spare things in the chest, {Model.items.Items.Count} stacks left in the bag");
    }

    /// <summary>
    /// The club may go by now, because Tannery has already put a sword in his hand. A name that is
    /// not in the bag does no harm.
    /// </summary>
    private static readonly string[] Keepsakes =
    [
        "DodoEgg",
        "BoarEgg",
        "LionEgg",
        "WhistleCrabEgg",
        "KentrosaurusEgg",
        "Wooden_Club",
        "Crystall_Sword",
        "Tooth",
        "Coconut",
        "Blue_Lychee",
    ];

    private static float Stat(StatEnum stat) => Model.stats.GetStatValue(stat);

    /// <summary>
    /// A record without a Quest counts as not claimed.
    /// </summary>
    private static int Claimed => IncendentChecker.Completed.Count(quest => quest.Quest?.Claimed == true);

    /// <summary>Goes up to the workshop and makes the product there until the bag holds so many.</summary>
    private static void CraftAt(TestGame game, string workshop, string product, int count)
    {
        // New pieces come at the end of the list, so Last finds the newest of a name. This matters
        // for Firecamp: one is left from Supper, and CookAndEat needs the later one by the house.
        // With none placed, Last throws.
        var place = HouseBuilding.Pieces.Last(piece => piece.Entity.Name == workshop).Entity;
        while (game.CountOf(product) < count)
        {
            // Counted anew each round, so the wait below ends at the first new product, however
            // many one craft yields.
            var before = game.CountOf(product);
            game.Approach(place);
            game.Press(Key.E);
            game.Craft(product);
            // Work at a workshop takes a while, and what it makes comes when it is done.
            game.RunUntil(() => game.CountOf(product) > before);
        }
    }

    /// <summary>Gathers what is missing of each, from the nodes that give it.</summary>
    private static void Gather(TestGame game, params (string Item, int Count)[] wants)
    {
        // An item without an entry in Sources throws here, so a new kind of want needs its nodes
        // added there first.
        foreach (var (item, count) in wants)
            game.GatherUntil(item, count, Sources[item]);
    }

    private static readonly Dictionary<string, string[]> Sources = new()
    {
        ["Wood"] = Trees,
        ["Stone"] = ["Rock"],
        ["Flint"] = ["Rock", "Pebbles"],
        ["Fiber"] = ["FiberPlant"],
        ["Resin"] = ["Pine"],
        ["Coal"] = ["Boulder", "CoalRock"],
        ["Clay"] = ["ClayMound"],
        ["Sand"] = ["SandPile"],
        ["Iron"] = ["IronRock"],
    };

    /// <summary>Places a piece from the bag on the ground a few steps ahead, and leaves build mode.</summary>
    private static void PutDown(TestGame game, string item, float metres = 3)
    {
        var player = SceneIsland.instance.player;
        // Only X and Z of this point are used; Ground finds the height again, so a slope ahead
        // does not leave the piece in the air.
        var spot = player.Position + player.Forward * metres;
        game.Build(item, Ground(spot.X, spot.Z));
        game.SetBuildMode(false);
        game.Run(0.5f);
    }

    /// <summary>
    /// Uses the region the player is in now, so the same numbers mean another place once he has
    /// entered the cave.
    /// </summary>
    private static Vector3 Ground(float x, float z) => Region.Named(SceneIsland.instance.Region).OnGround(new(x, z));
}

/// <summary>
/// The test is inherited from the abstract base, which does not run by itself; a further seed needs
/// only another class like this one.
/// </summary>
public sealed class JourneyOnSeed1Tests() : JourneyTests(1);

public sealed class JourneyOnSeed3Tests() : JourneyTests(3);

public sealed class JourneyOnSeed7Tests() : JourneyTests(7);

/*
 * Plays through the cave, the altars, the healing tree and the workshops as a player would, by
 * keys, clicks and walking. A test starts its own game, lets TestGame place and move the player,
 * and then reads the outcome from the game's singletons. The cave tests go in by the gate at
 * GiantStump and come back by the one at CaveExit, and compare what was there before with what is
 * there after. Distances given to Visit matter, since they decide whether a place is in reach.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Creatures;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.Scenes;
using Wildrest.Game.World.Places;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class PlacesTests
{
    /// <summary>
    /// The name serves twice: as the region to walk into and as the value SceneIsland must report
    /// on arrival.
    /// </summary>
    private const string Cave = "Cave_Island_1_Tree";

    /// <summary>
    /// Looked up at each use and not kept, so a test that quits and continues reads the player of
    /// the running game.
    /// </summary>
    private static MyPlayer Model => MyPlayer.instance;
    private static int EggsFound => CollectingController.instance.NasatoceratopsEgg.currentCount;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_is_lost_on_the_way_through_the_cave_and_saves_and_pet_timers_go_on(bool pixel)
    {
        using var game = TestGame.NewGame(pixel: pixel);
        var chest = game.SetUp("BigInteriorChest").uniqueId;
        // The three Hide are stored under the chest's id, not in the placed piece. The end of the
        // test finds them by that id, so both the piece and its id have to survive the cave and
        // the restart.
        Model.playerChest.Add(chest, PlayerItemsColection.ItemFoSave("Hide", 3)[0]);
        var egg = game.StandAt(CollectingController.EggName);
        game.Hold(Key.E, until: () => EggsFound == 1);
        game.Run(1);
        SettingUp.Equip("Iron_Axe");
        game.GivePet("Dodo");
        var lion = ParseObjects.instance.npcs.GetTemplateByName("Lion")!;
        Model.petCollection.BuyPet(lion, default);
        var timer = PetTimerChecker.instance!.AddTimer(lion);
        // Taken before the gate, so the crystals given inside the cave do not disturb the
        // comparison.
        var bag = game.BagLines();

        game.Visit("GiantStump", 10);
        game.WalkInto(Cave);
        Assert.Equal(bag, game.BagLines());
        // The chest stands on the island, so no building piece may exist while he is in the cave.
        // It must be back after the restart.
        Assert.Empty(HouseBuilding.Pieces);
        game.Give("Crystal", 2);
        game.Visit("CaveExit", 4);
        game.WalkInto("Island_1");

        Assert.InRange(Walking.PlanDistance(new(556, 0, 261)), 0, 3);
        Assert.False(game.Node(egg.uniqueId).Entity.Active);
        // Gives the timer time to be looked at while it is not yet due: the lion must still have
        // no health.
        game.Run(1.1f);
        Assert.Equal(0, Model.petCollection.GetHP("Lion"));
        // The earliest possible date makes the timer overdue, so the next second of play must
        // bring the lion to life.
        timer.EndTime = DateTime.MinValue;
        game.Run(1.1f);
        Assert.True(Model.petCollection.GetHP("Lion") > 0);
        game.Give("Bone");
        game.QuitAndContinue();
        // The crystals were given in the cave and the bone back on the island, so the counts of 2
        // and 1 cover both sides of the gate.
        Assert.Equal((2, 1, 1), (game.CountOf("Crystal"), game.CountOf("Bone"), EggsFound));
        Assert.Equal(chest, Assert.Single(HouseBuilding.Pieces).uniqueId);
        Assert.Equal(3, Assert.Single(Model.playerChest.Get(chest).items).itemCount);
    }

    [Fact]
    public void A_screen_that_holds_the_game_through_a_gate_leaves_one_interface_and_no_more_entities()
    {
        using var game = TestGame.NewGame();
        RoundTrip(game, held: false);
        // Counted after one full trip, so whatever a first trip creates and keeps is part of the
        // baseline. The two held trips must then add nothing.
        var entities = Stage.Entities(includeInactive: true).Count();
        // As the death screen and the roulette do while they show.
        RoundTrip(game, held: true);
        RoundTrip(game, held: true);
        Assert.Single(Stage.Scenes, scene => scene.Name == SceneNames.UiController);
        Assert.Equal(entities, Stage.Entities(includeInactive: true).Count());

        static void RoundTrip(TestGame game, bool held)
        {
            foreach (var (gate, region) in new[] { ("GiantStump", Cave), ("CaveExit", "Island_1") })
            {
                game.Visit(gate, gate == "CaveExit" ? 4 : 10);
                // W is held just until loading begins. The hold on the game therefore falls in the
                // middle of the change of region and lasts a second of play before it is lifted.
                game.Hold(Key.W, until: () => SceneLoading.instance.IsLoading, within: 6);
                Model.inMenu = held;
                game.Run(1);
                Model.inMenu = false;
                Assert.Equal(region, SceneIsland.instance.Region);
            }
        }
    }

    [Fact]
    public void A_rider_can_enter_the_cave_and_arrives_on_foot()
    {
        using var game = TestGame.NewGame();
        game.Visit("GiantStump", 13);
        game.GivePet("Dodo");
        game.Mount();
        game.WalkInto(Cave);

        var arrival = SceneIsland.instance.player.Position;
        // More than one unit covered within two seconds shows that the keys move him, and that he
        // is not stuck where he arrived.
        game.Hold(Key.W, until: () => Walking.PlanDistance(arrival) > 1, within: 2);
        Assert.True(SceneController.instance.panelInteraction.isShow);
    }

    [Fact]
    public void An_altar_offers_its_control_in_reach_and_only_until_it_is_used()
    {
        using var game = TestGame.NewGame();
        game.Visit("Altar_Speed", 3);
        Assert.Contains("Touch the altar", game.Texts());
        game.Visit("Altar_Speed", 6);
        Assert.DoesNotContain("Touch the altar", game.Texts());

        game.Visit("Altar_Speed", 3);
        game.Press(Key.E);
        Assert.True(Model.skills.GetSkillActive(SkillsEnum.Speed));
        // Walking away and back gives the altar the chance to offer its control again, which a
        // used one must not do.
        game.Visit("Altar_Speed", 6);
        game.Visit("Altar_Speed", 3);
        Assert.DoesNotContain("Touch the altar", game.Texts());

        game.Visit("Altar_OpenMap", 3);
        // The first altar was used by key. This one is used by clicking its control, so both ways
        // in are covered.
        game.Click("TouchAltar");
        Assert.Equal(1, Model.skills.GetSkillActive());
    }

    [Fact]
    public void The_tree_heals_only_one_who_stays_under_it_and_his_pet()
    {
        using var game = TestGame.NewGame();
        game.GivePet("Dodo");
        Model.pet.AddHP(-20);
        Model.AddHP("test", -50);
        game.Visit("HealingTree", 3);
        // A short stay, followed by a second out of reach. The range below allows for a few points
        // of healing, but not for healing that goes on after he has left.
        game.Run(1.2f);
        game.Visit("HealingTree", 9);
        game.Run(1);
        var hurt = Model.stats.GetStatValue(StatEnum.HP);
        Assert.InRange(hurt, 49, 54);
        // Both baselines are read after the short stay, so what it gave is not counted. With 50 as
        // the baseline, 60 to 64 passes after four seconds under the tree.
        var petHurt = Model.pet.HP;

        game.Visit("HealingTree", 3);
        game.Run(4);
        Assert.InRange(Model.stats.GetStatValue(StatEnum.HP) - hurt, 10, 14);
        Assert.InRange(Model.pet.HP - petHurt, 10, 14);
    }

    [Theory]
    [InlineData("Firecamp", "Cooked_Meat")]
    [InlineData("Bonfire", "Brick")]
    [InlineData("Sawmill", "Plank")]
    [InlineData("Smeltery", "Iron_Ingot")]
    [InlineData("Tannery", "Leather")]
    public void Each_workshop_makes_its_own_recipes(string workshop, string product)
    {
        using var game = TestGame.NewGame();
        // The ingredients are read from the recipe itself, so a changed recipe needs no change
        // here. A product without a recipe ends the test at this line.
        foreach (var line in ParseObjects.instance.recipes.GetRecipe(product)!.ingredient)
            game.Give(line.item_name, line.item_count);
        game.SetUp(workshop);
        game.Press(Key.E);
        game.Craft(product);
        Assert.True(game.CountOf(product) > 0);
    }
}

/*
 * Plays the game against wild animals and checks how they hunt, flee, guard a post, die, return,
 * fly and roam. A test begins with NewGame, which starts a game and counts the attacks on the
 * player in _bites, then places an animal and lets game time pass with Run or RunUntil. The
 * outcome is read from that count, from the animal's controller and from the player's model, where
 * HealthOf finds the health. IsInItsArea and KeepAwake serve the tests that follow an animal over
 * a longer time.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Navigation;
using Wildrest.Engine.Physics;
using Wildrest.Game.Catalogues.Animals;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Creatures;
using Wildrest.Game.Creatures.Bodies;
using Wildrest.Game.Creatures.Wild;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.Scenes;
using Wildrest.Game.World.ViewDistance;
using Wildrest.Tools.Play;
using static Wildrest.Game.Creatures.AnimalController;

namespace Wildrest.Tests.Play;

public sealed class WildAnimalTests
{
    /// <summary>
    /// Raised by the listener that NewGame adds. The test framework makes a new instance of the
    /// class for each case, so the count starts at 0.
    /// </summary>
    private int _bites;

    private static MyPlayer Model => MyPlayer.instance;

    [Theory]
    [InlineData("Lion", true)]
    [InlineData("Raptor", true)]
    [InlineData("Tyrannosaurus", true)]
    [InlineData("Pterodactyl", true)]
    [InlineData("Shark", true)]
    [InlineData("Boar", false)]
    [InlineData("Kentrosaurus", false)]
    [InlineData("Nasatoceratops", false)]
    [InlineData("Brachiosaurus", false)]
    [InlineData("Plesiosaurus", false)]
    public void A_fighter_comes_to_bite_and_a_sword_reaches_it_there(string species, bool unprovoked)
    {
        using var game = NewGame();
        SettingUp.Equip("Primal_Sword");
        var animal = game.Meet(species, 8);
        if (!unprovoked)
        {
            // Four seconds near the player must leave inDanger false, so that the hit for 1 is
            // what starts the fight and not mere nearness.
            animal.SetSleep();
            game.Run(4);
            Assert.False(animal.inDanger);
            Model.Attack(animal.Entity, 1);
        }

        game.RunUntil(() => _bites > 0, 15, "a bite");
        // Read only after the bite, so that the hit for 1 that provoked the animal is not taken
        // for the work of the sword.
        var health = HealthOf(animal);
        Assert.True(Model.stats.GetStatValue(StatEnum.HP) < Model.stats.GetStatValue(StatEnum.MAX_HP));
        game.Hold(Key.F, until: () => HealthOf(animal) < health, within: 3);
    }

    [Theory]
    [InlineData("Raptor", "Boar")]
    [InlineData("Tyrannosaurus", "Lion")]
    [InlineData("Boar", "Nasatoceratops")]
    [InlineData("Brachiosaurus", "Tyrannosaurus")]
    public void A_fighter_bites_a_pet_of_any_size(string species, string pet)
    {
        using var game = NewGame();
        var animal = game.Meet(species, 9);
        Model.petCollection.BuyPet(ParseObjects.instance.npcs.GetTemplateByName(pet)!, NPCColorEnum.NORMAL);
        // A point 30 percent of the way to the animal: if they stand 9 apart, it is 2.7 from the
        // player and 6.3 from the animal, so the pet is met first.
        var between = Vector3.Lerp(SceneIsland.instance.player.Position, animal.Entity.Position, 0.3f);
        Model.petCollection.CallPet(pet, NPCColorEnum.NORMAL);
        game.Step(2);
        // Single throws unless exactly one agent has the tag, so the pet must be on the stage by
        // now. The steps after CallPet give it time to get there.
        Stage.FindAll<NavAgent>().Single(agent => agent.Entity.Tag == Tags.PlayerPet).Warp(between);
        game.Step(2);
        Model.Attack(animal.Entity, 1);

        // Judged by the pet's own health, because _bites counts attacks on the player.
        game.RunUntil(() => Model.pet.HP < Model.pet.MAX_HP, 15, "a bite");
    }

    [Theory]
    [InlineData("Dodo")]
    [InlineData("WhistleCrab")]
    [InlineData("Deer")]
    [InlineData("Archelon")]
    public void A_timid_animal_runs_and_never_bites(string species)
    {
        using var game = NewGame();
        // Within what it minds: the dodo, the first prey, lets him come almost within reach.
        var danger = ParseObjects.instance.npcs.GetTemplateByName(species)!.properties.danger_distance;
        // With a danger distance of 2 the animal stands at 1.5, and with 8 it stands at 3, so it
        // is inside that distance either way.
        var animal = game.Meet(species, MathF.Min(3, danger * 0.75f));
        Model.Attack(animal.Entity, 1);

        // One and a half times the walking speed tells a run from a walk. The 8 seconds after it
        // give the animal time to turn and bite, should it do so.
        game.RunUntil(() => animal.navAget.Velocity.Length() > animal.template.stats.walk_speed * 1.5f, 5, "a run");
        game.Run(8);

        Assert.Equal(0, _bites);
    }

    [Fact]
    public void A_guard_keeps_its_post_until_someone_comes_and_a_wall_stops_its_bite()
    {
        using var game = NewGame();
        var player = SceneIsland.instance.player;
        var bear = AnimalTemplates.Create(ParseObjects.instance.npcs.GetTemplateByName("CaveBear")!);
        (bear.Position, bear.Active) = (player.Position + player.Forward * 20, true);
        var guard = Stage.Spawn(bear).Require<NPCAnimalController>();
        game.Run(2);
        // Taken after 2 seconds, when the bear has settled on the ground. From then on the
        // position must stay exactly equal, so even a small drift fails.
        var post = bear.Position;
        game.Run(20);
        Assert.Equal(post, bear.Position);

        game.WalkTo(post, within: 8);
        game.RunUntil(() => _bites > 0, 15, "a bite");
        // The wall takes the bear's yaw, so its face of 6 by 8 lies across the way the bear looks
        // and only its 0.05 of depth lies along it.
        var wall = new Entity { Position = Vector3.Lerp(player.Position, bear.Position, 0.3f), Yaw = bear.Yaw };
        Stage.Spawn(wall.With(new BoxCollider { Size = new(6, 8, 0.05f) }));
        game.Run(6);

        // RunUntil stopped at the first bite, so a count of 1 means that none came through the
        // wall. That inDanger still holds shows that the bear had not simply calmed down.
        Assert.Equal(1, _bites);
        Assert.True(guard.inDanger);
    }

    [Fact]
    public void A_land_hunter_gives_up_on_a_swimmer_and_a_bite_at_one_who_has_gone_does_nothing()
    {
        using var game = NewGame();
        var lion = game.Meet("Lion", 6);
        // The player leaves once the lion has begun its attack but before a bite is counted, so
        // that the bite finds nobody there.
        game.RunUntil(() => lion.state == AnimalState.ATTACK_TARGET);
        game.PutToSea(2);
        Assert.Equal(0, _bites);

        var player = SceneIsland.instance.player;
        Assert.True(Nav.TryNearest(player.Position, 60, AreaOf(lion.template), out var shore));
        lion.Entity.Position = shore;
        // The shore may be up to 60 from the player. A radius of 80 covers that, so the lion does
        // not turn away merely because the swimmer is out of its range.
        lion.componentManager.autoTarget.SetRadius(80);
        // A chaser would wait at the water's edge.
        game.RunUntil(() => Walking.PlanDistance(lion.Entity.Position) > Walking.PlanDistance(shore) + 6, 15, "flight");

        Assert.True(lion.inDanger);
        Assert.Equal(0, _bites);
    }

    [Theory]
    [InlineData("Dodo")]
    [InlineData("Shark")]
    public void A_kill_pays_once_and_stays_dead_through_a_restart_until_its_time(string species)
    {
        using var game = NewGame();
        var animal = game.Meet(species, 30);
        // Both are kept apart from the controller, because the restart puts a new one in its place
        // and the id is what finds the animal again.
        var (id, template) = (animal.Entity.Require<AnimalObject>().uniqueId, animal.template);

        // With 100 health, hits of 99.9 and 0.9 come to 100.8 and yet must leave 1. That fits each
        // hit counting by its whole part, 99 and 0.
        Model.Attack(animal.Entity, template.stats.max_hp - 0.1f, "Stone_Arrow");
        Model.Attack(animal.Entity, 0.9f, "Stone_Arrow");
        Assert.Equal(1, HealthOf(animal));
        Model.Attack(animal.Entity, 1, "Stone_Arrow");
        // This hit meets an animal that is already dead, so it must add neither a kill nor an
        // arrow to the counts below.
        Model.Attack(animal.Entity, 1, "Stone_Arrow");
        Assert.Equal(3, Model.items.GetItemsWithName("Stone_Arrow").Sum(stack => stack.itemCount));
        Assert.Equal(1, Model.statistic.KillsDict[template.npc_id]);
        game.Run(template.properties.despawn_delay + 1);
        Assert.False(animal.Entity.Active);

        Return(animal);
        Model.Attack(animal.Entity, template.stats.max_hp);
        game.QuitAndContinue();
        animal = SceneIsland.instance.spawnAnimalController!.GetObjectsById(id)!.Entity.Require<NPCAnimalController>();
        // As long as Return waits for an animal whose time has come, so its absence here is not
        // just a slow return.
        game.Run(6);
        Assert.False(animal.Entity.Active);
        Return(animal);

        // Moves the game's clock on by the respawn time instead of playing through it, then checks
        // that the animal is back in its area, out of the death animation and at full health. It
        // takes the controller as a parameter because the one after the restart is another object.
        void Return(NPCAnimalController dead)
        {
            Model.statistic.AddTime(template.properties.respawn_time);
            game.RunUntil(() => dead.Entity.Active, 6, "its return");
            game.Run(1);
            Assert.True(dead.Entity.Active && IsInItsArea(dead));
            Assert.NotEqual(AnimalGraph.Die, dead.animator.animator.Current().Name);
            Assert.Equal(template.stats.max_hp, HealthOf(dead));
        }
    }

    [Fact]
    public void A_flyer_goes_round_and_lands_at_home_falls_when_shot_and_stays_down_without_a_path()
    {
        using var game = NewGame();
        var flyer = (NPCFlyAnimalController)game.Meet("Pterodactyl", 45);
        KeepAwake(flyer);
        var (flight, home) = (flyer.Entity.Require<AnimalFlying>(), flyer.SpawnPoint);
        var points = Stage.Entities().Where(one => one.Parent?.Tag == Tags.Path).ToList();
        var visited = new HashSet<Entity>();

        flyer.SetFly();
        game.RunUntil(
            () =>
            {
                // The condition also gathers as it is polled: it notes the path points the flyer
                // comes within 3 of, until the flight is switched off by the landing.
                visited.UnionWith(points.Where(point => Vector3.Distance(point.Position, flyer.Entity.Position) < 3));
                return !flight.Enabled;
            },
            120,
            "a landing"
        );
        Assert.True(visited.Count >= 4);
        Assert.True(Vector3.Distance(home, flyer.Entity.Position) < 2 && flyer.IsRunning && flyer.navAget.IsOnMesh);

        flyer.SetFly();
        game.Run(2.5f);
        // The height gives the fall something to show: the flyer must be more than 15 above home
        // before the shot and less than 8 above it 3.5 seconds after.
        Assert.True(flyer.Entity.Position.Y > home.Y + 15);
        Model.Attack(flyer.Entity, 1000);
        game.Run(3.5f);
        Assert.True(flyer.isDie && flyer.Entity.Position.Y < home.Y + 8);

        Stage.Entities().Where(one => one.Tag == Tags.Path).ToList().ForEach(path => path.Active = false);
        // Brings the shot flyer back first, so that a flight that does not start is due to the
        // missing paths and not to its death.
        flyer.Entity.Require<AnimalObject>().SpawnObject();
        flyer.SetFly();
        game.Run(1);
        Assert.True(!flight.Enabled && IsInItsArea(flyer));
    }

    [Fact]
    public void In_ten_minutes_no_animal_gets_stuck_strays_or_stands_in_a_rock()
    {
        using var game = NewGame();
        // Two animals of each template at most, which covers the kinds without following the whole
        // population.
        var animals = Wildlife.All.GroupBy(one => one.template).SelectMany(kind => kind.Take(2)).ToList();
        animals.ForEach(KeepAwake);
        var last = animals.ToDictionary(one => one, one => (one.Entity.Position, Walking: false));
        var (travelled, around) = (new HashSet<NPCAnimalController>(), new List<Collider>());
        var props = new QueryFilter(
            LayerMask.Of(GameLayers.Resources, GameLayers.ResourcesBig, GameLayers.StaticBig),
            triggers: false
        );

        for (var second = 0; second < 600; second += 2)
        {
            Model.AddFood(100);
            game.Run(2);
            foreach (var animal in animals)
            {
                var (at, name) = (animal.Entity.Position, $"{animal.template.name} after {second} s");
                // The pattern takes in both states, so this reads as IsRunning and either WALK or
                // WALKING.
                var walking = animal.IsRunning && animal.state is AnimalState.WALK or AnimalState.WALKING;
                var moved = Vector3.Distance(at, last[animal].Position) > 0.01f;
                // An animal is stuck if it was walking at both ends of the 2 seconds and moved no
                // more than 0.01. Walking at one end is not enough, since it may just have set off
                // or arrived.
                Assert.False(walking && last[animal].Walking && !moved, $"{name} is stuck at {at}.");
                last[animal] = (at, walking);
                // The first round does not count, because the animal may still be settling where
                // it was put.
                if (moved && second > 0)
                    travelled.Add(animal);
                if (!animal.IsRunning)
                    continue;
                Assert.True(IsInItsArea(animal, 1), $"{name} has strayed to {at}.");
                // Looks half a unit above the animal's position with a tiny sphere, so that a prop
                // which merely touches it at the ground or the side is not reported.
                Collisions.OverlapSphere(at + Vector3.UnitY * 0.5f, 0.05f, around, props);
                Assert.True(around.Count == 0, $"{name} stands in {around.FirstOrDefault()?.Entity}.");
            }
        }
        Assert.Equal(animals.Count, travelled.Count);
        Assert.DoesNotContain(game.Log.Entries, line => line.ToString().Contains("RandomDestination"));
    }

    private static void KeepAwake(NPCAnimalController animal)
    {
        // Switched off before the animal is made active, so that it cannot put a distant one back
        // to rest. A second call must still find the component, since one test calls this for each
        // of its animals.
        Stage.FindAll<DistanceToAnimals>().Single().Enabled = false;
        animal.Entity.Active = true;
    }

    /// <summary>
    /// The area comes from the template, so a swimmer and a land animal are each held to their own.
    /// The tolerance is how far from it the animal may be.
    /// </summary>
    private static bool IsInItsArea(NPCAnimalController animal, float within = 0.5f) =>
        Nav.TryNearest(animal.Entity.Position, within, AreaOf(animal.template), out _);

    /// <summary>
    /// Reads the record in the player's model by unique id and template id. Without a record this
    /// throws, so the animal must already be known there.
    /// </summary>
    private static int HealthOf(NPCAnimalController animal) =>
        Model.animals.GetAnimal(animal.Entity.Require<AnimalObject>().uniqueId, animal.template.npc_id)!.hp;

    private TestGame NewGame()
    {
        var game = TestGame.NewGame();
        Events.instance.AddListener<EventPlayerAttacked>(_ => _bites++);
        return game;
    }
}

/*
 * Sets pets loose in the world and checks how they fade before the camera, follow, fight, and
 * carry a rider on land, in the air and under water. Land tests usually begin at InTheMeadow,
 * others at the spawn point or at sea through PutToSea. GivePet and Mount prepare the animal, held
 * keys or SteerTowards move it, and the result is read from the world object as well as from the
 * player's model. After a restart the world object has to be fetched again, while Model and Player
 * are looked up at each use.
 */
using Wildrest.Engine.Audio;
using Wildrest.Engine.Input;
using Wildrest.Engine.Maths;
using Wildrest.Engine.Navigation;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Animals;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Creatures;
using Wildrest.Game.Creatures.Pets;
using Wildrest.Game.Frame.Audio;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Character;
using Wildrest.Game.Player.Look;
using Wildrest.Game.World;
using Wildrest.Game.World.Regions;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class PetTests
{
    private static MyPlayer Model => MyPlayer.instance;
    private static UserControlPerson Player => UserControlPerson.instance;
    /// <summary>
    /// Water level of the region the player is in now; heights in the diving tests are measured
    /// from it.
    /// </summary>
    private static float Sea => Region.Named(SceneIsland.instance.Region).Level;

    [Fact]
    public void A_pet_and_its_saddle_fade_while_they_hide_the_player()
    {
        using var game = InTheMeadow();
        var body = game.GivePet("Lion").componentManager.Body;
        // The saddle has a renderer of its own, and would hang in the air fully visible if only
        // the body faded.
        MeshRenderer[] parts = [body.Renderer, body.Saddle.Require<MeshRenderer>()];
        var agent = body.Entity.Require<NavAgent>();
        // The level direction from the player to the camera. Two units along it the lion stands in
        // the line of sight; two units the other way it stands beyond him and must be fully opaque
        // again.
        var behind = (Camera.Main!.Entity.Position - Player.position).Flat().Normalized();

        agent.Warp(Player.position + 2 * behind);
        game.Run(0.5f);
        Assert.All(parts, part => Assert.True(part.Tint.A < 0.5f));

        agent.Warp(Player.position - 2 * behind);
        game.Run(0.5f);
        Assert.All(parts, part => Assert.Equal(1, part.Tint.A));
    }

    [Fact]
    public void A_dodo_fades_while_only_its_head_hides_the_player_and_while_it_stands_at_his_elbow()
    {
        using var game = InTheMeadow();
        var body = game.GivePet("Dodo").componentManager.Body;
        var eye = Camera.Main!.Entity.Position;
        var chest = Player.position + 1.3f * Vector3.UnitY;
        var towards = (chest - eye).Flat().Normalized();
        // Its crown on the line from the camera to his chest, and its trunk below it.
        var crown = 0.9f * body.Species.HeadHeight;
        // Finds the point on the line from eye to chest that lies at crown height. With the eye
        // 3.3 above his feet, the chest 1.3 and the crown 1.5, the fraction is (3.3 - 1.5) / (3.3
        // - 1.3) = 0.9, and 0.9 of the way down from 3.3 is 1.5.
        var head = Vector3.Lerp(eye, chest, (eye.Y - Player.position.Y - crown) / (eye.Y - chest.Y));
        // The entity stands at its feet, behind its head. Going down by the crown and back towards
        // the camera by 0.45 of its length puts the head, and not the trunk, on the line.
        var feet = head - crown * Vector3.UnitY - towards * body.Species.Length * 0.45f;
        body.Entity.Require<NavAgent>().Warp(feet);
        // Facing the way he does, the dodo has its head on the far side from the camera, as the
        // placing above assumes.
        body.Entity.Yaw = Player.Entity.Yaw;
        game.Run(0.5f);
        Assert.True(body.Renderer.Tint.A < 0.5f, $"alpha {body.Renderer.Tint.A}");

        // Building, he sees through his own eyes, and the pet stands beside him.
        game.SetBuildMode(true);
        body.Entity.Require<NavAgent>().Warp(Player.position + 1.5f * Player.Entity.Right);
        game.Run(0.5f);
        Assert.True(Player.isFirst);
        Assert.True(body.Renderer.Tint.A < 0.5f, $"alpha {body.Renderer.Tint.A}");
    }

    [Fact]
    public void A_lion_beside_the_camera_that_fills_the_view_goes_out_of_it_though_it_hides_neither_him_nor_the_lens()
    {
        using var game = InTheMeadow();
        var body = game.GivePet("Lion").componentManager.Body;
        var lens = Camera.Main!.Entity;
        var (right, ahead) = (lens.Right.Flat().Normalized(), lens.Forward.Flat().Normalized());
        // One unit to the right of the lens and two ahead: near enough to fill the picture, yet
        // off the line to the player.
        body.Entity.Require<NavAgent>().Warp(lens.Position + right + 2 * ahead);
        game.Run(0.5f);

        var part = body.Renderer.Entity;
        // Guards the meaning of the test: the lens, brought into the mesh's own space, lies
        // outside the bounds even when they are widened by LensRoom. The fading checked next
        // therefore cannot come from the lens being inside the animal.
        Assert.False(body.Renderer.Mesh!.Bounds.Grown(SightFade.LensRoom).Contains(part.ToLocal(lens.Position)));
        Assert.Equal(SightFade.Covering, body.Renderer.Tint.A);
    }

    [Theory]
    [InlineData("Lion")]
    [InlineData("Dodo")]
    public void A_pet_at_his_side_that_fills_much_of_the_view_goes_out_of_it(string species)
    {
        using var game = InTheMeadow();
        var body = game.GivePet(species).componentManager.Body;
        var lens = Camera.Main!.Entity;
        // Measured from the animal's radius, so that the large lion and the small dodo leave the
        // same gap of 0.8 beside him.
        var side = lens.Right.Flat().Normalized() * (body.Species.Radius + 0.8f);
        body.Entity.Require<NavAgent>().Warp(Player.position + side);
        body.Entity.Yaw = Player.Entity.Yaw;
        game.Run(0.5f);

        Assert.Equal(SightFade.Covering, body.Renderer.Tint.A);
    }

    [Fact]
    public void Every_land_pet_follows_closely_enough_for_its_buttons()
    {
        using var game = InTheMeadow();
        // Both places are fixed before the loop, because the player walks on with each species.
        var (start, ahead) = (Player.position, Player.position + 12 * Player.Entity.Forward);
        // Leaves out the animals that swim, dive or walk on the sea bed. Flyers pass the filter
        // and are tested as well.
        var onLand = ParseObjects
            .instance.npcs.GetTame()
            .Where(npc => npc.tame is { canSwim: false, canUnderwater: false, canBottom: false });
        // Assert.All goes through the whole list and reports the failures together, and the name
        // given as message tells which species fell behind.
        Assert.All(
            onLand,
            npc =>
            {
                // Each pet starts from the same place and has the same 12 units to follow; the
                // four seconds after the walk are its time to close up.
                game.Teleport(new(start.X, start.Z), towards: new(ahead.X, ahead.Z));
                game.GivePet(npc.name);
                game.WalkTo(ahead, within: 2);
                game.Run(4);
                Assert.True(SceneController.instance.dinoButtons.Active, npc.name);
            }
        );
    }

    [Fact]
    public void A_pet_follows_catches_up_and_stays_out_of_the_sea()
    {
        using var game = InTheMeadow();
        // A sea animal is refused on land, and the refusal must not leave a half-made pet in the
        // model.
        Assert.Throws<InvalidOperationException>(() => game.GivePet("Shark"));
        Assert.False(Model.pet.IsInit);

        var lion = game.GivePet("Lion").Entity;
        game.WalkTo(Player.position + 10 * Player.Entity.Forward, within: 2);
        game.RunUntil(() => Walking.PlanDistance(lion.Position) < 3, within: 10);

        var start = SceneIsland.instance.SpawnPoint.Position;
        game.Teleport(new(start.X, start.Z), towards: new(345, 292));
        // No time runs after the teleport, so the lion must have been moved along with the player
        // and not have walked. The lower bound keeps it from standing inside him.
        Assert.InRange(Walking.PlanDistance(lion.Position), 1, 4);

        game.PutToSea(depth: 12);
        // The lion is set down on land, far from the player at sea. A few steps later it is gone
        // from the world and from the model, instead of following him into deep water.
        lion.Position = start + 30 * Vector3.UnitZ;
        game.Step(3);
        Assert.Null(TameManager.Current);
        Assert.False(Model.pet.IsInit);
    }

    [Fact]
    public void A_guard_avenges_the_player_and_a_beaten_pet_stays_dead_after_a_restart()
    {
        using var game = InTheMeadow();
        var boar = GoTo(game, "Boar");
        var pet = game.GivePet("Tyrannosaurus");
        game.Run(3);
        // Three seconds beside the boar without a fight: in its first behaviour the pet does not
        // attack on its own.
        Assert.False(pet.inBattle);

        Model.PlayerAttacked(boar, 1);
        // This waits for the end of a fight, so the pet must have entered it as soon as the player
        // was hit. If it had not, the next check would find nothing dead.
        game.RunUntil(() => !pet.inBattle, within: 60);
        Assert.Contains(SceneIsland.instance.spawnAnimalController!.objects, IsDead);

        var hunter = GoTo(game, "Raptor");
        game.GivePet("Dodo");
        Model.pet.type = PlayerPetType.AGGRESSIVE;
        game.RunUntil(
            () =>
            {
                // Keeps the player alive at each check, so that the fight goes on until the pet
                // falls and its id returns to zero.
                Model.Resurrect();
                return Model.pet.id == 0;
            },
            within: 90
        );
        // The raptor has outlived the dodo, so the pet was truly beaten and did not vanish after a
        // win.
        Assert.False(IsDead(hunter));
        Assert.Null(TameManager.Current);
        game.QuitAndContinue();
        Assert.True(Model.petCollection.isDie("Dodo"));
    }

    [Fact]
    public void A_pet_that_died_while_the_clock_ran_ahead_waits_only_its_own_time_once_the_clock_is_right()
    {
        using var game = TestGame.NewGame();
        var lion = ParseObjects.instance.npcs.GetTemplateByName("Lion")!;
        Model.petCollection.BuyPet(lion, default);
        // Pushes the end of the wait 400 days out, as if the timer had been started under a clock
        // that ran ahead.
        PetTimerChecker.instance!.AddTimer(lion).EndTime += TimeSpan.FromDays(400);
        game.QuitAndContinue();
        game.Run(1.1f);
        Assert.Equal(0, Model.petCollection.GetHP("Lion"));

        // Only the species' own waiting time and a minute more pass, so the pet lives again only
        // if the 400 days were cut back on loading.
        game.Calendar.Now += TimeSpan.FromSeconds(lion.tame.ResTime + 60);
        game.QuitAndContinue();
        game.Run(1.1f);
        Assert.True(Model.petCollection.GetHP("Lion") > 0);
    }

    [Fact]
    public void A_mount_runs_takes_the_riders_wounds_and_gives_first_person_back()
    {
        using var game = InTheMeadow();
        var lion = game.GivePet("Lion");
        // First person is switched on before mounting. The ride suspends it, and dismounting must
        // restore it.
        game.Press(Key.V);
        game.Mount();
        Assert.False(Player.isFirst);

        var start = lion.Entity.Position;
        // More than 8 units in 1.2 seconds asks for an average above 6.6 units a second.
        game.Hold(Key.W, until: () => Vector3.Distance(start, lion.Entity.Position) > 8, within: 1.2f);
        Assert.InRange(Walking.PlanDistance(lion.Entity.Position), 0, 1);
        // Under him, it stands between the camera and his knees, and is not faded for that.
        Assert.Equal(1, lion.componentManager.Body.Renderer.Tint.A);

        var health = Model.stats.GetStatValue(StatEnum.HP);
        // Even a hit of 0 costs the mount 1 HP, while the rider's own health stays as it was.
        Model.PlayerAttacked(Nearest("Dodo"), 0);
        Assert.Equal((health, Model.pet.MAX_HP - 1), (Model.stats.GetStatValue(StatEnum.HP), Model.pet.HP));

        game.Press(Key.G);
        game.Run(1);
        Assert.Equal((false, false, true), (Model.pet.isRiding, Player.IsMounted, Player.isFirst));
        // Riding must not leave the lion off the navigation mesh, or it could not walk by itself
        // afterwards.
        Assert.True(lion.navAget.IsOnMesh);
    }

    [Theory]
    [InlineData(Key.F)]
    [InlineData(Key.E)]
    public void A_mount_bites_what_is_in_reach_and_stands_still_meanwhile(Key key)
    {
        using var game = InTheMeadow();
        var boar = GoTo(game, "Boar");
        var pet = game.GivePet("Tyrannosaurus");
        game.Mount();
        var panel = SceneController.instance.panelInteractionRide;
        // Steering is renewed at each check because the boar moves. Both conditions are needed:
        // the panel has picked a target, and the boar is close.
        game.RunUntil(() =>
        {
            game.SteerTowards(boar.Entity.Position);
            return panel.selectObject is not null && Walking.PlanDistance(boar.Entity.Position) < 3.5f;
        });
        // The panel may have picked another animal than the boar, so the victim is taken from the
        // panel.
        var prey = panel.selectObject!.Require<AnimalObject>();

        game.Press(key);
        game.Run(0.1f);
        // The place is noted 0.1 seconds into the bite. Steering is not let go until Halt below,
        // so it must be the bite that holds the mount still for the next 0.3 seconds.
        var stand = pet.Entity.Position;
        game.Run(0.3f);
        Assert.True(Vector3.Distance(stand, pet.Entity.Position) < 0.01f);
        game.Halt();
        game.Hold(key, until: () => IsDead(prey));
        Assert.Null(panel.selectObject);
    }

    [Fact]
    public void A_mounted_bite_at_nothing_is_seen_and_heard()
    {
        using var game = InTheMeadow();
        game.GivePet("Dodo");
        game.Mount();

        // The key is held because a bite may not start on the first frame; the wait ends when the
        // miss is written on the screen, and the sound must still be playing then.
        game.Hold(Key.F, until: () => game.Texts().Contains("Missed"), within: 3);
        Assert.Contains(
            Soundscape.Current.Voices,
            voice => voice.Clip.Path.StartsWith(Sounds.SwingMiss, StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_flyer_climbs_keeps_its_rider_through_a_restart_and_lets_him_down_only_on_the_ground()
    {
        using var game = InTheMeadow();
        var pet = game.GivePet("Pterodactyl", NPCColorEnum.RED);
        game.Mount();
        Assert.False(pet.isFly);
        var ground = pet.Entity.Position.Y;
        // The climb is high enough that the G pressed next comes well above the ground, where it
        // must be refused.
        game.Hold(Key.Space, until: () => pet.Entity.Position.Y > ground + 20, within: 3);
        game.Run(0.2f);
        game.Press(Key.G);
        Assert.True(Model.pet.isRiding);
        // The loss makes the health differ from a full one, so the restart cannot pass by simply
        // refilling it.
        Model.pet.AddHP(-20);
        var (place, health) = (pet.Entity.Position, Model.pet.HP);

        game.QuitAndContinue();
        game.Run(1);
        // The restart builds a new animal; the old reference belongs to the session that ended.
        pet = TameManager.Current!;
        Assert.Equal((true, true, NPCColorEnum.RED), (Player.IsMounted, pet.isFly, Model.pet.color));
        // Health is kept both for the pet that is out and in the collection, and the two must
        // agree.
        Assert.Equal((health, health), (Model.pet.HP, Model.petCollection.GetHP("Pterodactyl")));
        Assert.True(Vector3.Distance(place, pet.Entity.Position) < 1);

        // Once down, the pet no longer counts as flying and the same key lets the rider off.
        game.Hold(Key.LeftCtrl, until: () => !pet.isFly, within: 3);
        game.Run(0.2f);
        game.Press(Key.G);
        Assert.False(Model.pet.isRiding);
    }

    [Fact]
    public void A_diver_goes_under_and_comes_up_again()
    {
        using var game = TestGame.NewGame();
        game.PutToSea(depth: 12, yaw: 90);
        var shark = game.GivePet("Shark");
        game.Mount();
        game.Hold(Key.Space, until: () => shark.onWater);
        game.Run(1.2f);
        // At the surface the shark rides slightly low: up to 0.6 below the water level, but never
        // above it.
        Assert.InRange(shark.Entity.Position.Y, Sea - 0.6f, Sea);

        game.Hold(Key.LeftCtrl, until: () => shark.Entity.Position.Y < Sea - 7, within: 3);
        game.Run(0.5f);
        // The rider goes under with his mount: his own water state and the fog of the view must
        // follow, and both must clear again on surfacing.
        Assert.True(shark.inWater && Player.m_Character is { inWater: true, isFog: true });

        game.Hold(Key.Space, until: () => shark.onWater, within: 3);
        game.Run(1.5f);
        Assert.True(Model.pet.isRiding && Player.m_Character is { inWater: false, isFog: false });
    }

    [Theory]
    [InlineData("Plesiosaurus", "Your pet cannot leave the water.")]
    [InlineData("Lion", "Your pet cannot swim.")]
    public void A_mount_that_is_ridden_out_of_its_element_leaves(string species, string message)
    {
        using var game = TestGame.NewGame();
        // The sea animal starts in the water and is ridden inland; the lion starts on land and is
        // ridden out to sea.
        var fromSea = species == "Plesiosaurus";
        if (fromSea)
            game.PutToSea(depth: 8);
        game.GivePet(species);
        game.Mount();
        RideAcrossTheShore(game, inland: fromSea, until: () => !Model.pet.IsInit);
        Assert.Contains(message, game.Texts());
        Assert.False(Player.IsMounted);
        // With the mount gone in the middle of the ride, the walking controls must have returned
        // by themselves.
        Assert.True(SceneController.instance.panelInteraction.isShow);
    }

    [Fact]
    public void A_turtle_walks_down_the_sea_floor_and_back()
    {
        using var game = TestGame.NewGame();
        var turtle = game.GivePet("Archelon");
        game.Mount();
        RideAcrossTheShore(game, inland: false, until: () => turtle.Entity.Position.Y < Sea - 6);
        var at = turtle.Entity.Position;
        var floor = Region.Named(SceneIsland.instance.Region).OnGround(new Vector2(at.X, at.Z));
        // The turtle must stand on the sea floor within 0.4. As it walks there and cannot rise,
        // the button for going up is hidden.
        Assert.Equal(floor.Y, at.Y, 0.4f);
        Assert.True(turtle.inWater && !SceneController.instance.panelInteractionRide.btnMoveUp.Active);

        // Ends only when the turtle is neither under nor on the water, and the rider must have
        // stayed on all the way.
        RideAcrossTheShore(game, inland: true, until: () => turtle is { inWater: false, onWater: false });
        Assert.True(Model.pet.isRiding);
    }

    private static TestGame InTheMeadow()
    {
        var game = TestGame.NewGame();
        // A fixed place with a fixed heading, so that the camera and the animals around are met
        // the same way in each test.
        game.Teleport(new(345, 292), towards: new(352, 330));
        return game;
    }

    private static void RideAcrossTheShore(TestGame game, bool inland, Func<bool> until)
    {
        game.RunUntil(
            () =>
            {
                // Inland is towards +Z here and the sea towards -Z. The aim is set one unit from
                // where he is now, at each check, so the heading stays the same all the way.
                game.SteerTowards(Player.position + (inland ? Vector3.UnitZ : -Vector3.UnitZ));
                return until();
            },
            within: 40
        );
        // Lets go of the steering, so that the mount is not driven on while the caller checks it.
        game.Halt();
    }

    /// <summary>
    /// The model keeps the list of what has despawned, so this can be asked by id about an animal
    /// that has already fallen.
    /// </summary>
    private static bool IsDead(UniqueObject animal) => !Model.animals.isNotDespawned(animal.uniqueId);

    /// <summary>
    /// The nearest living one. When none of the species is left, MinBy returns null in spite of the
    /// mark, so callers need a species that lives in the region.
    /// </summary>
    private static AnimalObject Nearest(string species) =>
        SceneIsland
            .instance.spawnAnimalController!.objects.OfType<AnimalObject>()
            .Where(animal => animal.animalController.template.name == species && !IsDead(animal))
            .MinBy(animal => Walking.PlanDistance(animal.Entity.Position))!;

    private static AnimalObject GoTo(TestGame game, string species)
    {
        var animal = Nearest(species);
        var at = new Vector2(animal.Entity.Position.X, animal.Entity.Position.Z);
        // Puts the player 8 units to the -Z side of the animal, facing it. The animal is chosen by
        // its distance before the jump.
        game.Teleport(at - 8 * Vector2.UnitY, towards: at);
        return animal;
    }
}

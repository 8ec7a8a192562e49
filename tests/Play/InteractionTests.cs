/*
 * Checks how the player's target is chosen and used in a running game: by standing near something,
 * by clicking on it, and by holding the keys to gather or strike. The interaction panel holds the
 * selection that all of this turns on, so tests arrange the surroundings, step the game and read
 * selectObject or InRange. Tests about clicks switch autoTarget off first, since otherwise
 * nearness alone could select the thing and hide a click that failed. Other tests cover the quick
 * slots, the wording of the prompt, and build mode, which puts the weapon away and has to give it
 * back.
 */
using Wildrest.Engine.Audio;
using Wildrest.Engine.Input;
using Wildrest.Engine.Models;
using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Creatures;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Audio;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Character;
using Wildrest.Game.Player.Interaction;
using Wildrest.Game.Scenes;
using Wildrest.Game.Texts;
using Wildrest.Game.World;
using Wildrest.Interface.Game.Inventory;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class InteractionTests
{
    private static PanelInteraction Panel => SceneController.instance.panelInteraction;
    /// <summary>
    /// The player's body in the scene is meant here; his bag and his pet are reached through
    /// MyPlayer.instance.
    /// </summary>
    private static Entity Player => SceneIsland.instance.player;

    [Fact]
    public void Neither_a_passing_animal_nor_his_own_pet_stops_him_chopping()
    {
        using var game = TestGame.NewGame();
        game.Give("Primal_Axe");
        game.GivePet("Lion");
        var tree = game.StandAt("Palm").Entity;
        var pet = Stage.Entities().Single(one => one.Tag == Tags.PlayerPet);
        // The pet is put on the line to the palm, seven tenths of the way, and turned broadside so
        // that it blocks as much as it can.
        pet.Position = Vector3.Lerp(Player.Position, tree.Position, 0.7f);
        pet.Yaw = Player.Yaw + 90;
        Assert.True(Panel.InRange(tree));
        // The pet has to go before the second half, where only the boar may compete with the tree.
        MyPlayer.instance.pet.PetRemove();

        var boar = Wildlife.Animals("Boar").First();
        var beside = Player.Position + Player.Right * 1.8f;
        // The key goes down before the boar arrives, because it is the work already begun that
        // must hold the selection.
        game.Runtime.Input.PostKey(Key.E, down: true);
        game.Step();
        SettingUp.Resettle(boar, new(beside.X, beside.Z));
        boar.animalController.SetSleep();
        game.Run(1);
        Assert.Equal(tree, Panel.selectObject);

        game.Runtime.Input.PostKey(Key.E, down: false);
        // Once the key is up nothing holds the tree any more, and the boar takes the selection
        // within a second.
        game.RunUntil(() => Panel.selectObject == boar.Entity, within: 1);
    }

    [Fact]
    public void Standing_in_a_plant_he_can_still_pick_it()
    {
        using var game = TestGame.NewGame();
        var plant = game.StandAt("FiberPlant").Entity;
        // Standing right on the plant leaves no distance and no direction between them, so a test
        // of reach that needs either must still say yes.
        UserControlPerson.instance.SetPosition(plant.Position, Player.Rotation);
        game.Step();

        Assert.True(Panel.InRange(plant));
    }

    [Fact]
    public void A_new_weapon_takes_one_quick_slot_and_its_swing_is_heard()
    {
        using var game = TestGame.NewGame();
        game.Give("Iron_Axe", 2);
        game.Give("Wood");
        var bar = Singleton<PanelInventoryFast>.Find()!.fastInventoryslot;
        // Two axes share one slot, and Wood gets none since it is no weapon. The sword comes with
        // a new game, and OfType drops the empty slots from the list.
        Assert.Equal(
            ["Crystall_Sword", "Iron_Axe"],
            bar.Select(slot => slot.itemTemplate?.itemInfo.itemName).OfType<string>()
        );

        game.Click("QuickSlot2");
        game.Run(2);
        Assert.Equal("Iron_Axe", MyPlayer.instance.items.GetItemInMainArm()?.itemInfo.itemName);
        // The sound is looked for while the key is held, as a short voice could be over by the
        // time it is released. Only the beginning of the clip's path is compared.
        game.Hold(
            Key.F,
            until: () =>
                Soundscape.Current.Voices.Any(voice =>
                    voice.Clip.Path.StartsWith(Sounds.SwingSword, StringComparison.Ordinal)
                ),
            within: 2
        );
    }

    [Theory]
    [InlineData("Palm", "Chop", "Wood")]
    [InlineData("Rock", "Mine", "Stone")]
    [InlineData("Pebbles", "Gather", "Stone")]
    [InlineData("BerryBush", "Gather", "Berries")]
    public void The_node_ahead_is_offered_and_holding_the_key_uses_it_up(string name, string verb, string yield)
    {
        using var game = TestGame.NewGame();
        game.Give("Iron_Axe");
        game.Give("Iron_Pickaxe");
        var node = game.StandAt(name);
        Assert.Same(node.Entity, Panel.selectObject);
        Assert.Contains(verb, game.Texts());

        // A node that is used up loses the selection, so this ends when its last hit has been
        // taken.
        game.Hold(Key.E, until: () => Panel.selectObject != node.Entity);

        Assert.NotNull(MyPlayer.instance.items.GetItemWithName(yield));
        // The target bar now reads zero of however many hits the node had. It goes by itself after
        // about three seconds.
        Assert.Contains(game.Texts(), text => text.StartsWith("0/", StringComparison.Ordinal));
        game.Run(3.2f);
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith("0/", StringComparison.Ordinal));
    }

    [Fact]
    public void A_russian_prompt_keeps_the_name_as_it_stands_after_a_colon_and_the_button_the_bare_verb()
    {
        using var game = TestGame.NewGame();
        // The language is not saved, and the finally block sets English again even if a check
        // fails, so that later tests find the texts they expect.
        Localization.instance.SetLanguage("RU", save: false);
        try
        {
            game.Give("Iron_Axe");
            game.StandAt("Palm");
            game.Run(0.1f);
            Assert.Contains("Рубить:", game.Texts());
            // Contains looks for a whole entry in the list, so the verb with its colon does not
            // satisfy this line: the bare one must stand on its own.
            Assert.Contains("Рубить", game.Texts());
            Assert.Contains("Пальма", game.Texts());
        }
        finally
        {
            Localization.instance.SetLanguage("EN", save: false);
        }
    }

    [Fact]
    public void A_click_selects_a_second_acts_and_a_wall_puts_the_target_out_of_reach()
    {
        using var game = TestGame.NewGame();
        MyGameManager.autoTarget = false;
        Panel.ClearSelectObject();
        var rock = game.StandAt("Rock").Entity;
        // The click is aimed a little above the rock's foot, at the place where that point appears
        // on the screen.
        var point = Camera.Main!.ToScreen(rock.Position + Vector3.UnitY * 0.4f);

        game.Click(new Vector2(point.X, point.Y));
        Assert.Same(rock, Panel.selectObject);
        // The same click means something else now that the rock is selected: it starts the work,
        // and while he is busy the action button refuses another start.
        game.Click(new Vector2(point.X, point.Y));
        game.RunUntil(() => Panel.isBusy, within: 1);
        Assert.False(Panel.BtnActionClick());

        // A small ball tagged as a house stands in for a wall between him and the rock. The rock
        // then loses the selection, and the action button can no longer be used.
        Place(new Entity { Layer = GameLayers.Buildings, Tag = Tags.House }, ahead: 0.6f, radius: 0.2f);
        game.Run(0.2f);
        Assert.Null(Panel.selectObject);
        Assert.False(Panel.btnAction.Interactable);
    }

    [Fact]
    public void A_click_high_on_a_palm_that_leans_selects_it()
    {
        using var game = TestGame.NewGame();
        MyGameManager.autoTarget = false;
        var palm = game.StandAt("Palm").Entity;
        // A quarter turn makes the palm lean to the side as he sees it, so its top is not above
        // its foot on the screen.
        palm.Yaw = Player.Yaw + 90;
        game.Step();
        Panel.ClearSelectObject();
        var point = Camera.Main!.ToScreen(palm.ToWorld(new Vector3(0, 3.9f, 0.6f)));
        // This checks the test's own aim: the point has to lie in the upper half of the screen, or
        // the click would prove nothing about the top of the tree.
        Assert.InRange(point.Y, 0, Runtime.Current.ScreenSize.Y / 2);

        game.Click(new Vector2(point.X, point.Y));

        Assert.Same(palm, Panel.selectObject);
    }

    [Fact]
    public void A_click_reaches_what_his_pet_stands_in_front_of()
    {
        using var game = TestGame.NewGame();
        MyGameManager.autoTarget = false;
        game.GivePet("Lion");
        var rock = game.StandAt("Rock").Entity;
        Panel.ClearSelectObject();
        var point = Camera.Main!.ToScreen(rock.Position + Vector3.UnitY * 0.4f);
        var ray = Camera.Main.RayThrough(new Vector2(point.X, point.Y));
        var pet = Stage.Entities().Single(one => one.Tag == Tags.PlayerPet);
        // The pet is moved onto the very ray of the click, 1.5 metres along it, and lowered by
        // half a metre so that the ray meets its body and not its feet.
        pet.Position = ray.At(1.5f) - Vector3.UnitY * 0.5f;
        // Without this check the test could pass simply because the pet was not in the way.
        Assert.True(Collisions.CastRay(ray, float.PositiveInfinity, out var first) && first.Entity == pet);

        game.Click(new Vector2(point.X, point.Y));

        Assert.Same(rock, Panel.selectObject);
    }

    [Fact]
    public void An_animal_takes_the_selection_and_a_blow_at_one_that_has_gone_hits_nothing()
    {
        using var game = TestGame.NewGame();
        game.StandAt("Palm");
        var animal = new Entity { Layer = GameLayers.NPC, Tag = Tags.Animals }.With(
            new AnimalObject { typeId = 1007, Enabled = false }
        );
        // It stands 1.2 metres behind him while the palm is in front, and still it takes the
        // selection.
        Place(animal, ahead: -1.2f, radius: 0.5f);
        game.Run(0.3f);
        Assert.Same(animal, Panel.selectObject);
        var blows = 0;
        Events.instance.AddListener<EventAttackUniqueObject>(_ => blows++);
        Events.instance.AddListener<EventAttackObjectPanel>(_ => blows++);

        // The animal is destroyed after the swing has begun and before it lands. The 1.5 seconds
        // that follow give the blow time to land, and neither kind of attack event may be raised.
        game.Hold(Key.F, until: () => Panel.isBusy, within: 2);
        animal.Destroy();
        game.Run(1.5f);

        Assert.Equal(0, blows);
        Assert.NotEqual(PanelInteraction.CheckResult.Animal, Panel.checkResult);
    }

    [Fact]
    public void Build_mode_gives_back_what_it_put_away_even_when_entered_twice()
    {
        using var game = TestGame.NewGame();
        game.Give("Iron_Axe");
        var axe = MyPlayer.instance.items.GetItemWithName("Iron_Axe")!;
        MyPlayer.instance.EquipItem(axe, true);
        game.GivePet("Dodo");
        game.Run(2);
        var petButtons = SceneController.instance.dinoButtons;
        Assert.True(petButtons.Active);

        Panel.joystick.SwithActionBtn();
        // Build mode is already on, so this enters it a second time. The empty hand he has by now
        // must not replace the axe as the thing to give back.
        Panel.joystick.SetActionBtn(true);
        Assert.False(axe.isEquipped);
        Assert.True(Panel.joystick.goAim.Active);
        Assert.DoesNotContain(game.Widgets<Button>(), button => button.Name == "attack");
        Assert.False(petButtons.Active);

        Panel.joystick.SetBuildOff();
        Assert.True(axe.isEquipped && petButtons.Active);
        Assert.False(Panel.joystick.goAim.Active);
        // The camera has to draw the layer of the player again once building is over.
        Assert.True(Camera.Main!.Layers.Contains(GameLayers.Player));

        // Dropped from the bag while building: it is not to come back into his hand.
        Panel.joystick.SetActionBtn(true);
        MyPlayer.DropItem(axe);
        MyPlayer.instance.DeleteItem(axe);
        Panel.joystick.SetBuildOff();
        game.Run(2);
        Assert.False(axe.isEquipped);
        // Both the bag's mark and the drawn models are checked, since the axe could be gone from
        // one and still be seen in his hand.
        Assert.DoesNotContain(
            SceneIsland.instance.thirdPersonCharacter.Entity.GetBelow<ModelRenderer>(),
            drawn => drawn.Model.Name == "Iron_Axe"
        );
    }

    private static void Place(Entity thing, float ahead, float radius)
    {
        // The thing is raised a metre from the ground he stands on, to about the height of his
        // body. A negative distance puts it behind him.
        thing.Position = Player.Position + Player.Forward * ahead + Vector3.UnitY;
        SceneIsland.instance.Entity.Add(thing.With(new SphereCollider { Radius = radius }));
    }
}

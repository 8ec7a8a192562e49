/*
 * Checks that the character shows and uses what is equipped: clothes, weapons, arrows and a
 * fireball. Tests change equipment through MyPlayer or SettingUp, post keys to the running game,
 * and read the result from the body's state and from the models below it. Shown returns model
 * names in sorted order, so the lists it is compared with must be sorted too. The shooting tests
 * that need open space borrow the floor and the blocks of PlayerMovementTests.
 */
using Wildrest.Engine.Effects;
using Wildrest.Engine.Input;
using Wildrest.Engine.Models;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Attacks;
using Wildrest.Game.Player.Character;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public class PlayerHandsTests
{
    /// <summary>
    /// An item and its model share one name here, which lets the flurry test compare the bag with
    /// what is drawn.
    /// </summary>
    private static readonly string[] Held = ["Iron_Axe", "Primal_Lance", "Primal_Sword", "Torch", "Wooden_Bow"];

    private static MyPlayer Model => MyPlayer.instance;
    private static ThirdPersonCharacter Body => UserControlPerson.instance.m_Character;

    [Fact]
    public void What_is_worn_shows_and_a_mask_covers_the_helmet()
    {
        using var game = TestGame.NewGame();
        Model.UnEquipAll();
        var pants = SettingUp.Equip("Iron_Pants");
        var mask = SettingUp.Equip("Bone_Mask");
        SettingUp.Equip("Iron_Helmet");
        game.Run(1);
        // Helmet and mask are both worn, but the helmet's model must be missing. "Player" is the
        // body, present in both lists.
        Assert.Equal(["Bone_Mask", "Iron_Pants", "Player"], Shown());

        // No time passes between these calls and the check, so the helmet and the default trousers
        // must appear at once.
        Model.EquipItem(mask, false);
        Model.EquipItem(pants, false);
        Assert.Equal(["DefaultPants", "Iron_Helmet", "Player"], Shown());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void No_flurry_of_input_leaves_him_locked_or_holding_the_wrong_thing(int seed, bool inTheSea)
    {
        using var game = TestGame.NewGame(seed);
        Key[] keys = [Key.W, Key.F, Key.E, Key.Space, Key.LeftCtrl, Key.V];
        Array.ForEach(Held, item => Model.AddItemSilently(item, 1));
        SettingUp.Equip("Stone_Arrow", 15);
        for (var round = 0; round < 25; round++)
        {
            // Every round starts from a fresh place and heading, so one round's wandering does not
            // decide the next.
            game.PutToSea(depth: inTheSea ? 1 : -1, yaw: Chance.Range(0, 360));
            for (var move = 0; move < 14; move++)
            {
                // About four moves in ten toggle a random weapon, provided it is in the bag. The
                // rest, and a weapon that is missing, fall through to a key that goes down or up
                // at random, so a release may come for a key that was not down.
                if (Chance.Value < 0.4f && Model.items.GetItemWithName(Held[Chance.Range(0, Held.Length)]) is { } stack)
                    Model.EquipItem(stack, !stack.isEquipped);
                else
                    game.Runtime.Input.PostKey(keys[Chance.Range(0, keys.Length)], down: Chance.Value < 0.6f);
                // The count can be zero, so several inputs may land in the same step.
                game.Step(Chance.Range(0, 9));
            }
            game.Runtime.Input.PostReleaseAll();
            // With all keys released, this is time enough for a switch, blow or roll to end. A
            // flag still set afterwards means he is locked.
            game.Run(2.5f);

            Assert.Equal(
                (false, false, false, false),
                (Body.isSwitchingWeapon, Body.isAttack, Body.isDiveRoll, Body.inButtle)
            );
            Assert.Contains(Body.m_Animator.Current().Name, (string[])["Move", "Swim"]);
            var inHand = Model.items.GetItemsEqipOnArms().Select(stack => stack.itemInfo.itemName);
            // Both sides are sorted and limited to the hands. Empty hands must show no weapon at
            // all.
            Assert.Equal(inHand.Order(), Shown().Where(Held.Contains));
            Model.AddOxygen(100);
        }
    }

    [Fact]
    public void An_arrow_flies_to_the_aim_circle_for_five_seconds_at_most_and_the_next_stack_follows_the_last()
    {
        using var game = PlayerMovementTests.OnAFloor();
        SettingUp.Equip("Wooden_Bow");
        SettingUp.Equip("Stone_Arrow", 101);
        // One of the stacks is cut to a single arrow and the other keeps the odd one of 101. That
        // makes two arrows, so one shot must leave one, and the bow must be ready with it.
        Model.items.UpdateItemCount(Model.items.GetItemWithName("Stone_Arrow")!, 1);
        UserControlPerson.instance.m_CameraController.rotationAngle = new Vector2(120, -12);
        game.Run(1.5f);
        var eye = Camera.Main!.Entity;
        // A small target straight ahead of the camera, where the aim points. An arrow that missed
        // it would fly on for seconds, so vanishing within 0.7 seconds means a hit.
        PlayerMovementTests.Block(eye.Position + eye.Forward * 25, new Vector3(0.3f));

        game.Press(Key.F);
        game.RunUntil(() => Stage.FindAll<Bullet>().Any());
        game.RunUntil(() => !Stage.FindAll<Bullet>().Any(), within: 0.7f);

        Assert.Equal(120, Body.Entity.Yaw, 1f);
        Assert.Equal(1, Model.items.GetItemsCountWithName("Stone_Arrow"));
        Assert.True(ShootController.CanAttack());

        // Into the open sky: it flies five seconds, and not a stride more.
        UserControlPerson.instance.m_CameraController.rotationAngle = new Vector2(120, -40);
        game.Run(1.5f);
        game.Press(Key.F);
        game.RunUntil(() => Stage.FindAll<Bullet>().Any());
        var arrow = Stage.FindAll<Bullet>().Single();
        // The launch point is read when the arrow is first seen, which may be a little after it
        // left, hence the slack of one unit below. At a speed of 40 the distance must lie between
        // 199 and 200.01.
        var (launch, flight) = (arrow.Entity.Position, arrow.speed * 5);
        game.RunUntil(() => !arrow.Entity.Active, within: 6);
        Assert.InRange(Vector3.Distance(launch, arrow.Entity.Position), flight - 1, flight + 0.01f);
    }

    [Fact]
    public void A_shot_whose_quiver_goes_during_the_draw_spends_nothing()
    {
        using var game = TestGame.NewGame();
        var (bow, arrows) = (SettingUp.Equip("Wooden_Bow"), SettingUp.Equip("Stone_Arrow", 5));
        var durability = bow.itemDurability;
        game.Run(1.5f);
        game.Hold(Key.F, until: () => ShootController.instance.isShoot);
        // The arrows are taken off after the shot has begun and before it is loosed. Neither an
        // arrow nor wear on the bow may be charged, and the attack must still end.
        Model.EquipItem(arrows, false);
        game.Run(1.5f);

        Assert.Equal((5, durability, false), (arrows.itemCount, bow.itemDurability, Body.isAttack));
        Assert.DoesNotContain("Stone_Arrow", Shown());
    }

    [Fact]
    public void A_fireball_bursts_on_a_wall()
    {
        using var game = PlayerMovementTests.OnAFloor();
        var start = Body.Entity.Position + new Vector3(0, 5, 0);
        // The wall's centre is 8 ahead and it is 1 thick, so its near face is at 7.5. The burst
        // must appear on this side of it, at most two units short.
        var wall = PlayerMovementTests.Block(start + 8 * Vector3.UnitZ, new Vector3(4, 4, 1));
        // It must not play by itself. The ball is given this emitter, and the test reads where it
        // ends up.
        var burst = new Emitter(EmitterStyles.Named("FirebollBurst")) { PlaysOnEnable = false };
        wall.Add(new Entity { burst });
        var ball = wall.Parent!.Add(new Entity { Position = start }.With(new Fireboll(burst)));

        game.RunUntil(() => !ball.Active, within: 1);
        Assert.InRange(burst.Entity.Position.Z - start.Z, 5.5f, 7.5f);
    }

    private static IEnumerable<string> Shown() =>
        Body.Entity.GetBelow<ModelRenderer>().Select(renderer => renderer.Model.Name).Order();
}

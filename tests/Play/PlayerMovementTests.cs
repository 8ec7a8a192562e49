/*
 * Moves the player by keys, stick and drags, and measures where he and the camera end up. Tests of
 * plain movement stand on a level floor that OnAFloor builds high above the island, where he faces
 * +Z and the camera angles start at zero, so distances can be read along one axis. Tests of the
 * sea, the trees and the fall use the island itself. SecondOf measures a second of walking, and
 * Block supplies floors and walls, also to the shooting tests.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player.Character;
using Wildrest.Game.Player.Look;
using Wildrest.Game.Scenes;
using Wildrest.Game.World.Regions;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public class PlayerMovementTests
{
    private static UserControlPerson Player => UserControlPerson.instance;
    private static ThirdPersonCharacter Body => Player.m_Character;
    private static ThirdPersonCameraController Pivot => SceneIsland.instance.cameraController;
    /// <summary>
    /// Where the camera really is after walls and limits have had their say, while Pivot holds the
    /// angles asked for.
    /// </summary>
    private static Vector3 Lens => Camera.Main!.Entity.Position;

    [Fact]
    public void He_walks_and_runs_at_once_and_turns_round_without_spinning_the_camera()
    {
        using var game = OnAFloor();
        Assert.InRange(SecondOf(game, Key.W).Z, 3, 3.6f);
        // One press switches running on, and it stays on for the measurements that follow without
        // the key being held.
        game.Press(Key.LeftShift);
        Assert.InRange(SecondOf(game, Key.W).Z, 5.9f, 7.1f);
        // S takes him back along -Z. The range is wider than for running ahead, which leaves room
        // for the turn.
        Assert.InRange(SecondOf(game, Key.S).Z, -7, -4.3f);
        Assert.InRange(Pivot.rotationAngle.X, -15, 15);
    }

    [Fact]
    public void Running_raises_dust_at_sixty_frames_a_second_and_standing_none()
    {
        using var game = OnAFloor();
        game.Run(1);
        Assert.False(IsDusty());
        game.Press(Key.LeftShift);
        game.Runtime.Input.PostKey(Key.W, down: true);
        // Steps the runtime directly to fix the frame length: 120 frames of a sixtieth make two
        // seconds.
        for (var frame = 0; frame < 120; frame++)
            game.Runtime.Step(1f / 60);
        Assert.True(IsDusty());

        // Raised dust is recognised by a holder of this name among the pooled objects.
        static bool IsDusty() => PullObjects.instance.Entity.Children.Any(holder => holder.Name == "_StepDust");
    }

    [Fact]
    public void A_jump_is_chest_high_whatever_is_tapped_in_the_air_and_a_roll_ends()
    {
        using var game = OnAFloor();
        var (floor, top) = (Player.position.Y, 0f);
        game.Press(Key.Space);
        for (var frame = 0; frame < 30; frame++)
        {
            // Down on frames 1, 3, 5 and 7 and up on the others, which makes four quick taps of W
            // in the air.
            game.Runtime.Input.PostKey(Key.W, down: frame is 1 or 3 or 5 or 7);
            game.Step();
            top = MathF.Max(top, Player.position.Y - floor);
        }
        Assert.InRange(top, 1.1f, 1.35f);

        var from = Player.position;
        game.Press(Key.LeftCtrl);
        game.Run(1.2f);
        Assert.False(Body.isDiveRoll);
        Assert.InRange(Vector3.Distance(from, Player.position), 3.5f, 6);
    }

    [Fact]
    public void The_stick_moves_him_by_mouse_and_a_drag_looks_within_limits()
    {
        using var game = OnAFloor();
        var (stick, surface) = (SceneController.instance.panelJoystick, SceneController.instance.panelOnPointerEvent);
        game.Drag(stick.joystick, new Vector2(0, -20));
        Assert.True(Player.isMovig && PanelJoystick.IsMoveMan);
        // Nothing more is posted, so the movement and the stick have to go away by themselves once
        // the drag is over.
        game.Run(0.3f);
        Assert.False(Player.isMovig || PanelJoystick.IsMoveMan || stick.isShow);

        game.Drag((Widget)surface.Entity, new Vector2(200, 0), PointerButton.Right);
        Assert.InRange(Pivot.rotationAngle.X, 20, 35);
        // Far more than the look can turn, so the angle must stop exactly on the limit.
        game.Drag((Widget)surface.Entity, new Vector2(0, -2000), PointerButton.Right);
        Assert.Equal(Pivot.yMinLimit, Pivot.rotationAngle.Y);
        Assert.True(Lens.Y > Player.position.Y + 0.2f, "Looking up must not put the camera under the floor.");
    }

    [Fact]
    public void The_camera_stays_before_a_wall_and_goes_to_his_eyes_in_first_person()
    {
        using var game = OnAFloor();
        // Centred 3 behind him and 2 deep, the wall has its near face 2 behind him. The camera
        // must stay in front of that face, between 1.5 and 1.8 away.
        Block(Player.position - 3 * Vector3.UnitZ, new Vector3(10, 10, 2));
        game.Step(2);
        Assert.InRange(Player.position.Z - Lens.Z, 1.5f, 1.8f);

        game.Press(Key.V);
        game.Step();
        Assert.True(Vector3.Distance(Lens, Body.CameraPaviotFirst.Position) < 0.01f);
    }

    [Fact]
    public void He_swims_dives_surfaces_and_wades_ashore_with_the_look_undone()
    {
        using var game = TestGame.NewGame();
        var sea = Region.Named(SceneIsland.instance.Region).Level;
        MyGameManager.qualityLevel = RenderWorld.TopQuality;
        // Read on dry land and at top quality, to be compared once he is ashore again. Changing
        // the quality after this point could alter the values without any swimming.
        var clear = (RenderWorld.Current.Fog?.Colour, Camera.Main!.CullDistances[GameLayers.NPC]);
        game.PutToSea(depth: 6);
        game.Run(2);
        Assert.True(Body.onWater);
        // Afloat, his position rests 1.1 below the water level: with the sea at 0, he is at -1.1.
        Assert.Equal(sea - 1.1f, Player.position.Y, 0.05f);

        game.Hold(Key.LeftCtrl, until: () => Body.isFog, within: 3);
        Assert.True(Body.inWater);
        game.Hold(Key.Space, until: () => Body.onWater, within: 3);
        game.Hold(Key.W, until: () => Player.position.Y > sea);

        Assert.False(Body.IsSwimming || Body.isFog);
        Assert.Equal(clear, (RenderWorld.Current.Fog?.Colour, Camera.Main.CullDistances[GameLayers.NPC]));
    }

    [Fact]
    public void A_tree_beside_the_camera_is_see_through_until_he_moves_on()
    {
        using var game = TestGame.NewGame();
        var pine = SceneIsland
            .instance.spawnResourceController!.objects.First(node => node.Entity.Name == "Pine")
            .Entity;
        // He stands 1.5 to the side of the pine and 4 past it, looking further along +Z. The
        // camera trails behind him and so comes close to the tree.
        var spot = new Vector2(pine.Position.X + 1.5f, pine.Position.Z + 4);
        game.Teleport(spot, spot + Vector2.UnitY);
        Assert.InRange(pine.Require<MeshRenderer>().Tint.A, 0.01f, 0.5f);
        // Twenty units on, the camera has left the tree, which must be fully opaque again.
        game.Teleport(spot + 20 * Vector2.UnitY, spot);
        Assert.Equal(1, pine.Require<MeshRenderer>().Tint.A);
    }

    [Fact]
    public void Falling_through_the_world_ends_at_the_spawn_point()
    {
        using var game = TestGame.NewGame();
        // One unit under the lowest ground allowed, which is what sends him back to the spawn
        // point.
        Player.position = new Vector3(-500, Player.minGroundY - 1, -500);
        game.Run(1);
        game.WaitForRegion();
        Assert.True(Vector3.Distance(Player.position, SceneIsland.instance.SpawnPoint.Position) < 3);
    }

    /// <summary>A new game, with the player facing +Z on a wide level floor high over the island.</summary>
    internal static TestGame OnAFloor(int seed = 1)
    {
        var game = TestGame.NewGame(seed);
        var middle = Player.position with { Y = 200 };
        // The block is 2 thick and its centre lies 1 below the chosen height, so its top is
        // exactly at 200, where he is put.
        Block(middle - Vector3.UnitY, new Vector3(200, 2, 200));
        Player.SetPosition(middle, Quaternion.Identity);
        Pivot.rotationAngle = Vector2.Zero;
        // Lets him settle on the floor, so that callers measure from rest.
        game.Run(1);
        return game;
    }

    /// <summary>
    /// The position is the centre of the box. It has a collider but no mesh, and belongs to the
    /// current island's entity.
    /// </summary>
    internal static Entity Block(Vector3 at, Vector3 size) =>
        SceneIsland.instance.Entity.Add(new Entity { Position = at }.With(new BoxCollider { Size = size }));

    /// <summary>
    /// Returns how far he moved on each axis, not the length of his path. The position is read
    /// after Halt, so the key is no longer held when the next measurement starts.
    /// </summary>
    private static Vector3 SecondOf(TestGame game, Key key)
    {
        var from = Player.position;
        game.Runtime.Input.PostKey(key, down: true);
        game.Run(1);
        game.Halt();
        return Player.position - from;
    }
}

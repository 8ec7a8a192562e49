/*
 * Plays building in the running game: aiming a ghost, placing and taking down pieces, and what the
 * finished house does to rain, paths, animals and the save. A test that plays starts its own game
 * first, because the player, the records and the ghost are reached through static members that
 * need one. Homestead turns house coordinates into world ones, and its Put goes through choosing,
 * aiming and placing as a player would. Raise skips all that and writes to the building records,
 * for tests of ids, supports and reuse. After a restart pieces are looked up again, since those
 * held from before belong to the earlier session.
 */
using Wildrest.Building;
using Wildrest.Engine.Effects;
using Wildrest.Engine.Input;
using Wildrest.Engine.Navigation;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Tweens;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Character;
using Wildrest.Game.Ui.Gifts;
using Wildrest.Game.World;
using Wildrest.Game.World.Regions;
using Wildrest.Game.World.Weather;
using Wildrest.Interface.Game.Building;
using Wildrest.Tools.Play;
using static Wildrest.Tools.Play.HouseBuilding;

namespace Wildrest.Tests.Play;

public class BuildingTests
{
    /// <summary>
    /// Each product needs a recipe, because the test hands out exactly the ingredients listed there
    /// and then crafts it once.
    /// </summary>
    private static readonly (string Name, string Product)[] Workshops =
    [
        ("Firecamp", "Cooked_Meat"),
        ("Bonfire", "Brick"),
        ("Sawmill", "Plank"),
        ("Smeltery", "Iron_Ingot"),
        ("Tannery", "Leather"),
    ];

    private static Entity Player => SceneIsland.instance.player;
    private static BuildingManager Records => MyPlayer.instance.buildings;
    /// <summary>
    /// The eye point of the first-person view, whichever view is on. Reach is measured from here,
    /// so the tests can check it while the camera is behind him.
    /// </summary>
    private static Vector3 Eye => UserControlPerson.instance.m_Character.CameraPaviotFirst.Position;

    [Fact]
    public void A_house_of_two_storeys_is_raised_lived_in_and_found_again_after_a_restart()
    {
        using var game = TestGame.NewGame();
        var home = new Homestead(game);
        home.LayFoundations();
        home.RaiseWalls();
        home.Roof();
        // He ends on the upper storey, whose floor is 3 above the lower one.
        Assert.Equal(home.At(0, 3, 0).Y, Player.Position.Y, 0.1f);
        // One post at each of the eight joints of each storey.
        Assert.Equal(16, Pieces.Sum(piece => piece.Entity.Subtree().Count(part => part.Name == "Post")));

        var bed = home.Put("BigInteriorBed", home.At(1.1f, 3, 8.7f), yaw: 180).Entity;
        game.WalkStraightTo(home.At(-0.5f, 3, 8));
        game.Face(bed.Position);
        game.Run(0.5f);
        game.Press(Key.E);
        game.Click("BedYes");
        Assert.Equal(bed.Position, MyPlayer.instance.bedRegisterPosition);

        // Rain is switched on by hand, so the test does not depend on the weather of the day.
        // Indoors it must have an intensity but no drops; the same emitter has to give drops once
        // he is outside.
        var weather = RenderWorld.Current.Sky!.Entity.Require<WeatherUpdateer>();
        var drops = Stage.FindAll<RainController>().Single().Entity.Children[0].Require<Emitter>();
        (weather.use, weather.isRainNow, weather.Weather) = (true, true, WeatherKind.Fog);
        game.Run(6);
        Assert.True(Stage.FindAll<RainController>().Single().Intensity > 0);
        Assert.Equal(0, drops.Count);
        // Guards the check before it: no drops proves something about the roof only if the camera
        // is inside the house.
        Assert.InRange(Camera.Main!.Entity.Position.X, home.At(-2, 0, 0).X, home.At(2, 0, 0).X);

        var door = Stage.FindAll<OpenDoorScript>().Single();
        game.WalkStraightTo(home.At(0, 0, 3));
        game.WalkStraightTo(home.At(0, 0, 0));
        var chest = home.Put("BigInteriorChest", home.At(1.3f, 0, -1.3f));
        game.SetBuildMode(false);
        game.Give("Flint", 3);
        game.OpenChest();
        game.Store("Flint");
        game.Press(Key.Escape);
        // The chest holds Flint, so taking it down is refused and it must still be among the
        // pieces.
        game.TakeDown(chest.Entity.Position + Vector3.UnitY * 0.6f);
        Assert.Contains(chest, Pieces);
        // Near the door it opens by itself; five metres further on, and after three seconds, it
        // must have shut again.
        game.WalkStraightTo(home.At(0, 0, -2));
        Assert.True(door.DoorOpen);
        game.WalkStraightTo(home.At(0, 0, -7));
        game.Run(3);
        Assert.False(door.DoorOpen);
        game.RunUntil(() => drops.Count > 0, within: 10);
        weather.isRainNow = false;

        foreach (var (i, (workshop, product)) in Workshops.Index())
        {
            // The workshops stand in a row 5 apart, at X 10, 5, 0, -5 and -10. He stops 2.2 short
            // of each place, near enough for the use key below.
            game.WalkStraightTo(home.OnGround(10 - 5 * i, -7));
            home.Put(workshop, home.OnGround(10 - 5 * i, -9.2f));
            game.SetBuildMode(false);
            foreach (var line in ParseObjects.instance.recipes.GetRecipe(product)!.ingredient)
                game.Give(line.item_name, line.item_count);
            game.Run(0.5f);
            game.Press(Key.E);
            game.Craft(product);
            Assert.True(game.CountOf(product) > 0);
        }
        Assert.All(Stage.FindAll<FireObject>(), fire => Assert.True(fire.isEnable));

        // The straight way from X -6 to 6 would lead through the house. A corner more than 6 from
        // its middle in Z shows that the path goes round it.
        var way = new NavPath();
        Nav.TryFindPath(home.OnGround(-6, 4), home.OnGround(6, 4), Region.Named("Island_1").GroundArea.Mask, way);
        Assert.Contains(way.Corners, corner => MathF.Abs(corner.Z - home.At(0, 0, 4).Z) > 6);

        game.WalkStraightTo(home.At(-6, 0, -4));
        game.WalkStraightTo(home.At(-6, 0, 4));
        game.TakeDown(home.At(-2, 1.5f, 4));
        Assert.Equal(1, game.CountOf("StoneWall"));
        // The wall is gone but the count of posts is as before, so the joints at its ends kept
        // theirs.
        Assert.Equal(16, Pieces.Sum(piece => piece.Entity.Subtree().Count(part => part.Name == "Post")));

        // Both are noted as plain values before the restart, for the bed and the pieces are then
        // other objects.
        var (before, bedPlace) = (Standing(), bed.Position);
        // Quits with a ghost in hand. It must not turn up among the standing pieces afterwards.
        game.Choose("StoneWall");
        game.QuitAndContinue();
        Assert.Equal(before, Standing());
        Assert.Equal(1, MyPlayer.instance.playerChest.GetItemsCount(chest.uniqueId));
        Assert.Equal(bedPlace, MyPlayer.instance.bedRegisterPosition);
        // Taking the bed away must also clear the place where he sleeps, or it would point at a
        // bed that is gone.
        MyPlayer.instance.BuildingDespawn(Pieces.Single(piece => piece.IsNamed("Bed")).uniqueId);
        Assert.Equal(Vector3.Zero, MyPlayer.instance.bedPosition);
    }

    [Fact]
    public void A_piece_is_chosen_from_the_bag_and_a_red_ghost_says_why_and_costs_nothing()
    {
        using var game = TestGame.NewGame();
        var home = new Homestead(game);
        var axe = SettingUp.Equip("Primal_Axe");
        game.Give("StoneWall");
        // Using a piece from the bag starts build mode, which puts the axe away. Escape further
        // down has to give it back.
        game.Use("StoneWall");
        game.LookAt(home.OnGround(0, 0));

        Assert.False(axe.isEquipped);
        Assert.Contains(game.Texts(), text => text.StartsWith("Aim at the edge", StringComparison.Ordinal));
        game.Press(Key.E);
        // A press on a refused ghost must neither spend the wall nor raise a piece.
        Assert.Equal((1, 0), (game.CountOf("StoneWall"), Pieces.Count));

        var first = home.Put("WoodFoundation", home.OnGround(0.5f, 0.5f));
        // A point on top of the foundation that already stands, so a second one aimed here is
        // bound to be blocked.
        var deck = first.Entity.Position + new Vector3(1, 1, 1);
        Assert.Empty(BuildBar.selectItems);
        // Put throws when the ghost refuses the place, with the reason in the message. The ghost
        // stays in hand after the throw, and the lines below examine it before Escape clears it
        // away.
        var twice = Assert.Throws<InvalidOperationException>(() => home.Put("WoodFoundation", deck));
        Assert.Contains("#Build_Blocked", twice.Message);
        // The red ghost names what is in its way, and rims it.
        Assert.Contains("Wooden Foundation is in the way", game.Texts());
        Assert.All(first.Entity.GetBelow<MeshRenderer>(), part => Assert.Equal(Theme.Danger, part.Outline));
        game.Press(Key.Escape);
        Assert.True(axe.isEquipped);
        Assert.Null(BuildBar.buildScript.moveObjects);
        Assert.All(first.Entity.GetBelow<MeshRenderer>(), part => Assert.Null(part.Outline));

        // The second way to choose a piece: assign it to a slot of the strip, then press that
        // slot's number key.
        game.SelectInBag("StoneWall");
        game.Click("StripSlot1");
        game.CloseMenu();
        game.Press(Key.D1);
        Assert.Equal("StoneWall", Ghost.Entity.Name);

        // In water 3 deep, using a piece must not start build mode at all.
        game.PutToSea(depth: 3);
        game.Use("StoneWall");
        Assert.False(BuildBar.joystick.isBuild);
    }

    [Fact]
    public void A_ghost_out_of_sight_is_shown_by_an_arrow_at_the_edge()
    {
        using var game = TestGame.NewGame();
        var home = new Homestead(game);
        // The top of the foundation is 1 above its position and its edges are 2 from its middle,
        // so an aim of 1.8 to one side, as for the wall below, leans clearly to that edge.
        var deck = home.Put("WoodFoundation", home.OnGround(0.5f, 0.5f)).Entity.Position + Vector3.UnitY;
        game.WalkStraightTo(deck);
        var wall = home.Put("WoodWall", deck + new Vector3(1.8f, 0, 0));
        bool Pointed() => game.Widgets<Box>().Any(widget => widget.Name == "GhostPointer");

        game.Give("WoodWall");
        game.Choose("WoodWall");
        game.LookAt(deck + new Vector3(-1.7f, 0, 0.3f));
        Assert.False(Pointed());

        // Aimed at the wall's face, the new one goes on top of it, high over his head.
        game.LookAt(wall.Entity.Position + new Vector3(-0.1f, 1.2f, 0));
        game.Run(0.5f);
        Assert.Same(wall, Ghost.clickObject);
        // Screen Y grows downward from 0 at the top, so a negative value is above the screen.
        Assert.True(Camera.Main!.ToScreen(Ghost.Entity.ToWorld(Ghost.blockCenter)).Y < 0);
        Assert.True(Pointed());

        // A wall on the edge beside him fills half the view, though its middle is off the screen.
        game.WalkStraightTo(deck + new Vector3(0, 0, -1.1f));
        game.Choose("WoodWall");
        game.LookAt(deck + new Vector3(1.2f, 0, -1.7f));
        var middle = Camera.Main.ToScreen(Ghost.Entity.ToWorld(Ghost.blockCenter));
        // Makes sure of the case: the middle really is off the screen, so a rule that looked at
        // the middle alone would show the arrow here.
        Assert.False(new Rect(Vector2.Zero, Runtime.Current.ScreenSize).Contains(new(middle.X, middle.Y)));
        Assert.False(Pointed());
    }

    [Fact]
    public void The_ghost_says_and_rims_what_it_goes_on_and_turns_to_glass_where_it_would_hide_the_aim()
    {
        using var game = TestGame.NewGame();
        var home = new Homestead(game);
        var foundation = home.Put("WoodFoundation", home.OnGround(0.5f, 0.5f));
        var deck = foundation.Entity.Position + Vector3.UnitY;
        game.WalkStraightTo(deck);
        var wall = home.Put("WoodWall", deck + new Vector3(1.8f, 0, 0));
        // True only when all the meshes of the piece have the accent outline, so a half-rimmed
        // piece fails.
        bool Rimmed(BuildBlock piece) =>
            piece.Entity.GetBelow<MeshRenderer>().All(part => part.Outline == Theme.Accent);
        // Of the piece itself, not of its tint or of its frame.
        float Solid() =>
            Ghost
                .Entity.GetBelow<MeshRenderer>()
                .Where(part => part.Entity.Name != BuildBlock.ColorMeshName && part.Entity.Name != "Edge")
                .Max(part => part.Tint.A);
        // The bars of the frame drawn round a glass ghost. With no frame the list is empty, so its
        // length tells both whether there is one and how many bars it has.
        MeshRenderer[] Frame() =>
            [
                .. Ghost
                    .Entity.Children.Where(part => part.Name == "GhostFrame")
                    .SelectMany(f => f.GetBelow<MeshRenderer>()),
            ];

        game.Give("WoodWall");
        game.Choose("WoodWall");
        game.LookAt(deck + new Vector3(-1.7f, 0, 0.3f));
        Assert.Contains("Ready to place · on the edge of Wooden Foundation", game.Texts());
        Assert.True(Rimmed(foundation));
        Assert.Equal(1, Solid());

        // Aimed at the wall's face it goes on top of that wall, and says so; overhead, it is not ready to place.
        game.LookAt(wall.Entity.Position + new Vector3(-0.1f, 1.2f, 0));
        Assert.Contains("Out of sight: turn to the arrow to see it · on top of Wooden Wall", game.Texts());
        Assert.True(Rimmed(wall));
        Assert.All(foundation.Entity.GetBelow<MeshRenderer>(), part => Assert.Null(part.Outline));

        // Ground out of reach: the ghost goes to the ground in reach along the view, where it has no edge to stand
        // on, so it is red glass, though it was last attached to the wall.
        game.LookAt(deck + new Vector3(-14, -1, 0));
        // The aimed point lies within the last half metre of his reach. The far aim was therefore
        // pulled in to the limit, and the message about distance must not appear.
        Assert.InRange(
            Vector3.Distance(Eye, BuildBar.buildScript.AimedPoint!.Value),
            BuildScript.RAY_DIST - 0.5f,
            BuildScript.RAY_DIST
        );
        Assert.DoesNotContain("Too far away: step closer", game.Texts());
        Assert.False(Ghost.canBuild);
        Assert.True(Solid() < 0.2f);
        Assert.All(wall.Entity.GetBelow<MeshRenderer>(), part => Assert.Null(part.Outline));

        // On the edge beside him it would fill the view: it and its tint go faint, and the edges of its box show.
        game.LookAt(deck + new Vector3(-1.7f, 0, 0.3f));
        // Back in open view the ghost is solid again and has no frame, so glass is not a state
        // that sticks.
        Assert.Equal((1, 0), (Solid(), Frame().Length));
        game.WalkStraightTo(deck + new Vector3(0, 0, -1.1f));
        game.Choose("WoodWall");
        game.LookAt(deck + new Vector3(1.2f, 0, -1.7f));
        Assert.Contains("on the edge of Wooden Foundation", game.Texts().Single(text => text.Contains(" · ")));
        Assert.True(Solid() < 0.2f);
        Assert.All(
            Ghost.Entity.Children.Single(part => part.Name == BuildBlock.ColorMeshName).GetBelow<MeshRenderer>(),
            part => Assert.True(part.Tint.A < 0.1f)
        );
        // A box has twelve edges, with one bar for each.
        Assert.Equal(12, Frame().Length);
        // The bars take the colour of the verdict, whichever it is here, so this does not rest on
        // the place being allowed.
        Assert.All(Frame(), bar => Assert.Equal(Ghost.canBuild ? Theme.Go : Theme.Danger, bar.Tint));

        // It leaves the pool whole.
        game.Press(Key.Escape);
        Assert.All(wall.Entity.GetBelow<MeshRenderer>(), part => Assert.Null(part.Outline));
        // Taken-down pieces are used again, so this wall may be the object that was glass a moment
        // ago. A leftover tint would show as an alpha below 1.
        var placed = home.Put("WoodWall", deck + new Vector3(-1.7f, 0, 0.3f));
        Assert.All(placed.Entity.GetBelow<MeshRenderer>(), part => Assert.Equal(1, part.Tint.A));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wall_reaches_a_free_edge_from_either_view_and_a_roof_goes_on_top_of_the_walls(bool firstPerson)
    {
        using var game = TestGame.NewGame();
        var home = new Homestead(game);
        var foundation = home.Put("WoodFoundation", home.OnGround(0.5f, 0.5f));
        var deck = foundation.Entity.Position + Vector3.UnitY;

        // From the ground, the steps round the deck stand for the foundation's edge above them.
        game.Give("WoodWall");
        game.Choose("WoodWall");
        game.LookAt(deck + new Vector3(0.3f, -0.35f, -2.2f));
        // The point aimed at is on the steps, 2.05 to 2.35 out from the middle, while the edge is
        // at 2. The ghost still has to snap to -2 exactly.
        Assert.InRange(BuildBar.buildScript.AimedPoint!.Value.Z, deck.Z - 2.35f, deck.Z - 2.05f);
        Assert.Equal((deck.Z - 2, true), (Ghost.Entity.Position.Z, Ghost.canBuild));

        game.WalkStraightTo(deck + new Vector3(0, 0, -1));
        var east = home.Put("WoodWall", deck + new Vector3(1.8f, 0, 0.3f));
        game.Give("WoodWall", 3);
        game.Choose("WoodWall");
        if (!firstPerson)
            game.Press(Key.V);
        Assert.Equal(firstPerson, UserControlPerson.instance.isFirst);

        // Aimed at the north-east corner, leaning east, where a wall stands: the free north edge is taken.
        game.LookAt(deck + new Vector3(1.5f, 0, 1.2f));
        Assert.True(Ghost.canBuild, Ghost.Refusal);
        // East is nearer to the aim (1.5 against 1.2) but holds a wall, so the ghost goes to Z +
        // 2, the north edge.
        Assert.Equal(deck.Z + 2, Ghost.Entity.Position.Z, 0.01f);
        Assert.Contains("Ready to place · on the edge of Wooden Foundation", game.Texts());
        game.Press(Key.E);
        // A new piece is the last in the list, so this is the wall just placed.
        Assert.Equal(deck + new Vector3(0, 0, 2), Pieces[^1].Entity.Position);

        // Where every edge that it leans to holds a wall, a doorway takes the free edge beyond the corner aimed at.
        game.Give("WoodWallDoor");
        game.Choose("WoodWallDoor");
        game.LookAt(deck + new Vector3(1.5f, 0, 0.9f));
        Assert.True(Ghost.canBuild, Ghost.Refusal);
        // The aim leans east by 1.5 and north by 0.9, and both of those edges now hold walls.
        // South, at Z - 2, is free and is taken.
        Assert.Equal(deck.Z - 2, Ghost.Entity.Position.Z, 0.01f);
        game.Press(Key.E);
        Assert.Equal("WoodWallDoor", Pieces[^1].Entity.Name);

        // Ground out of reach, from either view: the ground under the furthest point of the line of sight that he
        // reaches from his eyes, however near the camera is.
        game.Choose("WoodWall");
        game.LookAt(deck + new Vector3(-12, -1, 0));
        var (eye, aimed) = (Eye, BuildBar.buildScript.AimedPoint!.Value);
        Assert.InRange(Vector3.Distance(eye, aimed), BuildScript.RAY_DIST - 0.5f, BuildScript.RAY_DIST);
        // From behind him, camera and eyes look along slightly different lines, hence the ten
        // degrees allowed between the view and the direction to the point.
        Assert.InRange(Scalar.DeltaAngle(Camera.Main!.Entity.Yaw, (aimed - eye).Yaw()), -10, 10);
        Assert.DoesNotContain("Too far away: step closer", game.Texts());

        // With every edge taken, it stays on the one aimed at, and says what is in the way.
        home.Put("WoodWall", deck + new Vector3(-1.8f, 0, 0.3f));
        game.Choose("WoodWall");
        game.LookAt(deck + new Vector3(1.5f, 0, 0.9f));
        Assert.False(Ghost.canBuild);
        Assert.Contains("Wooden Wall is in the way · on the edge of Wooden Foundation", game.Texts());

        // A roof aimed at the deck goes over it, on top of the walls; the view from behind him does not reach so low.
        if (!firstPerson)
            game.Press(Key.V);
        game.Give("WoodRoof");
        game.Choose("WoodRoof");
        game.LookAt(deck + new Vector3(-1.5f, 0, 1.5f));
        // The roof keeps the X and Z of the deck's middle and takes its height from the walls: the
        // foot of the east wall plus that wall's height.
        Assert.Equal(deck with { Y = east.Entity.Position.Y + east.blockSize.Y }, Ghost.Entity.Position);
        Assert.Contains("on top of Wooden Wall", game.Texts().Single(text => text.Contains(" · ")));

        // It shows as the roof that it will be, in its tint, not as a box round it.
        Assert.DoesNotContain(Ghost.Entity.Children, part => part.Name == BuildBlock.ColorMeshName);
        // Alpha is set to 1 on both sides of the comparison, so only the colour of the tint counts
        // and not how transparent it is.
        Assert.All(
            Ghost.Entity.GetBelow<MeshRenderer>(),
            part => Assert.Equal(Colour.Hex("#00ff00"), part.Tint with { A = 1 })
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ground_that_the_middle_of_the_view_meets_beyond_reach_takes_a_ghost_in_reach_along_it(bool behindHim)
    {
        using var game = TestGame.NewGame();
        var home = new Homestead(game);
        game.WalkStraightTo(home.OnGround(0, -6));
        game.Give("WoodFoundation", 2);
        game.Choose("WoodFoundation");
        if (behindHim)
            game.Press(Key.V);
        Assert.Equal(!behindHim, UserControlPerson.instance.isFirst);
        var spot = home.OnGround(0, 5);

        // The middle of the view meets the ground eleven metres from his eyes.
        game.LookAt(spot);
        // Guards the case: the spot is over 2 beyond his reach, so a ghost that can be placed must
        // have been moved nearer.
        Assert.True(Vector3.Distance(Eye, spot) > BuildScript.RAY_DIST + 2);
        var aimed = BuildBar.buildScript.AimedPoint!.Value;
        Assert.InRange(Vector3.Distance(Eye, aimed), BuildScript.RAY_DIST - 0.5f, BuildScript.RAY_DIST);
        Assert.Contains(game.Texts(), text => text.StartsWith("Ready to place", StringComparison.Ordinal));
        game.Press(Key.E);
        Assert.Equal("WoodFoundation", Pieces.Single().Entity.Name);
    }

    [Fact]
    public void A_ghost_that_a_wall_hides_from_him_is_out_of_sight()
    {
        using var game = TestGame.NewGame();
        var home = new Homestead(game);
        var deck = home.Put("WoodFoundation", home.OnGround(0.5f, 0.5f)).Entity.Position + Vector3.UnitY;
        game.WalkStraightTo(deck);
        // Walls go on the east, west and south edges, so that north is the only one left free.
        home.Put("WoodWall", deck + new Vector3(1.8f, 0, 0.3f));
        home.Put("WoodWall", deck + new Vector3(-1.8f, 0, 0.3f));
        game.WalkStraightTo(home.OnGround(0.5f, -5));
        var steps = deck + new Vector3(0.2f, -0.7f, -2.3f);
        home.Put("WoodWall", steps);
        game.Give("WoodWall");
        game.Choose("WoodWall");

        // Aimed at the steps in front of the south wall, it goes to the one free edge, behind that wall: on the
        // screen, but hidden.
        game.LookAt(steps);
        Assert.True(Ghost.canBuild, Ghost.Refusal);
        Assert.Equal(deck.Z + 2, Ghost.Entity.Position.Z, 0.01f);
        var middle = Camera.Main!.ToScreen(Ghost.Entity.ToWorld(Ghost.blockCenter));
        // A positive Z means in front of the camera. Without that test a point behind it could
        // pass as being on the screen.
        Assert.True(middle.Z > 0 && new Rect(Vector2.Zero, game.Runtime.ScreenSize).Contains(new(middle.X, middle.Y)));
        Assert.Contains("Out of sight: turn to the arrow to see it · on the edge of Wooden Foundation", game.Texts());

        // With that wall gone, the same edge is in sight.
        game.TakeDown(steps with { Y = deck.Y + 1 });
        Assert.Equal(2, Pieces.Count(piece => piece.buildType == BuildCode.Wall));
        game.Choose("WoodWall");
        game.LookAt(deck + new Vector3(0.3f, 0, 1.7f));
        Assert.Equal(deck.Z + 2, Ghost.Entity.Position.Z, 0.01f);
        Assert.Contains("Ready to place · on the edge of Wooden Foundation", game.Texts());
    }

    [Fact]
    public void A_chest_that_drifts_down_over_the_build_bar_passes_behind_it()
    {
        using var game = TestGame.NewGame();
        game.Give("WoodWall");
        game.SetBuildMode(true);
        // Other buttons are on the screen too; only a cell of the build bar has this template.
        var cell = game.Widgets<Button>().First(cell => cell.Get<PanelBuildingSlotTemplate>() is not null);
        var chest = RewardedVideoChecker.Instance.RewardChest;
        RewardedVideoChecker.Instance.StartChestFall();
        // One step lets the fall begin, so that there are tweens to stop. Once they are stopped,
        // the chest stays where the next line puts it.
        game.Step();
        chest.KillTweens();
        // Turns screen pixels into canvas units and lays the chest's middle on the cell. With a
        // scale of 2, a cell at (400, 600) and a chest 100 wide and high, the offset is (150,
        // 250).
        chest.Offset = cell.ScreenPosition / Canvas.Scale - chest.Size / 2;
        game.Step(2);

        Assert.True(chest.Active);
        Assert.True(cell.IsUsable);
        // The chest lies over the cell, yet the click has to reach the cell and bring up its
        // ghost.
        game.Click(cell);
        Assert.Equal("WoodWall", Ghost.Entity.Name);
    }

    [Fact]
    public void Switching_the_view_in_build_mode_keeps_its_heading_and_he_walks_where_it_looks()
    {
        using var game = TestGame.NewGame();
        var home = new Homestead(game);
        game.WalkStraightTo(home.OnGround(0, 0));
        game.SetBuildMode(true);
        game.LookAt(home.OnGround(8, 0));
        game.Press(Key.V);

        // Turned round from behind him, with W held as the view goes to his eyes: he faces and walks where it looked.
        game.LookAt(home.OnGround(-8, 2));
        var (from, heading) = (Player.Position, Camera.Main!.Entity.Yaw);
        // Both keys go down before the same step, so walking starts in the very frame in which the
        // view changes.
        game.Runtime.Input.PostKey(Key.V, down: true);
        game.Runtime.Input.PostKey(Key.W, down: true);
        game.Step();
        game.Runtime.Input.PostKey(Key.V, down: false);
        Assert.True(UserControlPerson.instance.isFirst);
        Assert.InRange(Scalar.DeltaAngle(heading, Player.Yaw), -2, 2);
        game.Hold(Key.W, until: () => Walking.PlanDistance(from) > 1, within: 5);
        // Compares the way he really went, from start to present place, with the heading before
        // the switch.
        Assert.InRange(Scalar.DeltaAngle(heading, (Player.Position - from).Yaw()), -5, 5);
        Assert.InRange(Scalar.DeltaAngle(heading, Camera.Main.Entity.Yaw), -5, 5);
    }

    [Fact]
    public void A_ghost_is_in_sight_while_any_part_of_it_is_on_the_screen()
    {
        using var game = TestGame.NewGame();
        var home = new Homestead(game);
        var deck = home.Put("WoodFoundation", home.OnGround(0.5f, 0.5f)).Entity.Position + Vector3.UnitY;
        game.WalkStraightTo(deck + new Vector3(-1, 0, 0));
        var wall = home.Put("WoodWall", deck + new Vector3(1.8f, 0, 0));
        game.Give("WoodWall");
        game.Choose("WoodWall");
        var (camera, height) = (Camera.Main!, game.Runtime.ScreenSize.Y);
        bool Pointed() => game.Widgets<Box>().Any(widget => widget.Name == "GhostPointer");

        // Stacked on the wall, its foot shows at the top of the screen, its middle far above it.
        float Foot()
        {
            var (half, lowest) = (Ghost.blockSize / 2, float.MinValue);
            for (var corner = 0; corner < 8; corner++)
            {
                // The three bits of the number choose a side on each axis, and 0 or 1 becomes -1
                // or 1. Corner 5, binary 101, gives (1, -1, 1).
                var side = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
                // Screen Y grows downward, so the greatest value is the lowest corner. Divided by
                // the height, 0 is the top of the screen and 1 the bottom.
                lowest = MathF.Max(lowest, camera.ToScreen(Ghost.Entity.ToWorld(Ghost.blockCenter + half * side)).Y);
            }
            return lowest / height;
        }
        // Lowers the aim by 0.05 at a time until the foot is between 1 and 8 hundredths down the
        // screen. The check inside ends the search at 0.4, so a ghost that never gets there fails
        // the test instead of looping for ever.
        for (var rise = 1.6f; Foot() is not (> 0.01f and < 0.08f); rise -= 0.05f)
        {
            Assert.True(rise > 0.4f, $"the foot of the ghost stays at {Foot()} of the screen");
            game.LookAt(wall.Entity.Position + new Vector3(-0.13f, rise, 0));
        }
        Assert.Same(wall, Ghost.clickObject);
        Assert.True(camera.ToScreen(Ghost.Entity.ToWorld(Ghost.blockCenter)).Y < 0);
        Assert.Contains("Ready to place · on top of Wooden Wall", game.Texts());
        Assert.False(Pointed());
    }

    [Fact]
    public void A_pet_between_him_and_the_point_that_he_aims_at_fades()
    {
        using var game = TestGame.NewGame();
        var home = new Homestead(game);
        var deck = home.Put("WoodFoundation", home.OnGround(0.5f, 0.5f)).Entity.Position + Vector3.UnitY;
        var wall = home.Put("WoodWall", deck + new Vector3(0, 0, -1.7f));
        game.SetBuildMode(false);
        game.WalkStraightTo(home.OnGround(0, -7));
        game.Give("WoodWall");
        game.Choose("WoodWall");
        game.LookAt(wall.Entity.Position + new Vector3(0, 0.4f, -0.2f));
        var body = game.GivePet("Dodo").componentManager.Body;
        // Puts the pet between him, at -7, and the wall that he aims at.
        body.Entity.Require<NavAgent>().Warp(home.OnGround(0, -4.5f));
        game.Run(0.5f);

        // It hides the foot of the wall, where he aims, and stands well below the ghost, which goes on top.
        var (eye, aimed) = (Camera.Main!.Entity.Position, BuildBar.buildScript.AimedPoint!.Value);
        var (part, bounds) = (body.Renderer.Entity, body.Renderer.Mesh!.Bounds);
        // The bounds are in the mesh's own space, so both ends of the line are brought into it.
        // The line stops at four fifths of the way, so the pet must be in front of the aimed point
        // and not merely near it.
        Assert.True(bounds.Crosses(part.ToLocal(eye), part.ToLocal(Vector3.Lerp(eye, aimed, 0.8f))));
        // The line to the ghost misses the pet, so the fading can only come from the aimed point.
        Assert.False(bounds.Crosses(part.ToLocal(eye), part.ToLocal(Ghost.Entity.ToWorld(Ghost.blockCenter))));
        Assert.True(body.Renderer.Tint.A < 0.5f, $"alpha {body.Renderer.Tint.A}");
    }

    [Fact]
    public void The_house_beside_him_stays_in_sight_while_he_places_a_piece()
    {
        using var game = TestGame.NewGame();
        var home = new Homestead(game);
        var foundation = home.Put("WoodFoundation", home.OnGround(0.5f, 0.5f));
        // 3.5 from the middle is 1.5 outside the foundation's edge: close beside the house, with
        // the aim then turned away from it.
        var beside = foundation.Entity.Position + new Vector3(3.5f, 0, 0);
        game.WalkStraightTo(beside);
        game.Give("WoodWall");
        game.Choose("WoodWall");
        game.LookAt(beside + new Vector3(3, 0, 0.5f));
        // Leaves a second in which a wrong fade would show.
        game.Run(1);

        Assert.Null(Ghost.clickObject);
        Assert.All(foundation.Entity.GetBelow<MeshRenderer>(), part => Assert.Equal(1, part.Tint.A));
    }

    [Fact]
    public void Build_mode_ends_on_the_way_into_the_cave_and_gives_the_tool_back()
    {
        using var game = TestGame.NewGame();
        var axe = SettingUp.Equip("Iron_Axe");
        game.Visit("GiantStump", 10);
        game.SetBuildMode(true);
        Assert.False(axe.isEquipped);

        game.WalkInto("Cave_Island_1_Tree");
        Assert.False(BuildBar.joystick.isBuild);
        // The axe is asked for by name, so the check does not rest on the stack object held since
        // before the cave.
        Assert.True(MyPlayer.instance.items.GetItemWithName("Iron_Axe")!.isEquipped);
        Assert.Null(BuildBar.buildScript.moveObjects);
    }

    [Fact]
    public void A_tool_dropped_from_the_bag_in_build_mode_does_not_come_back_to_his_hand()
    {
        using var game = TestGame.NewGame();
        var axe = SettingUp.Equip("Iron_Axe");
        game.SetBuildMode(true);
        game.SelectInBag("Iron_Axe");
        // The tool that build mode put away is now out of the bag. Leaving the mode must not equip
        // it from memory.
        game.Click("Drop");
        game.CloseMenu();

        game.SetBuildMode(false);
        Assert.False(axe.isEquipped);
        Assert.Null(MyPlayer.instance.items.GetItemInSlot(axe.itemInfo.slot));
    }

    [Fact]
    public void Build_mode_opens_on_a_category_with_pieces_marks_the_others_and_names_the_one_pointed_at()
    {
        using var game = TestGame.NewGame();
        game.Give("Firecamp");
        game.SetBuildMode(true);
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith("Nothing of this kind", StringComparison.Ordinal));
        Assert.Equal("Firecamp", BuildBar.selectItems.Single().itemInfo.itemName);
        // The only category with pieces is the one on show, and that one gets no mark.
        Assert.All(BuildBar.toggleMarks, mark => Assert.False(mark.IsActiveInScene));

        // With no piece in hand, the line names the one under the pointer.
        game.Hover(game.Widgets<Button>().Single(cell => cell.Name == "Item_0"));
        Assert.Contains("Campfire", game.Texts());
        game.Hover(BuildBar.toggleGroup[0]);
        Assert.DoesNotContain("Campfire", game.Texts());

        // The last category shown comes back while it holds something; the one with pieces is marked.
        game.Give("StoneWall");
        game.SetBuildMode(false);
        game.SetBuildMode(true);
        Assert.True(BuildBar.toggleGroup[3].IsOn);
        // The Firecamp's category, index 3, holds something too but is the one on show, so only
        // the wall's, index 1, is marked.
        Assert.Equal([false, true, false, false], BuildBar.toggleMarks.Select(mark => mark.IsActiveInScene));
        // Empties the category shown last, so the next opening has to fall back to the one that
        // still holds the wall.
        MyPlayer.instance.DeleteItem("Firecamp", 1);
        game.SetBuildMode(false);
        game.SetBuildMode(true);
        Assert.Equal("StoneWall", BuildBar.selectItems.Single().itemInfo.itemName);
    }

    [Fact]
    public void An_animal_walks_round_a_house()
    {
        using var game = TestGame.NewGame();
        var home = new Homestead(game);
        home.LayFoundations();
        game.SetBuildMode(false);
        var (west, east, middle) = (home.At(-5, 0, 2), home.At(7, 0, 2), home.At(0, 0, 4));
        game.Teleport(new(west.X, west.Z), new(east.X, east.Z));
        var pet = game.GivePet("Dodo").Entity;
        // The pet must start on the west side, or passing the middle would prove nothing once he
        // is moved to the east.
        Assert.True(pet.Position.X < middle.X);
        game.Teleport(new(east.X, east.Z), new(west.X, west.Z));

        game.RunUntil(() => pet.Position.X > middle.X, within: 20);
        // Caught within half a metre of passing the middle, so it walked there and did not jump
        // across. Its distance in Z at that moment shows that it went round the house.
        Assert.InRange(pet.Position.X - middle.X, 0, 0.5f);
        Assert.True(MathF.Abs(pet.Position.Z - middle.Z) > 6);
    }

    [Fact]
    public void A_door_taken_down_while_open_is_shut_when_it_is_put_up_again()
    {
        using var game = TestGame.NewGame();
        // Set up half a metre from him, so the door opens at once.
        var first = game.SetUp("WoodDoor", metres: 0.5f);
        var door = first.Entity.Require<OpenDoorScript>();
        Assert.True(door.DoorOpen);

        Records.BuildingDespawn(first.uniqueId);
        // The same object comes back for the new door, so whatever state it had when taken down
        // must be reset. No step runs in between that could shut it.
        Assert.Same(first, Raise("WoodDoor", BuildBlock.NoTarget));
        Assert.False(door.DoorOpen);
    }

    [Fact]
    public void Ids_fill_gaps_and_a_chain_of_walls_that_closes_on_itself_bears_nothing()
    {
        using var game = TestGame.NewGame();
        var foundation = Raise("WoodFoundation", BuildBlock.NoTarget);
        var lower = Raise("WoodWall", foundation.uniqueId);
        var upper = Raise("WoodWall", lower.uniqueId);
        // The upper wall rests on the lower one and that on the foundation. The position is found
        // by following these targets down to the foundation.
        Assert.Equal(foundation.Entity.Position, upper.GetPosition());

        Records.BuildingDespawn(2);
        // With the lower wall gone the chain breaks, and zero stands for no support.
        Assert.Equal(Vector3.Zero, upper.GetPosition());
        // The new wall takes the free id 2 and rests on wall 3, which itself still names 2 as its
        // target. The two now point at each other, and following them must end in zero instead of
        // going round for ever.
        Assert.Equal(2, Raise("WoodWall", upper.uniqueId).uniqueId);
        Assert.Equal(Vector3.Zero, upper.GetPosition());

        Records.BuildingDespawn(1);
        // The gap between 1 and 3 was filled, but the freed 1 at the start is not: with 2 and 3
        // standing, the floor gets 4.
        Assert.Equal(4, Raise("WoodFloor", BuildBlock.NoTarget).uniqueId);
        // Due 3 after the present game time, well within the run below. A piece that goes this way
        // is not returned to the bag.
        Records.despawnList.Add(new() { id = 4, time = MyPlayer.instance.statistic.time + 3 });
        game.Run(11);
        Assert.Equal([2, 3], Pieces.Select(piece => piece.uniqueId).Order());
        Assert.Equal(0, game.CountOf("WoodFloor"));
    }

    [Fact]
    public void A_floor_beside_a_wall_finds_its_cell_when_the_foundation_stands_at_the_origin_and_none_when_it_is_gone()
    {
        using var game = TestGame.NewGame();
        // Spawned through the records to stand exactly at the origin. A support there has the same
        // position as no support, so the two cases have to be told apart by something other than
        // zero.
        Records.BuildingSpawn(
            ParseObjects.instance.items.GetIdByName("WoodFoundation"),
            BuildBlock.NoTarget,
            Vector3.Zero,
            0
        );
        var foundation = Pieces[^1];
        Assert.Equal(Vector3.Zero, foundation.Entity.Position);
        var wall = Raise("WoodWall", foundation.uniqueId);
        game.Give("WoodFloor");
        game.Choose("WoodFloor");
        // Sets the target by hand instead of aiming, so the cell is worked out from the given
        // point alone.
        Ghost.SetClickObj(wall);

        var cell = Ghost.GetCellPos(wall.Entity.Position + new Vector3(0.5f, 0, 3));
        Assert.False(Ghost.isInvalidPos);
        Assert.Equal(0, cell.X);
        // A point 3 beyond the wall in Z falls in the neighbouring cell, one foundation's length
        // from the origin.
        Assert.Equal(foundation.blockSize.Z, cell.Z);

        Records.BuildingDespawn(foundation.uniqueId);
        // Called for the flag that it sets; with the support gone the position it returns is of no
        // interest.
        Ghost.GetCellPos(wall.Entity.Position + new Vector3(0.5f, 0, 3));
        Assert.True(Ghost.isInvalidPos);
    }

    [Fact]
    public void The_grid_truncates_toward_zero_and_names_give_codes_in_order()
    {
        var block = new BuildBlockType0 { blockSize = new(2, 1, 2) };
        // X is -0.5 in a cell 2 wide, a quarter of a cell below zero, and gives 0 where rounding
        // down would give -2. Z is 3.9, or 1.95 cells, so one whole cell counts and gives 2.
        Assert.Equal(new Vector3(0, 2, 2), block.GetCellPos(new(-0.5f, 3.4f, 3.9f)));
        string[] names = ["WallInteriorTorch", "WoodWallDoor", "WoodDoor", "Sawmill", "BigInteriorBed", "Stone"];
        // Names that fit two kinds show the order: WoodWallDoor gives 1 although WoodDoor gives 2,
        // and WallInteriorTorch gives 1 although BigInteriorBed gives 5. Stone fits no kind and
        // gives 255.
        Assert.Equal([1, 1, 2, 0, 5, 255], names.Select(BuildScript.FindBuildType));
    }

    /// <summary>
    /// Describes each piece as text, so pieces can be compared across a restart that makes new
    /// objects. Sorting keeps the order of loading out of the comparison.
    /// </summary>
    private static List<string> Standing() =>
        [
            .. Pieces
                .Select(piece => $"{piece.uniqueId} {piece.Entity.Name} {piece.Entity.Position} {piece.Entity.Yaw}")
                .Order(),
        ];

    /// <summary>
    /// Puts up a piece without ghost, aim or bag, resting on the piece with the id given or on
    /// nothing. It stands 10 to the side and 3 higher for each piece already there: with two
    /// standing, 6 above him. The result relies on the records adding the new piece at the end of
    /// the list.
    /// </summary>
    private static BuildBlock Raise(string item, int target)
    {
        var place = Player.Position + new Vector3(10, 3 * Pieces.Count, 0);
        Records.BuildingSpawn(ParseObjects.instance.items.GetIdByName(item), target, place, 0);
        return Pieces[^1];
    }
}

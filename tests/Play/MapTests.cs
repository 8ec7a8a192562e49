/*
 * Checks the map by turning an icon's place on the screen back into a place in the world. The
 * tests open the map tab, move or zoom the picture or find an egg, and then let AssertAt compare
 * spots, so they hold for any window size.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Game.Ui.Map;
using Wildrest.Game.World.Regions;
using Wildrest.Interface.Game;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class MapTests
{
    private static PanelMap Map => SceneOption.instance.panelMap;

    [Fact]
    public void Icons_stand_where_things_are_however_the_map_is_zoomed_and_dragged()
    {
        using var game = TestGame.NewGame();
        var (model, player) = (MyPlayer.instance, SceneIsland.instance.player);
        game.Press(Key.M);
        Assert.False(Map.Bed.Active || Map.Grave.Active || Map.Eggs.Count > 0);
        game.Press(Key.Escape);

        model.SetBedPosition(player.Position, player.Position);
        (model.diePosition, model.dieRegion) = (Vector3.One, Region.Cave);
        game.Teleport(new(440, 225), towards: new(500, 225));
        game.OpenTab(OptionTabs.Map);
        game.Click(Map.Zoom);
        Assert.True(Vector2.Distance(Map.Content.ScreenPosition, Map.MapPlayer.ScreenPosition) < 1);
        // Far more than the picture can move, so it must stop with its edge at the window's edge,
        // as checked below.
        game.Drag(Map.Content, new(5000, -5000));

        var (window, picture) = (Map.Content.ScreenRect, Map.Content.Sheet.ScreenRect);
        Assert.Equal(2 * window.Size.X, picture.Size.X, tolerance: 1);
        Assert.True(MathF.Abs(window.Min.X - picture.Min.X) + MathF.Abs(window.Max.Y - picture.Max.Y) < 1);
        AssertAt(new(440, 225), Map.MapPlayer);
        AssertAt(new(model.bedPosition.X, model.bedPosition.Z), Map.Bed);
        AssertAt(Region.Named(Region.Island).Landmark("GiantStump").At, Map.Grave);
        Assert.Equal(0, Scalar.DeltaAngle(180, Map.MapPlayer.LocalAngles.Z), tolerance: 1);
    }

    [Fact]
    public void The_zoom_buttons_step_the_zoom_within_its_range()
    {
        using var game = TestGame.NewGame();
        game.OpenTab(OptionTabs.Map);
        var least = Map.Zoom.Value;
        game.Click("ZoomIn");
        var closer = Map.Content.Sheet.ScreenRect.Size.X;
        Assert.True(Map.Zoom.Value > least);
        game.Click("ZoomOut");
        // The second click has nothing left to take away, and the value must stay at its least.
        game.Click("ZoomOut");
        Assert.Equal(least, Map.Zoom.Value);
        Assert.True(Map.Content.Sheet.ScreenRect.Size.X < closer);
    }

    [Fact]
    public void The_egg_map_has_one_icon_for_each_egg_and_marks_those_found_through_a_restart()
    {
        using var game = TestGame.NewGame();
        Balance.eggMap = true;
        game.OpenTab(OptionTabs.Map);
        game.CloseMenu();
        var egg = game.StandAt("Nasatoceratops_Egg").Entity.Position;
        game.Hold(Key.E, until: () => game.CountOf("NasatoceratopsEgg") > 0);
        AssertOneFound();
        game.QuitAndContinue();
        AssertOneFound();

        void AssertOneFound()
        {
            game.OpenTab(OptionTabs.Map);
            Assert.Equal(20, Map.Eggs.Count);
            // Icons are grouped by sprite, and exactly one group may hold a single icon: of 20
            // eggs, the one found stands alone while the others share theirs.
            var found = Assert.Single(Map.Eggs.GroupBy(icon => icon.Sprite), same => same.Count() == 1);
            AssertAt(new(egg.X, egg.Z), found.Single());
        }
    }

    private static void AssertAt(Vector2 spot, Widget icon)
    {
        var (plan, picture) = (Region.Named(Region.Island).Plan, Map.Content.Sheet.ScreenRect);
        var share = (icon.ScreenPosition - picture.Min) / picture.Size;
        // Screen Y runs down and the plan's runs up, hence the flip: an icon a quarter across and
        // a quarter down lies at 0.25 of the plan's width and 0.75 of its height.
        var shown = plan.Origin + new Vector2(share.X, 1 - share.Y) * plan.Size;
        Assert.True(icon.Active && Vector2.Distance(spot, shown) < 2, $"{spot} is shown at {shown}.");
    }
}

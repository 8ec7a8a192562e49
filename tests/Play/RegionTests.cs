/*
 * Checks the built regions through physics rays, navigation queries and view distances, not
 * through pictures. Each test starts its own game, and the cave test then travels on and waits for
 * the region before it asks for anything.
 */
using Wildrest.Engine.Navigation;
using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Scenes;
using Wildrest.Game.World.Regions;
using Wildrest.Tools.Baking;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class RegionTests
{
    [Fact]
    public void The_sea_has_a_surface_and_an_edge_and_every_animal_has_its_area()
    {
        using var game = TestGame.NewGame();
        var island = Region.Named(Region.Island);
        // One unit under the sea's level: a ray of 2 upwards must cross the surface, and one of 50
        // downwards must meet the bed.
        var offshore = new Vector3(0, island.Level - 1, 0);

        Assert.True(Collisions.CastRay(new Ray(offshore, Vector3.UnitY), 2, out _, LayerMask.Of(GameLayers.Water)));
        Assert.True(
            Collisions.CastRay(new Ray(offshore, -Vector3.UnitY), 50, out var bed) && bed.Entity.Tag == Tags.Map
        );
        foreach (var outwards in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // Starts from a height of 500, so the edge has to be tall enough to stop even what is
            // far above the ground.
            var aloft = island.Ground.Bounds.Centre with { Y = 500 };
            Assert.True(Collisions.CastRay(new Ray(aloft, outwards), 500, out _, QueryFilter.Solids));
        }

        var footholds = new Footholds(island);
        Assert.All(
            SceneIsland.instance.spawnAnimalController!.objects,
            animal =>
            {
                var area = footholds.AreaOf(ParseObjects.instance.npcs.GetTemplateById(animal.typeId));
                // Each animal must stand within 1.5 of the area its own template is assigned, not
                // merely on walkable ground.
                Assert.True(Nav.TryNearest(animal.Entity.Position, 1.5f, Nav.Area(area.Name), out _));
            }
        );
    }

    [Fact]
    public void The_cave_has_a_roof_and_walls_and_no_sky()
    {
        using var game = TestGame.NewGame(pixel: true);
        SceneLoading.instance.LoadScene(Region.Cave, SceneLoading.spawnMode.GATE);
        game.WaitForRegion();
        // Two units above the spawn point, about where a head would be, so the ray up tests the
        // roof over the arrival.
        var (cave, head) = (Region.Named(Region.Cave), SceneIsland.instance.SpawnPoint.Position + 2 * Vector3.UnitY);

        Assert.Null(RenderWorld.Current.Sky);
        Assert.True(Collisions.CastRay(new Ray(head, Vector3.UnitY), 10, out _, QueryFilter.Solids));
        // The ground exists at (5, 5), but the walls must shut it off from where one can walk.
        Assert.False(new Footholds(cave).Reaches(cave.OnGround(new Vector2(5, 5))));
    }

    [Fact]
    public void What_is_far_is_switched_off_and_culled_by_the_view_distance()
    {
        using var game = TestGame.NewGame();
        var (root, camera) = (SceneIsland.instance, Camera.Main!);
        var (crag, animal) = (root.StaticObjects!.objects[0], root.spawnAnimalController!.objects[0].Entity);
        // Otherwise the controller could move the camera away from the places IsOn puts it.
        root.cameraController.Enabled = false;
        Assert.Equal(320, camera.CullDistances[GameLayers.ResourcesBig]);

        root.averageFPS!.SetCameraDistance(300);
        Assert.Equal(225, camera.CullDistances[GameLayers.Resources]);
        root.averageFPS.cameraClipLayer!.UnderwaterClipLayer();
        Assert.Equal(100, camera.CullDistances[GameLayers.NPC]);

        // Each thing is tried from too far and then from near enough, so it must also come back
        // on. The crag's limit lies between 299 and 301, around the 300 set above, the animal's
        // between 110 and 130.
        Assert.Equal(
            [false, true, false, true],
            [IsOn(crag, 301), IsOn(crag, 299), IsOn(animal, 130), IsOn(animal, 110)]
        );

        // Straight above the thing, the distance is exactly the number given. Sixteen steps pass
        // before reading, as the switching need not happen in the very next frame.
        bool IsOn(Entity thing, float from)
        {
            camera.Entity.Position = thing.Position + Vector3.UnitY * from;
            game.Step(16);
            return thing.Active;
        }
    }
}

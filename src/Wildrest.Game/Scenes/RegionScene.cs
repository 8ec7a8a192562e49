/*
 * Defines two stages for each region of the catalogue, both built by Build. Build makes the
 * region's world first, then the camera and view, then the SceneIsland component that refers to
 * them, and at last lists the entities that make up the stage. Surroundings gives a region either
 * a roof or a sea, an edge and a sky. The world is put together only when a stage's factory runs,
 * not when it is defined.
 */
using Wildrest.Engine.Audio;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Sky;
using Wildrest.Game.Creatures.Pets;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Player;
using Wildrest.Game.Scenes.Regions;
using Wildrest.Game.World;
using Wildrest.Game.World.Places;
using Wildrest.Game.World.Regions;
using Wildrest.Game.World.ViewDistance;
using Wildrest.Game.World.Weather;

namespace Wildrest.Game.Scenes;

/// <summary>What every region of the catalogue is made of.</summary>
internal static class RegionScene
{
    private static readonly Fog ClearSea = new(0, 65, Colour.Hex("#1a93b4"));

    /// <summary>Pixel mode loads a region under a name of its own; the renderer makes the difference.</summary>
    public static void DefineAll()
    {
        PropTemplates.Register();
        // ParseObjects must have its scene list by now. Both factories capture the plain name, so
        // the suffix never reaches Region.Named or SceneIsland.Region.
        foreach (var region in ParseObjects.instance.scene.Scenes)
        {
            Stage.Define(region.name, () => Build(region.name));
            Stage.Define(region.name + QualityManager.LowSuffix, () => Build(region.name));
        }
    }

    private static IEnumerable<Entity> Build(string name)
    {
        var region = Region.Named(name);
        var world = new RegionWorld(region);
        var camera = new Camera
        {
            Far = MyGameManager.cameraDistance,
            Layers = LayerMask.All.Without(GameLayers.Preview),
        };
        // The clip layer works on the camera but is also reached through the view, so the same
        // instance goes into both.
        var view = new AverageFPS { cameraClipLayer = new CameraClipLayer(camera) };
        var lens = new Entity("Camera").With(
            camera,
            view.cameraClipLayer,
            new DistanceToAnimals { MaxDistanse = RegionWorld.AnimalDistance },
            new DistanceToResources(),
            new SoundListener()
        );
        // The plan must have a landmark named Region.SpawnPoint; the ! only quiets the compiler
        // and checks nothing at run time. Gates may have any number of points, found by their
        // prefix. The save manager gets the same two spawn controllers as the root, so both work
        // on one set of objects.
        var root = new SceneIsland
        {
            Region = name,
            averageFPS = view,
            cameraController = CameraRig.Create(lens),
            SpawnPoint = world.Landmarks.Find(Region.SpawnPoint)!,
            GateSpawnPoints =
            [
                .. world.Landmarks.Children.Where(mark => mark.Name.StartsWith(SceneIsland.GatePointPrefix)),
            ],
            PlayerParent = new Entity("PlayerParent"),
            spawnResourceController = world.Nodes,
            spawnAnimalController = world.Animals,
            saveManager = new SaveManager
            {
                spawnResourceController = world.Nodes,
                spawnAnimalController = world.Animals,
            },
            tameManager = new TameManager(),
            StaticObjects = world.Scenery,
            FlightPaths = world.FlightPaths,
            groundPlane = new Entity("GroundPlane") { Position = region.Ground.Bounds.Min },
        };
        // A reference in root does not place a thing in the stage. The managers, the player's
        // parent, the camera and the root's own console and counter objects therefore appear again
        // in this list.
        return
        [
            world.Root.With(root.groundPlane).With(Surroundings(region, view)),
            new Entity(name)
            {
                root,
                view,
                root.saveManager,
                root.tameManager,
                new AutoSave(root.saveManager),
                new SceneLoadManager(),
                new CollectingController(world.Eggs),
                new StatsCounter(),
                new UpdateGameTime(),
                new WorldRooms(region.Ground.Bounds.Min, region.Ground.Bounds.Max),
            },
            new Entity(nameof(DropItems)) { new DropItems() },
            new Entity(nameof(PullObjects)) { new PullObjects() },
            new Entity("Buildings") { root.spawnBuildingController },
            root.consoleObj,
            root.fpsObj,
            root.PlayerParent,
            root.cameraController.Entity,
            .. Ripples(region),
        ];
    }

    /// <summary>
    /// A cave gets no ripple effect; other regions get one, as an entity of the stage and not as a
    /// child of the player.
    /// </summary>
    private static IEnumerable<Entity> Ripples(Region region) =>
        region.IsCave ? [] : [EffectTemplates.Create("Wake").With(new WaterCircle())];

    private static IEnumerable<Entity> Surroundings(Region region, AverageFPS view)
    {
        // The null clock tells SoundObjects to play the cave's sound in place of the open-air
        // ambience.
        if (region.Plan.Roof is { } roof)
            return [CaveRoof.Create(region, roof), SoundObjects.Of(region, clock: null)];
        // The order matters: the sky takes the water to change its colours and move its surface,
        // and the sounds take the clock that the sky entity carries.
        var water = new Water(region.Ground) { Murk = ClearSea };
        var sky = SkyObjects.Create(view, water);
        return
        [
            RegionGround.Sea(region, water),
            RegionGround.Edge(region),
            sky,
            SoundObjects.Of(region, sky.Require<DayClock>()),
        ];
    }
}

/*
 * Turns a region's placements and plan into one tree of entities under Root. The constructor does
 * all the work: it sorts the placements, lists animals and nodes with their spawn controllers,
 * makes the landmarks and flight paths, and gathers them with the terrain and fish. RegionScene
 * then puts Root in a stage and hands the controllers, eggs and landmarks to the parts that need
 * them.
 */
using Wildrest.Game.Creatures.Bodies;
using Wildrest.Game.World;
using Wildrest.Game.World.Places;
using Wildrest.Game.World.Regions;
using Wildrest.Game.World.Spawning;
using Wildrest.Game.World.ViewDistance;

namespace Wildrest.Game.Scenes.Regions;

/// <summary>Everything that stands in a region, built afresh from its plan and placements, and in no scene yet.</summary>
internal sealed class RegionWorld
{
    /// <summary>Animals wake this far off, where they are small enough to come into view unnoticed.</summary>
    public const float AnimalDistance = 120;

    private readonly Region _region;

    public RegionWorld(Region region)
    {
        // Set first, because Place and FlightPath read it further down.
        _region = region;
        var (nodes, animals, scenery) = (new Entity("Nodes"), new Entity("Animals"), new Entity("Scenery"));
        // A placement that is neither scenery nor an animal is taken for a resource node. Animals
        // and nodes must carry a UniqueObject, which is what their controllers list.
        foreach (var placement in region.Placements)
        {
            if (placement.Kind == PlacementKind.Scenery)
                scenery.Add(placement.Apply(PropTemplates.Scenery(placement.Name)));
            else if (placement.Kind == PlacementKind.Animal)
                Animals.objects.Add(animals.Add(placement.Apply(Animal(placement))).Require<UniqueObject>());
            else
            {
                // Eggs go under a parent of their own, for the CollectingController, yet are
                // listed in Nodes like other resources.
                var node = placement.Apply(PropTemplates.Node(placement.Name));
                Nodes.objects.Add(
                    (node.Name == CollectingController.EggName ? Eggs : nodes).Add(node).Require<UniqueObject>()
                );
            }
        }
        Scenery = new FindStaticObjects { Parent = scenery };
        // Called after the loop, when the parent has all its children. Landmarks hang elsewhere
        // and are not among them.
        Scenery.Set();
        Landmarks = new Entity("Landmarks").With(region.Plan.Landmarks.Select(Place));
        FlightPaths = new Entity("FlightPaths").With(region.Plan.FlightPaths.Select(FlightPath));
        // The eggs' parent becomes a child of the nodes. A fish school's kind is its index in the
        // plan, so the order there matters, and its height counts from the region's level.
        Root = new Entity("World")
        {
            RegionGround.Terrain(region),
            nodes.With(Nodes).With(Eggs),
            animals.With(Animals),
            scenery.With(Scenery),
            Landmarks,
            FlightPaths,
            new Entity("Fish").With(
                region.Plan.Fish.Select((at, kind) => FishSchool.Create(at + Vector3.UnitY * region.Level, kind))
            ),
        };
    }

    public Entity Root { get; }

    /// <summary>One child for each flight path of the plan.</summary>
    public Entity FlightPaths { get; }

    /// <summary>One child for each landmark of the plan, under its name.</summary>
    public Entity Landmarks { get; }

    /// <summary>The parent of the hidden eggs.</summary>
    public Entity Eggs { get; } = new("Eggs");

    /// <summary>
    /// The initialisers of these two run before the constructor's body, whose loop fills their
    /// lists.
    /// </summary>
    public SpawnResourceController Nodes { get; } = new();
    public SpawnAnimalController Animals { get; } = new();
    public FindStaticObjects Scenery { get; }

    private static Entity Animal(Placement home)
    {
        // An unknown id stops the building of the region, with the id in the message, instead of
        // leaving the animal out.
        var species =
            ParseObjects.instance.npcs.GetTemplateById(home.TypeId)
            ?? throw new InvalidDataException($"There is no animal with the id {home.TypeId}.");
        var animal = AnimalTemplates.Create(species);
        // The same distance goes to DistanceToAnimals in RegionScene, so drawing and waking keep
        // to one limit.
        animal.Require<AnimalBody>().Renderer.CullDistance = AnimalDistance;
        return animal;
    }

    private Entity Place(Landmark landmark)
    {
        // Without a model the landmark is a bare, named point. The name replaces the model's
        // before Equip runs, because an altar finds its skill there.
        var entity = landmark.Model is null ? new Entity() : PropTemplates.Scenery(landmark.Model);
        (entity.Name, entity.Position, entity.Yaw) = (landmark.Name, _region.OnGround(landmark.At), landmark.Yaw);
        return LandmarkTemplates.Equip(entity, landmark.Model);
    }

    private Entity FlightPath(Vector3[] loop)
    {
        // Heights in the plan count from the ground or the water, whichever is higher: over ground
        // at 3 with the level at 5, a point of height 20 ends up at 25.
        var points = Array.ConvertAll(
            loop,
            point => point + Vector3.UnitY * MathF.Max(_region.Ground.HeightAt(point.X, point.Z), _region.Level)
        );
        // A flyer takes the path whose own position is nearest.
        var middle = Bounds.Around(points).Centre;
        // The points are stored relative to the middle, so the path's own position can be that
        // middle.
        return new Entity("Path") { Tag = Tags.Path, Position = middle }.With(
            points.Select(point => new Entity("Point") { LocalPosition = point - middle })
        );
    }
}

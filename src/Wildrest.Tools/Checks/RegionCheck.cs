/*
 * Checks the plan and the baked placements of each region, and then the surroundings of the start
 * on the island. Names compares them with the known props, models and biomes, and Places tests
 * heights and whether things can be reached. Ids looks at all regions together, because its
 * numbers must not repeat between them. Start alone is limited to the island, where the player
 * begins.
 */
using Wildrest.Engine.Models;
using Wildrest.Game.Catalogues.Animals;
using Wildrest.Game.Persistence;
using Wildrest.Game.World.Regions;
using Wildrest.Game.World.Visuals;
using Wildrest.Tools.Baking;
using WildrestClient.EditorHelper;

namespace Wildrest.Tools.Checks;

/// <summary>What stands in the regions: known, numbered, on the ground and within reach.</summary>
internal sealed class RegionCheck : IContentCheck
{
    /// <summary>
    /// How far a thing may stand above or below its surface.
    /// </summary>
    private const float HeightTolerance = 0.05f;
    /// <summary>
    /// Starter materials and a first animal must lie within this distance of the start.
    /// </summary>
    private const float StarterReach = 30;
    /// <summary>
    /// Aggressive and guarding animals must be farther from the start than this.
    /// </summary>
    private const float SafeReach = 200;
    private const int EggType = 100011;
    private const int EggCount = 20;
    private static readonly string[] Starters = ["Wood", "Stone", "Fiber", "Berries"];

    public IEnumerable<Finding> Run()
    {
        // Made into a list once, since three of the groups below go through it.
        var regions = Region.Names.Select(Region.Named).ToList();
        return
        [
            .. regions.SelectMany(Names),
            .. regions.SelectMany(Places),
            .. Ids(regions),
            .. Start(Region.Named(Region.Island)),
        ];
    }

    private static IEnumerable<Finding> Names(Region region)
    {
        var (plan, file) = (region.Plan, region.PlanFile);
        var plants = plan.Covers.SelectMany(cover => cover.Plants).ToList();
        // Animals are left out, as Places looks them up in their own catalogue. A landmark without
        // a model is dropped by OfType.
        var props = region
            .Placements.Where(placement => placement.Kind != PlacementKind.Animal)
            .Select(placement => placement.Name)
            .Concat(plan.Landmarks.Select(landmark => landmark.Model).OfType<string>())
            .ToList();
        // Except gives each unknown name once, however often it is placed.
        foreach (var name in props.Except(PropKind.All.Keys))
            yield return new(file, name, $"it is not in {PropKind.File}");
        // Plants need a model but no prop entry, so they join only here.
        foreach (var name in props.Concat(plants.Select(plant => plant.Model)).Except(ModelLibrary.Current.Names))
            yield return new(file, name, "there is no such model");
        var habitats = plants.Concat<Habitat>(plan.Scatters).SelectMany(habitat => habitat.Biomes);
        foreach (var name in habitats.Except(plan.Biomes.Select(biome => biome.Name)))
            yield return new(file, name, "there is no such biome");
    }

    private static IEnumerable<Finding> Places(Region region)
    {
        // Built once for the region and shared by its landmarks and placements.
        var footholds = new Footholds(region);
        foreach (var landmark in region.Plan.Landmarks)
        {
            var point = region.OnGround(landmark.At);
            // Landmarks must pass both tests: the point can be reached, and it lies in the
            // region's ground area.
            if (!footholds.Reaches(point) || !footholds.IsIn(region.GroundArea, point))
                yield return new(region.PlanFile, landmark.Name, "it is cut off, or in deep water");
        }
        foreach (var school in region.Plan.Fish.Where(school => RunsAground(school, region)))
            yield return new(
                region.PlanFile,
                $"fish at {school.X}, {school.Z}",
                "their circle runs through the ground"
            );
        foreach (var placement in region.Placements)
            if (ProblemOf(placement, region, footholds) is { } problem)
                yield return new(region.BakedFile, $"{placement.Name} {placement.UniqueId}", problem);
    }

    /// <summary>
    /// Tests 360 points, one for each degree, on the circle that the fish swim. Their height is
    /// relative to the region's level: at level 10 and a height of -3, ground above 7 under any
    /// point is reported.
    /// </summary>
    private static bool RunsAground(Vector3 school, Region region) =>
        Enumerable
            .Range(0, 360)
            .Select(yaw => school + Rotations.Euler(0, yaw, 0).Rotate(Vector3.UnitZ * FishForce.Radius))
            .Any(point => region.Ground.HeightAt(point.X, point.Z) > region.Level + point.Y);

    /// <summary>
    /// Gives only the first problem found. The catalogue comes first because the later tests rely
    /// on the species, and a wrong height is named before reach.
    /// </summary>
    private static string? ProblemOf(Placement placement, Region region, Footholds footholds)
    {
        var (point, species) = (placement.Position, SpeciesOf(placement));
        var area = footholds.AreaOf(species);
        // An area with a level of its own is measured from that level, and any other from the
        // ground. The result is positive above the surface and negative below it.
        var above = point.Y - (area.Level ?? region.Ground.HeightAt(point.X, point.Z));
        var catalogued = species?.name ?? ParseObjects.instance.resources.GetResource(placement.TypeId)?.name;
        // Scenery has no catalogue entry to match, so it goes straight to the height test.
        if (placement.Kind != PlacementKind.Scenery && catalogued != placement.Name)
            return $"the catalogue has no such entry with the id {placement.TypeId}";
        // With the tolerance of 0.05, 0.04 passes, 0.1 is afloat and -0.1 is under the ground.
        if (MathF.Abs(above) > HeightTolerance)
            return above < 0 ? "it is under the ground" : "it is afloat";
        if (!footholds.Reaches(point))
            return "it is cut off";
        if (species is not null && !footholds.IsIn(area, point))
            return $"its home is outside the area \"{area.Name}\"";
        // One flight path in the region is enough for all its flying animals.
        return species?.tame.can_fly == true && region.Plan.FlightPaths.Length == 0 ? "it has no path to fly" : null;
    }

    private static IEnumerable<Finding> Ids(List<Region> regions)
    {
        // Shared by all regions, so an id may not return in another one. The kind is part of the
        // key, so a node and an animal may have the same number.
        HashSet<(PlacementKind, int)> seen = [];
        foreach (var region in regions)
        foreach (var (kind, name, type, id, _, _, _) in region.Placements)
        {
            // Add returns false for a pair already seen, so the first holder passes and later ones
            // are reported. Scenery is ruled out before Add and takes up no id.
            if (kind != PlacementKind.Scenery && !seen.Add((kind, id)))
                yield return new(region.BakedFile, $"{name} {id}", "the id is taken");
            // Integer division gives the type back: type t owns the ids from t * maxCount to (t +
            // 1) * maxCount - 1.
            if (kind == PlacementKind.Node && id / SetUniqueIdResources.maxCount != type)
                yield return new(region.BakedFile, $"{name} {id}", "the id is outside its type's thousand");
        }
    }

    private static IEnumerable<Finding> Start(Region island)
    {
        var start = island.OnGround(island.Landmark(Region.SpawnPoint).At);
        // The nodes near the start, as catalogue entries. An unknown type gives null, which the
        // next test treats as yielding nothing.
        var yields = Within(StarterReach)
            .Where(placement => placement.Kind == PlacementKind.Node)
            .Select(node => ParseObjects.instance.resources.GetResource(node.TypeId))
            .ToList();
        // Each starter item needs at least one node nearby that holds it; how many there are is
        // not judged.
        foreach (var item in Starters.Where(item => !yields.Exists(node => node?.FindItem(item) == true)))
            yield return new(island.BakedFile, item, "there is none near the start");
        if (!Within(StarterReach).Any(placement => placement.Kind == PlacementKind.Animal))
            yield return new(island.BakedFile, Region.SpawnPoint, "there is no animal near it");
        foreach (
            var animal in Within(SafeReach)
                .Where(one => SpeciesOf(one)?.ai.type is NPCAIEnum.AGGRESSIVE or NPCAIEnum.GUARD)
        )
            yield return new(island.BakedFile, $"{animal.Name} {animal.UniqueId}", "it is too near the start");
        // Counted over the whole island, not near the start. Both too few and too many are
        // reported.
        if (island.Placements.Count(placement => placement.TypeId == EggType) != EggCount)
            yield return new(island.BakedFile, "eggs", $"there must be exactly {EggCount}");

        // The distance includes height, so a thing on a cliff above the start is farther away than
        // it looks on the map. The limit itself is within reach.
        IEnumerable<Placement> Within(float reach) =>
            island.Placements.Where(placement => Vector3.Distance(placement.Position, start) <= reach);
    }

    /// <summary>
    /// Null for anything but an animal, so callers can pass any placement and must allow for null.
    /// </summary>
    private static NPCTemplate? SpeciesOf(Placement placement) =>
        placement.Kind == PlacementKind.Animal ? ParseObjects.instance.npcs.GetTemplateById(placement.TypeId) : null;
}

using Wildrest.Engine.Navigation;

namespace Wildrest.Game.World.Regions;

/// <summary>All that never changes about a region. It is worked out once, and every game shares it.</summary>
public sealed class Region
{
    public const string Island = "Island_1";
    public const string Cave = "Cave_Island_1_Tree";
    public const string SpawnPoint = "SpawnPoint";
    public const string GroundAreaName = "Walkable";
    public const string DivingAreaName = "Water";
    public const string SurfaceAreaName = "OnWater";
    public const string SeaFloorAreaName = "Dno";
    public const float SteepestWalk = 45;

    private readonly Lazy<Placement[]> _placements;
    private readonly Lazy<Task<PixelSprite>> _map;

    private Region(ContentFolder content, string name)
    {
        Name = name;
        Plan = content.ReadYaml<RegionPlan>(PlanFile);
        Ground = new Landform(Plan).BuildGround();
        Landscape = new Landscape(Plan);
        _placements = new(() => ReadPlacements(content));
        _map = new(() => MapPicture.Begin(this));

        // Shallows that belong to no area keep land animals from walking on to the sea floor.
        GroundArea = new(0, GroundAreaName)
        {
            LowestGround = IsCave ? float.MinValue : Level - 0.7f,
            SteepestGround = SteepestWalk,
        };
        DivingArea = new(1, DivingAreaName) { Level = Level - 3, HighestGround = Level - 5 };
        SurfaceArea = new(2, SurfaceAreaName) { Level = Level, HighestGround = Level - 2.5f };
        SeaFloorArea = new(3, SeaFloorAreaName) { HighestGround = Level - 2, SteepestGround = SteepestWalk };
    }

    public static IReadOnlyList<string> Names { get; } = [Island, Cave];

    public string Name { get; }
    public string PlanFile => $"regions/{Name}.yaml";
    public string BakedFile => $"regions/{Name}.baked";
    public RegionPlan Plan { get; }
    public HeightField Ground { get; }
    public Landscape Landscape { get; }
    public float Level => Plan.Level;
    public bool IsCave => Plan.Roof is not null;

    public NavArea GroundArea { get; }
    public NavArea DivingArea { get; }
    public NavArea SurfaceArea { get; }
    public NavArea SeaFloorArea { get; }

    /// <summary>The resource nodes, the animals' homes and the scenery.</summary>
    public IReadOnlyList<Placement> Placements => _placements.Value;

    /// <summary>The whole region from above, with +Z at the top and +X to the right.</summary>
    public PixelSprite Map => _map.Value.GetAwaiter().GetResult();

    public static Region Named(string name) => Of(ContentFolder.Current, name);

    public static Region Of(ContentFolder content, string name) =>
        content.Cached(name, static given => new Region(given.content, given.name), (content, name));

    /// <summary>Has <see cref="Map"/> drawn in the background, so that its first reader need not wait.</summary>
    public void PrepareMap() => _ = _map.Value;

    public Vector3 OnGround(Vector2 spot) => new(spot.X, Ground.HeightAt(spot.X, spot.Y), spot.Y);

    public Landmark Landmark(string name) =>
        Array.Find(Plan.Landmarks, landmark => landmark.Name == name)
        ?? throw new InvalidDataException($"{PlanFile}: there is no landmark '{name}'.");

    private Placement[] ReadPlacements(ContentFolder content) =>
        [
            .. (content.ReadText(BakedFile) ?? throw new InvalidDataException($"{BakedFile}: there is no such file."))
                .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Where(line => !line.StartsWith('#'))
                .Select(Placement.Parse),
        ];
}

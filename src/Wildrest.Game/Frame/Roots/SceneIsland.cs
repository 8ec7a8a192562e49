using Wildrest.Building;
using Wildrest.Game.Creatures.Pets;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Overlays;
using Wildrest.Game.Player;
using Wildrest.Game.World.Spawning;
using Wildrest.Game.World.ViewDistance;
using Wildrest.Game.World.Weather;

namespace Wildrest.Game.Frame.Roots;

/// <summary>The root of a region's scene, through which everything else reaches into it.</summary>
public sealed class SceneIsland : Component
{
    public const string PlayerTemplatePath = PullObjects.TemplateRoot + "Player";

    /// <summary>A gate's arrival point is named this, followed by the region that the gate leads from.</summary>
    public const string GatePointPrefix = "Spawn_Point_";

    public static SceneIsland instance => Singleton<SceneIsland>.Required;

    /// <summary>The region's name in the catalogue and in saves, without the suffix of pixel mode.</summary>
    public required string Region { get; init; }

    public SceneTemplate CurrentScene { get; private set; } = null!;
    public AverageFPS? averageFPS { get; init; }
    public Entity SpawnPoint { get; init; } = null!;
    public List<Entity> GateSpawnPoints { get; init; } = [];
    public SpawnResourceController? spawnResourceController { get; init; }
    public SpawnAnimalController? spawnAnimalController { get; init; }
    public SpawnBuildingController spawnBuildingController { get; } = new();
    public SaveManager saveManager { get; init; } = null!;
    public TameManager? tameManager { get; init; }
    public FindStaticObjects? StaticObjects { get; init; }

    /// <summary>The parent of the loops that flyers circle.</summary>
    public Entity? FlightPaths { get; init; }
    public WeatherUpdateer? weatherUpdater => averageFPS?.weater?.Entity.Require<WeatherUpdateer>();
    public Entity consoleObj { get; } = LogConsole.Create();
    public Entity fpsObj { get; } =
        new Entity(nameof(FPSDisplay)) { Active = false }.With(
            new FPSDisplay { size = 0.05f, textAnchor = Anchor.Top }
        );

    /// <summary>At the height of the lowest ground.</summary>
    public Entity groundPlane { get; init; } = null!;

    public Entity PlayerParent { get; init; } = null!;
    public Entity player { get; set; } = null!;
    public PlayerAutoTarget playerAutoTarget { get; set; } = null!;
    public ThirdPersonCharacter thirdPersonCharacter { get; set; } = null!;
    public ThirdPersonCameraController cameraController { get; init; } = null!;

    protected override void OnCreate()
    {
        Singleton<SceneIsland>.Current = this;
        if (Region == "")
            Log.Error("Missing region name");
        CurrentScene =
            ParseObjects.instance.scene.GetScene(Region)
            ?? throw new InvalidDataException($"The scene catalogue has no region '{Region}'.");
        SpawnPlayer(Templates.Find(PlayerTemplatePath)!());
    }

    private void SpawnPlayer(Entity created)
    {
        created.Require<UserControlPerson>().Init(this);
        (player.Position, player.Rotation) = Arrival();
        player.SetParent(PlayerParent);
    }

    private (Vector3, Quaternion) Arrival()
    {
        if (GateArrival() is { } gate)
            return (gate.Position, gate.Rotation);
        var model = MyPlayer.instance;
        return model.bedPosition != Vector3.Zero && model.bedRegion == Region
            ? (model.bedPosition, Quaternion.Identity)
            : (SpawnPoint.Position, SpawnPoint.Rotation);
    }

    // The save that a gate makes before the change still names the region that was left.
    private Entity? GateArrival() =>
        Singleton<SceneLoading>.Current?.SpawnMode == SceneLoading.spawnMode.GATE
            ? GateSpawnPoints.Find(point => point.Name == GatePointPrefix + ParseObjects.instance.Temp.playerRegion)
            : null;
}

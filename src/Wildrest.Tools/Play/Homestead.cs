using Wildrest.Building;
using Wildrest.Engine.Platform;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.World;
using Wildrest.Game.World.Regions;

namespace Wildrest.Tools.Play;

/// <summary>
/// A house of two storeys and three cells, raised by real input. From south to north: the hall with the door, the
/// stairs, and the bedroom's landing. Points are relative to the middle of the hall's deck.
/// </summary>
internal sealed class Homestead
{
    private const float Cell = Seating.Cell;
    private const float Upstairs = 3;
    private const float PetRoom = 1.5f;

    private readonly Vector2 _site;
    private readonly SteppedHost _host;
    private Vector3 _hall;

    private Homestead(SteppedHost host, Vector2 site) => (_host, _site, _hall) = (host, site, Ground.OnGround(site));

    /// <summary>A shortcut: the site is cleared, the neighbours are gone, and the player stands before it.</summary>
    public Homestead(SteppedHost host)
        : this(host, FindLevelSite())
    {
        // Nobody should have to read through a felling and a fight to get to the building.
        ClearSite(_hall + new Vector3(0, 0, Cell), radius: 16);
        foreach (var animal in SceneIsland.instance.spawnAnimalController!.objects)
            if (Vector3.Distance(animal.Entity.Position, _hall) < 80)
                animal.Entity.Destroy();
        MyPlayer.instance.bag.Load(60);
        host.Teleport(_site + new Vector2(0, -5), _site);
    }

    /// <summary>The same site with no shortcut: whatever grows on it is for the builder to clear.</summary>
    public static Homestead AsItStands(SteppedHost host) => new(host, FindLevelSite());

    /// <summary>What stands within that many metres of the hall's middle.</summary>
    public IEnumerable<ResourceObject> Standing(float radius) =>
        SceneIsland
            .instance.spawnResourceController!.objects.OfType<ResourceObject>()
            .Where(node => node.Entity.Active && (node.Entity.Position - OnGround(0, 0)).Flat().Length() < radius);

    /// <summary>
    /// A hut of one cell from what the bag holds: a wooden foundation, three walls, a wall with the door in it and a
    /// roof. It leaves the player inside.
    /// </summary>
    public void RaiseHut()
    {
        _hall = _host.Build("WoodFoundation", OnGround(0.5f, 0.5f)).Entity.Position + Vector3.UnitY;
        _host.WalkStraightTo(At(0, 0, 0));
        foreach (var (x, z, kind) in new[] { (1, 0, "WoodWall"), (-1, 0, "WoodWall"), (0, 1, "WoodWall") })
            _host.Build(kind, At(x * 1.8f, 0, z * 1.8f));
        _host.Build("WoodWallDoor", At(0, 0, -1.8f));
        _host.Build("WoodDoor", At(0, 1.5f, -2));
        _host.Build("WoodRoof", At(-2, 2.8f, 0));
        _host.SetBuildMode(false);
    }

    /// <summary>Through the hut's door, which opens before him, from outside or in.</summary>
    public void GoIndoors()
    {
        _host.WalkTo(At(0, 0, -5), within: 0.5f);
        _host.WalkStraightTo(At(0, 0, -0.5f));
    }

    public void GoOutdoors()
    {
        _host.WalkStraightTo(At(0, 0, 0));
        _host.WalkStraightTo(At(0, 0, -3));
        // His pet waits for him at the foot of the steps, and may stand on that very spot.
        _host.WalkTo(At(0, 0, -5), within: PetRoom);
    }

    private static Region Ground => Region.Named(SceneIsland.instance.Region);

    public Vector3 At(float x, float y, float z) => _hall + new Vector3(x, y, z);

    public Vector3 OnGround(float x, float z) => Ground.OnGround(_site + new Vector2(x, z));

    private static void ClearSite(Vector3 centre, float radius)
    {
        foreach (var node in SceneIsland.instance.spawnResourceController!.objects)
            if ((node.Entity.Position - centre).Flat().Length() < radius)
                node.Entity.Active = false;
    }

    /// <summary>Hands the player the piece, and has him build it.</summary>
    public BuildBlock Put(string item, Vector3 aim, float? yaw = null)
    {
        _host.Give(item);
        return _host.Build(item, aim, yaw);
    }

    public void LayFoundations()
    {
        _hall = Put("StoneFoundation", OnGround(0.5f, 0.5f)).Entity.Position + Vector3.UnitY;
        for (var z = Cell; z <= 2 * Cell; z += Cell)
        {
            _host.WalkStraightTo(At(0, 0, z - Cell + 1));
            Put("StoneFoundation", OnGround(0.5f, z + 1));
        }
    }

    public void RaiseWalls()
    {
        _host.WalkStraightTo(At(0, 0, 2 * Cell));
        Walls(2 * Cell, (1, 0, "WallWindow"), (-1, 0, "Wall"), (0, 1, "Wall"));
        _host.WalkStraightTo(At(0, 0, Cell));
        Walls(Cell, (1, 0, "Wall"), (-1, 0, "Wall"));
        _host.WalkStraightTo(At(0, 0, 0));
        Walls(0, (1, 0, "WallWindow"), (-1, 0, "WallWindow"), (0, -1, "WallDoor"));
        Put("WoodDoor", At(0, 1.5f, -2));
        Put("WoodWindow", At(2, 1.8f, 0));
        Put("WoodWindow", At(-2, 1.8f, 0));
        _host.WalkStraightTo(At(0, 0, Cell));
        Put("WoodFloor", At(-2, 2.8f, 2 * Cell));
        Put("WoodFloor", At(-2, 2.8f, 0));
        _host.WalkStraightTo(At(0, 0, 0));
        Put("WoodStairs", At(0.5f, 0, Cell + 0.5f), yaw: 0);
    }

    /// <summary>Leaves the player on the landing.</summary>
    public void Roof()
    {
        _host.WalkStraightTo(At(0, Upstairs, 2 * Cell));
        Put("WoodWindow", At(2, Upstairs + 1.8f, 2 * Cell));
        for (var z = 0f; z <= 2 * Cell; z += Cell)
        {
            _host.WalkStraightTo(At(0, Upstairs, MathF.Min(z + 5.5f, 2 * Cell)));
            Put("WoodRoof", At(-2, Upstairs + 2.8f, z));
        }
    }

    private static Vector2 FindLevelSite()
    {
        var meadow =
            from x in Enumerable.Range(70, 25)
            from z in Enumerable.Range(50, 30)
            select new Vector2(x, z) * Cell;
        return meadow.MinBy(site =>
        {
            var heights = (
                from x in Enumerable.Range(-3, 7)
                from z in Enumerable.Range(-3, 14)
                select Ground.OnGround(site + new Vector2(x, z)).Y
            ).ToList();
            return heights.Max() - heights.Min();
        });
    }

    // A wall that is aimed at a wall goes on top of it.
    private void Walls(float z, params (int X, int Z, string Kind)[] sides)
    {
        foreach (var (x, ahead, kind) in sides)
        {
            var edge = At(x * 1.8f, 0, z + ahead * 1.8f);
            Put("Stone" + kind, edge);
            Put(kind == "Wall" ? "WoodWall" : "WoodWallWindow", At(x * 2, 2.7f, z + ahead * 2));
        }
    }
}

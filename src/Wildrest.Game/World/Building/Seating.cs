using Wildrest.Engine.Physics;
using Wildrest.Game.World.Regions;

namespace Wildrest.Building;

/// <summary>
/// The heights of grid pieces. The grid's own lie below the aimed point, which would bury stairs in the floor, and a
/// foundation in every other stretch of ground.
/// </summary>
public static class Seating
{
    public const float Cell = 4;
    public const float FoundationHeight = 1;

    /// <summary>How far above the ground a foundation's deck still finds support.</summary>
    private const float HighestDeck = 1.45f;
    private const float Clearance = 0.1f;
    private const float Grass = 0.35f;
    private const float StairsSearch = 1.5f;

    private static readonly Vector3[] Sides = [new(Cell, 0, 0), new(-Cell, 0, 0), new(0, 0, Cell), new(0, 0, -Cell)];
    private static readonly QueryFilter Floors = new(
        LayerMask.Of(GameLayers.Terrain, GameLayers.Buildings),
        triggers: false
    );

    /// <summary>Level with a neighbour if the ground allows, or else on the lowest level that clears the grass.</summary>
    public static float Foundation(Vector3 cell, Vector3 aim)
    {
        var ground = Region.Named(SceneIsland.instance.Region).Ground;
        var middle = ground.HeightAt(cell.X, cell.Z);
        var highest = middle;
        for (var x = -Cell / 2; x <= Cell / 2; x += Cell)
        for (var z = -Cell / 2; z <= Cell / 2; z += Cell)
            highest = MathF.Max(highest, ground.HeightAt(cell.X + x, cell.Z + z));

        var (lowest, top) = (LevelOver(middle), MathF.Floor(middle + HighestDeck) - FoundationHeight);
        for (var level = top; level >= lowest; level -= FoundationHeight)
            if (HasNeighbour(cell with { Y = level }))
                return level;
        return MathF.Min(LevelOver(highest + Grass), top);
    }

    /// <summary>On whatever lies in the middle of the cell, at about the height of the aim.</summary>
    public static float Stairs(Vector3 cell, Vector3 aim)
    {
        var down = new Ray(cell with { Y = aim.Y + StairsSearch }, -Vector3.UnitY);
        return Collisions.CastRay(down, Cell + StairsSearch, out var floor, Floors) ? floor.Point.Y : aim.Y;
    }

    private static float LevelOver(float ground) => MathF.Ceiling(ground + Clearance) - FoundationHeight;

    private static bool HasNeighbour(Vector3 place)
    {
        foreach (var side in Sides)
            if (SceneIsland.instance.spawnBuildingController.CheckPosition(BuildCode.Foundation, place + side))
                return true;
        return false;
    }
}

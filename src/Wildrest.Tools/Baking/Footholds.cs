/*
 * A flood fill over the ground's cells from the spawn point marks what can be reached, and
 * RegionDraft asks it before keeping a marker. The constructor does all the filling; Reaches then
 * only looks up the cell under a point. AreaOf and IsIn answer a separate question: whether the
 * ground at a point has a height that suits a species.
 */
using Wildrest.Engine.Navigation;
using Wildrest.Game.Catalogues.Animals;
using Wildrest.Game.World.Regions;

namespace Wildrest.Tools.Baking;

/// <summary>Where in a region a player can get to from the spawn point, on foot or swimming.</summary>
internal sealed class Footholds
{
    private static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly Region _region;
    private readonly bool[,] _reached;

    public Footholds(Region region)
    {
        _region = region;
        var cells = region.Ground.Cells;
        _reached = new bool[cells, cells];
        var pending = new Queue<(int X, int Z)>([CellOf(region.OnGround(region.Landmark(Region.SpawnPoint).At))]);
        while (pending.TryDequeue(out var cell))
        {
            // As uint a negative index becomes huge, so one comparison guards both edges. Several
            // neighbours can queue the same cell, and the reached test keeps it from spreading
            // twice.
            if ((uint)cell.X >= cells || (uint)cell.Z >= cells || _reached[cell.X, cell.Z] || !IsPassable(cell))
                continue;
            _reached[cell.X, cell.Z] = true;
            foreach (var step in Steps)
                pending.Enqueue((cell.X + step.X, cell.Z + step.Z));
        }
    }

    public bool Reaches(Vector3 point)
    {
        var (x, z) = CellOf(point);
        return (uint)x < _region.Ground.Cells && (uint)z < _region.Ground.Cells && _reached[x, z];
    }

    /// <summary>The area in which a species lives; for anything else, the ground.</summary>
    public NavArea AreaOf(NPCTemplate? species) =>
        species?.tame switch
        {
            { canBottom: true } => _region.SeaFloorArea,
            { canUnderwater: true } => _region.DivingArea,
            { canSwim: true } => _region.SurfaceArea,
            _ => _region.GroundArea,
        };

    public bool IsIn(NavArea area, Vector3 point)
    {
        var ground = _region.Ground.HeightAt(point.X, point.Z);
        return ground >= area.LowestGround && ground <= area.HighestGround;
    }

    private (int X, int Z) CellOf(Vector3 point)
    {
        var cell = (new Vector2(point.X, point.Z) - _region.Ground.Origin) / _region.Ground.CellSize;
        // A plain cast would turn -0.5 into 0 and put a point beyond the edge in the first cell.
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    private bool IsPassable((int X, int Z) cell)
    {
        // Outside caves, a cell below the water level can be swum whatever its slope. Otherwise
        // both halves along the diagonal must be gentle: with cells of 3, the samples lie at (1,
        // 2) and (2, 1).
        var (corner, third) = (_region.Ground.Corner(cell.X, cell.Z), _region.Ground.CellSize / 3);
        return (!_region.IsCave && corner.Y < _region.Level)
            || (IsGentle(third, 2 * third) && IsGentle(2 * third, third));

        bool IsGentle(float x, float z) =>
            Vectors.Angle(_region.Ground.NormalAt(corner.X + x, corner.Z + z), Vector3.UnitY) <= Region.SteepestWalk;
    }
}

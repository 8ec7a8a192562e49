/*
 * Stores a byte for each cell, with one bit for each area that is open there. IsOpen finds the
 * cell's tile and has Survey fill it if it is not known; Survey first sets the bits that the
 * ground allows, then clears those that obstacles block. The obstacle set is shared with NavWorld,
 * and whoever changes it must call Forget with the obstacle's bounds, or known tiles keep their
 * old answer.
 */
namespace Wildrest.Engine.Navigation;

/// <summary>
/// Which areas are open in each small square of the map. A tile of squares is worked out when it is first looked
/// at, and again after an obstacle on it has changed, so a new grid costs next to nothing. Each tile keeps its
/// squares together, and only tiles that have been looked at take memory.
/// </summary>
internal sealed partial class NavGrid
{
    public const float CellSize = 0.5f;

    // More than half a cell's diagonal, so that no part of an open cell lies in an obstacle.
    private const float Clearance = 0.45f;
    /// <summary>
    /// An obstacle whose underside is at least this far above the floor can be walked under.
    /// </summary>
    private const float Headroom = 1.8f;
    private const int TileCells = 32;

    private readonly HeightField _ground;
    private readonly HashSet<NavObstacle> _obstacles;
    private readonly int _cells;
    private readonly int _tiles;
    /// <summary>
    /// Indexed by tile, then by InTile. A byte has room for eight areas, which is why an area's
    /// index stops at 7.
    /// </summary>
    private readonly byte[]?[] _open;
    private readonly bool[] _tileKnown;

    public NavGrid(HeightField ground, NavArea[] areas, HashSet<NavObstacle> obstacles)
    {
        (_ground, Areas, _obstacles) = (ground, areas, obstacles);
        _cells = (int)(ground.Cells * ground.CellSize / CellSize);
        // Rounded up, so that 70 cells take 3 tiles, the last of them with only 6 cells in use.
        _tiles = (_cells + TileCells - 1) / TileCells;
        _open = new byte[_tiles * _tiles][];
        _tileKnown = new bool[_tiles * _tiles];
    }

    public NavArea[] Areas { get; }

    /// <summary>
    /// Rounds down rather than towards zero, so a point 0.1 before the origin is in cell -1,
    /// outside the map, and not in cell 0. The origin's Y holds the world's Z.
    /// </summary>
    public (int X, int Z) CellAt(Vector3 point) =>
        (
            (int)MathF.Floor((point.X - _ground.Origin.X) / CellSize),
            (int)MathF.Floor((point.Z - _ground.Origin.Y) / CellSize)
        );

    public Vector3 CentreOf((int X, int Z) cell) =>
        new(_ground.Origin.X + (cell.X + 0.5f) * CellSize, 0, _ground.Origin.Y + (cell.Z + 0.5f) * CellSize);

    public Vector3 OnLevel(Vector3 point, NavArea area) =>
        point with
        {
            Y = area.Level ?? _ground.HeightAt(point.X, point.Z),
        };

    public bool IsOpen((int X, int Z) cell, AreaMask areas)
    {
        // As an unsigned number a negative index is huge, so one comparison rejects both sides.
        // Cells off the map are closed to every area.
        if ((uint)cell.X >= _cells || (uint)cell.Z >= _cells)
            return false;
        var tile = cell.Z / TileCells * _tiles + cell.X / TileCells;
        if (!_tileKnown[tile])
            Survey(cell.X / TileCells, cell.Z / TileCells);
        return (_open[tile]![InTile(cell.X, cell.Z)] & areas.Bits) != 0;
    }

    /// <summary>
    /// Only marks the tiles; their arrays stay and are filled again by the next Survey.
    /// </summary>
    public void Forget(Bounds box)
    {
        var (from, to) = CellsUnder(box, (0, 0), (_cells - 1, _cells - 1));
        for (var z = from.Z / TileCells; z <= to.Z / TileCells; z++)
        for (var x = from.X / TileCells; x <= to.X / TileCells; x++)
            _tileKnown[z * _tiles + x] = false;
    }

    private ((int X, int Z) From, (int X, int Z) To) CellsUnder(Bounds box, (int X, int Z) first, (int X, int Z) last)
    {
        // Grown because an obstacle also closes cells whose centres are merely near it. If the box
        // misses the given range, To falls below From and Survey's loops do nothing.
        box = box.Grown(Clearance);
        var (from, to) = (CellAt(box.Min), CellAt(box.Max));
        return (
            (Math.Max(from.X, first.X), Math.Max(from.Z, first.Z)),
            (Math.Min(to.X, last.X), Math.Min(to.Z, last.Z))
        );
    }

    /// <summary>
    /// Cell (37, 2) is the sixth in the third row of its tile: 2 * 32 + 5 = 69.
    /// </summary>
    private static int InTile(int x, int z) => z % TileCells * TileCells + x % TileCells;

    private void Survey(int tileX, int tileZ)
    {
        _tileKnown[tileZ * _tiles + tileX] = true;
        var open = _open[tileZ * _tiles + tileX] ??= new byte[TileCells * TileCells];
        (int X, int Z) first = (tileX * TileCells, tileZ * TileCells);
        (int X, int Z) last = (Math.Min(first.X + TileCells, _cells) - 1, Math.Min(first.Z + TileCells, _cells) - 1);
        // Overwrites every cell before any obstacle is applied, so one that has gone leaves no
        // trace.
        for (var z = first.Z; z <= last.Z; z++)
        for (var x = first.X; x <= last.X; x++)
            open[InTile(x, z)] = AreasOnGround(CentreOf((x, z)));

        var tile = new Bounds(CentreOf(first), CentreOf(last)).Grown(Clearance);
        foreach (var obstacle in _obstacles)
        {
            // A cheap test in X alone; CellsUnder deals with Z.
            if (obstacle.Bounds.Max.X < tile.Min.X || obstacle.Bounds.Min.X > tile.Max.X)
                continue;
            var (from, to) = CellsUnder(obstacle.Bounds, first, last);
            for (var z = from.Z; z <= to.Z; z++)
            for (var x = from.X; x <= to.X; x++)
                open[InTile(x, z)] &= (byte)~AreasBlocked(CentreOf((x, z)), obstacle);
        }
    }

    private byte AreasOnGround(Vector3 point)
    {
        var height = _ground.HeightAt(point.X, point.Z);
        // The normal's Y is the cosine of the slope: 0.5 means 60 degrees. Rounding may lift it
        // just above 1, where Acos gives NaN and every area would fail the test below.
        var slope = float.RadiansToDegrees(MathF.Acos(MathF.Min(_ground.NormalAt(point.X, point.Z).Y, 1)));
        var bits = 0;
        foreach (var area in Areas)
            if (height >= area.LowestGround && height <= area.HighestGround && slope <= area.SteepestGround)
                bits |= area.Mask.Bits;
        return (byte)bits;
    }

    private int AreasBlocked(Vector3 point, NavObstacle obstacle)
    {
        if (obstacle.PlanDistanceTo(point) >= Clearance)
            return 0;
        // The floor differs by area, so one obstacle may block the ground and leave a floating
        // area above it open. One whose top is exactly at the floor blocks nothing.
        var bits = 0;
        foreach (var area in Areas)
            if (
                OnLevel(point, area).Y is var floor
                && obstacle.Bounds.Max.Y > floor
                && obstacle.Bounds.Min.Y < floor + Headroom
            )
                bits |= area.Mask.Bits;
        return bits;
    }
}

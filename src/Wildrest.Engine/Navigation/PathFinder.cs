using Cell = (int X, int Z);

namespace Wildrest.Engine.Navigation;

/// <summary>A* over the grid with a cap on its work, then pulled straight.</summary>
internal sealed class PathFinder
{
    private const int MostCells = 8000;

    // Leaning towards the goal finds a slightly longer way with far less work; straightening hides most of it.
    private const float Greed = 1.4f;

    // A destination this near to open ground, such as somebody leaning on a tree, counts as reachable.
    private const float GoalReach = 2;

    private readonly Dictionary<Cell, (Cell From, float Cost, bool Done)> _seen = new(MostCells + 8);
    private readonly PriorityQueue<Cell, float> _frontier = new(MostCells);
    private readonly List<Vector3> _trail = new(512);

    public void Find(NavGrid grid, Vector3 start, Vector3 destination, NavArea area, AreaMask areas, NavPath path)
    {
        var goal = grid.NearestInPlan(destination, GoalReach, areas);
        path.Points.Clear();
        path.Destination = destination;
        path.IsComplete = goal is not null;
        if (goal is { } near && grid.IsClear(start, near, areas))
        {
            path.Points.Add(grid.OnLevel(near, area));
            return;
        }

        var (first, wanted) = (grid.CellAt(start), grid.CellAt(goal ?? destination));
        var last = Search(grid, first, wanted, areas);
        path.IsComplete &= last == wanted;
        _trail.Clear();
        if (path.IsComplete)
            _trail.Add(goal!.Value);
        for (var cell = last; cell != first; cell = _seen[cell].From)
            _trail.Add(grid.CentreOf(cell));
        _trail.Add(grid.CentreOf(first));

        for (var i = _trail.Count - 1; i >= 0; i--)
            if (i == 0 || !grid.IsClear(start, _trail[i - 1], areas))
                path.Points.Add(start = grid.OnLevel(_trail[i], area));
    }

    private static float Distance(Cell a, Cell b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    /// <returns>The goal, or else the cell nearest to it that was reached.</returns>
    private Cell Search(NavGrid grid, Cell start, Cell goal, AreaMask areas)
    {
        _seen.Clear();
        _frontier.Clear();
        _seen[start] = (start, 0, false);
        _frontier.Enqueue(start, 0);
        var best = start;
        while (best != goal && _seen.Count < MostCells && _frontier.TryDequeue(out var cell, out _))
        {
            var visit = _seen[cell];
            if (visit.Done)
                continue;
            _seen[cell] = visit with { Done = true };
            if (Distance(cell, goal) < Distance(best, goal))
                best = cell;
            for (var i = 0; i < 9; i++)
            {
                Cell next = (cell.X + i % 3 - 1, cell.Z + i / 3 - 1);
                // No corner is cut.
                if (
                    !grid.IsOpen(next, areas)
                    || !grid.IsOpen((next.X, cell.Z), areas)
                    || !grid.IsOpen((cell.X, next.Z), areas)
                )
                    continue;
                var cost = visit.Cost + Distance(cell, next);
                if (_seen.TryGetValue(next, out var known) && (known.Done || known.Cost <= cost))
                    continue;
                _seen[next] = (cell, cost, false);
                _frontier.Enqueue(next, cost + Distance(next, goal) * Greed);
            }
        }
        return best;
    }
}

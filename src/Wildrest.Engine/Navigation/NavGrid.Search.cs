/*
 * Snaps points to open ground, tests straight lines and tells which areas connect. Nearest runs
 * NearestInPlan once for each allowed area and then compares real distances, height included,
 * while NearestInPlan and IsClear work in plan alone. Both read cells through IsOpen, so a
 * question may cause tiles to be surveyed.
 */
namespace Wildrest.Engine.Navigation;

internal sealed partial class NavGrid
{
    /// <summary>Those of the allowed areas that can be walked into from this one.</summary>
    public AreaMask JoinedTo(NavArea area, AreaMask allowed)
    {
        var joined = default(AreaMask);
        foreach (var other in Areas)
            if (allowed.Contains(other) && other.Level == area.Level)
                joined |= other.Mask;
        return joined;
    }

    /// <returns>The area that the point was found in, if any.</returns>
    public NavArea? Nearest(Vector3 point, float radius, AreaMask areas, out Vector3 nearest)
    {
        NavArea? found = null;
        nearest = point;
        foreach (var area in Areas)
        {
            if (!areas.Contains(area) || NearestInPlan(point, radius, area.Mask) is not { } open)
                continue;
            var candidate = OnLevel(open, area);
            var distance = Vector3.Distance(point, candidate);
            // Height counts here: a point 3 above flat ground is not found with a radius of 2. The
            // radius shrinks with each find, so a later area must be at least as near.
            if (distance <= radius)
                (found, nearest, radius) = (area, candidate, distance);
        }
        return found;
    }

    public Vector3? NearestInPlan(Vector3 point, float radius, AreaMask areas)
    {
        var (centreX, centreZ) = CellAt(point);
        if (IsOpen((centreX, centreZ), areas))
            return point;
        // A little short of the cell's edge, which belongs to the next cell.
        var inset = new Vector3(CellSize * 0.4f, float.PositiveInfinity, CellSize * 0.4f);
        Vector3? nearest = null;
        // Ring 3 lies at least 2 cells away, so the search ends once no further ring can beat the
        // radius, which shrinks with each find.
        for (var ring = 1; (ring - 1) * CellSize <= radius && ring <= _cells; ring++)
        for (var z = -ring; z <= ring; z++)
        for (var x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
        {
            var cell = (centreX + x, centreZ + z);
            if (!IsOpen(cell, areas))
                continue;
            var candidate = Vector3.Clamp(point, CentreOf(cell) - inset, CentreOf(cell) + inset);
            if (Vector3.Distance(point, candidate) is var distance && distance <= radius)
                (nearest, radius) = (candidate, distance);
        }
        return nearest;
    }

    /// <summary>Whether every cell that the straight line enters is open.</summary>
    public bool IsClear(Vector3 from, Vector3 to, AreaMask areas)
    {
        var (cell, last, line) = (CellAt(from), CellAt(to), to - from);
        var (stepX, stepZ) = (Math.Sign(last.X - cell.X), Math.Sign(last.Z - cell.Z));
        var toEdge = CentreOf(cell) + new Vector3(stepX, 0, stepZ) * (CellSize / 2) - from;
        // The fractions of the line at which it next crosses an edge in X and in Z. From x = 0.1
        // to 1.1, with an edge at every 0.5, X gives 0.4 and then 0.9.
        var (nextX, nextZ) = (toEdge.X / line.X, toEdge.Z / line.Z);
        while (cell != last)
        {
            // An axis that has reached its last cell is not stepped again, so the walk ends there
            // and a division by zero above is never used. The starting cell itself is not tested.
            if (cell.Z == last.Z || (cell.X != last.X && nextX < nextZ))
                (cell.X, nextX) = (cell.X + stepX, nextX + CellSize / MathF.Abs(line.X));
            else
                (cell.Z, nextZ) = (cell.Z + stepZ, nextZ + CellSize / MathF.Abs(line.Z));
            if (!IsOpen(cell, areas))
                return false;
        }
        return true;
    }
}

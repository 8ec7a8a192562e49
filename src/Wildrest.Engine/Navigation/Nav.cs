namespace Wildrest.Engine.Navigation;

/// <summary>Questions about where agents can be. Without a <see cref="NavSurface"/> there is no such place.</summary>
public static class Nav
{
    private const float StartReach = 3;

    /// <summary>The mask of the area with that name; empty if there is none.</summary>
    public static AreaMask Area(string name)
    {
        foreach (var area in NavWorld.Current.Grid?.Areas ?? [])
            if (area.Name == name)
                return area.Mask;
        return default;
    }

    /// <summary>Takes the point of each area that is nearest in plan, and of those the nearest within the radius.</summary>
    public static bool TryNearest(Vector3 point, float radius, AreaMask areas, out Vector3 nearest)
    {
        nearest = point;
        return NavWorld.Current.Grid?.Nearest(point, radius, areas, out nearest) is not null;
    }

    /// <summary>Fills in a path as near to the destination as it can get. Fails if the start is far from the areas.</summary>
    public static bool TryFindPath(Vector3 start, Vector3 destination, AreaMask areas, NavPath path)
    {
        if (NavWorld.Current.Grid is not { } grid || grid.Nearest(start, StartReach, areas, out start) is not { } area)
            return false;
        NavWorld.Current.Finder.Find(grid, start, destination, area, areas, path);
        return true;
    }
}

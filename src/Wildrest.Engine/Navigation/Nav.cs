namespace Wildrest.Engine.Navigation;

/// <summary>Questions about where agents can be. Without a <see cref="NavSurface"/> there is no such place.</summary>
public static class Nav
{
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
}

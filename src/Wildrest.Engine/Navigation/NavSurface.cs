namespace Wildrest.Engine.Navigation;

/// <summary>Makes a terrain navigable while it runs. There is one at a time.</summary>
public sealed class NavSurface(HeightField ground, params NavArea[] areas) : Component
{
    private NavGrid? _grid;

    protected override void OnEnable()
    {
        var world = NavWorld.Current;
        world.Use(_grid = new NavGrid(ground, areas, world.Obstacles));
    }

    protected override void OnDisable()
    {
        if (NavWorld.Current.Grid == _grid)
            NavWorld.Current.Use(null);
    }
}

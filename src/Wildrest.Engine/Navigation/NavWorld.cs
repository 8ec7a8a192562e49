/*
 * Brings obstacles up to date and then steps the agents, once in each navigation phase. Obstacles
 * queue in Stale, and reading Grid refreshes them first, so a reader never sees an outdated grid.
 */
namespace Wildrest.Engine.Navigation;

/// <summary>The running game's grid, obstacles and agents.</summary>
internal sealed class NavWorld
{
    private static readonly PerGame<NavWorld> Instance = new(() => new NavWorld());

    private NavGrid? _grid;

    private NavWorld() => Runtime.Current.On(Phase.Navigation, Step);

    public static NavWorld Current => Instance.Value;

    public List<NavAgent> Agents { get; } = [];
    public HashSet<NavObstacle> Obstacles { get; } = [];
    public List<NavObstacle> Stale { get; } = [];
    public PathFinder Finder { get; } = new();

    /// <summary>Counts the changes to <see cref="Grid"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The grid, with every obstacle where it now stands.</summary>
    public NavGrid? Grid
    {
        get
        {
            if (Stale.Count > 0)
                Version++;
            // Passes the field, because reading Grid here would start this loop again.
            foreach (var obstacle in Stale)
                obstacle.Refresh(Obstacles, _grid);
            Stale.Clear();
            return _grid;
        }
    }

    public void Use(NavGrid? grid)
    {
        _grid = grid;
        Version++;
    }

    private void Step()
    {
        // Grid is read before the time is tested, so obstacles are taken in even while time stands
        // still.
        if (Grid is null || Time.Delta <= 0)
            return;
        foreach (var agent in Agents)
            agent.Step(Time.Delta);
    }
}

namespace Wildrest.Engine.Navigation;

/// <summary>
/// Walks its entity along paths, and holds it on the mesh while it runs. It comes to rest well inside its stopping
/// distance and keeps its path there; a path that falls short, or that is cut off for good, is dropped at its end.
/// </summary>
public sealed partial class NavAgent : Component
{
    // How far it looks for the mesh when it is switched on or put somewhere.
    private const float MeshReach = 12;

    private readonly NavPath _path = new();
    private NavWorld? _world;
    private NavArea? _area;
    private AreaMask _joined;
    private int _corner;
    private int _version;

    // Its place on the mesh. The entity lags by the offset, which shrinks, so that regaining the mesh is no jump.
    private Vector3 _place;
    private Vector3 _offset;
    private Vector3? _left;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 12;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 180;

    public float StoppingDistance { get; set; }

    /// <summary>The room that it likes to have from other agents.</summary>
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    public AreaMask Areas
    {
        get;
        set => (field, _left) = (value, null);
    } = AreaMask.All;

    /// <summary>Brakes and waits, keeping the path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }
    public bool IsOnMesh => Locate() is not null;
    public bool HasPath => _corner < _path.Points.Count;

    /// <summary>Along the path, in plan; 0 without one, and once it has arrived.</summary>
    public float RemainingDistance => HasPath && DistanceToRest() > ArrivalSlack ? PathLength() : 0;

    /// <summary>Fills in a path from here, as near to the destination as it can get. Fails off the mesh.</summary>
    public bool TryFindPath(Vector3 destination, NavPath path)
    {
        if (Locate() is not { } grid)
            return false;
        _world!.Finder.Find(grid, _place, destination, _area!, _joined, path);
        return true;
    }

    /// <summary>Follows a copy of the path, or plans anew if that no longer leads from here. Fails off the mesh.</summary>
    public bool SetPath(NavPath path)
    {
        if (Locate() is not { } grid || path.Points.Count == 0)
            return false;
        ResetPath();
        _path.Points.AddRange(path.Points);
        (_path.Destination, _path.IsComplete) = (path.Destination, path.IsComplete);
        MendPath(grid);
        return true;
    }

    public bool SetDestination(Vector3 destination)
    {
        ResetPath();
        return TryFindPath(destination, _path);
    }

    public void ResetPath()
    {
        _path.Points.Clear();
        (_corner, _stuckFor) = (0, 0);
    }

    /// <summary>Puts it at the point at once, on the mesh if that is near, without a path.</summary>
    /// <returns>Whether it is on the mesh now.</returns>
    public bool Warp(Vector3 point)
    {
        Halt();
        Entity.Position = point;
        if (Locate() is null)
            return false;
        _offset = Vector3.Zero;
        PlaceEntity();
        return true;
    }

    protected override void OnEnable() => (_world ??= NavWorld.Current).Agents.Add(this);

    protected override void OnDisable()
    {
        _world?.Agents.Remove(this);
        Halt();
    }

    private void Halt()
    {
        ResetPath();
        (_speed, Velocity, _left, _area) = (0, default, null, null);
    }

    /// <summary>Catches up with outside moves and with changes to the grid.</summary>
    /// <returns>The grid, if it stands on it.</returns>
    private NavGrid? Locate()
    {
        if (!IsRunning || _world!.Grid is not { } grid)
            return null;
        var moved = _left != Entity.Position;
        if (moved || _version != _world.Version)
        {
            (_left, _version) = (Entity.Position, _world.Version);
            if (moved || _area is null || !grid.IsOpen(grid.CellAt(_place), _joined))
                Attach(grid);
            MendPath(grid);
        }
        return _area is null ? null : grid;
    }

    private void Attach(NavGrid grid)
    {
        _area = grid.Nearest(Entity.Position, MeshReach, Areas, out _place);
        _offset = Entity.Position - _place;
        if (_area is null)
            ResetPath();
        else
            _joined = grid.JoinedTo(_area, Areas);
    }

    private void MendPath(NavGrid grid)
    {
        for (var i = _corner; i < _path.Points.Count; i++)
        {
            if (grid.IsClear(i == _corner ? _place : _path.Points[i - 1], _path.Points[i], _joined))
                continue;
            Replan(grid);
            return;
        }
    }

    private void Replan(NavGrid grid)
    {
        _corner = 0;
        _world!.Finder.Find(grid, _place, _path.Destination, _area!, _joined, _path);
    }

    private void PlaceEntity()
    {
        Entity.Position = _place + _offset;
        _left = Entity.Position;
    }
}

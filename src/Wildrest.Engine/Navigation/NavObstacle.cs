/*
 * Turns an entity's placement into a shape that the grid can measure against. Enabling, disabling
 * and moving only put the obstacle on NavWorld's stale list; the work is done in Refresh, when the
 * grid is next read. Until then the shape and bounds are the old ones.
 */
using Wildrest.Engine.Physics;

namespace Wildrest.Engine.Navigation;

/// <summary>Keeps agents out of an upright box or cylinder while it runs. It follows its entity's place, yaw and scale.</summary>
public sealed class NavObstacle : Component
{
    private readonly Vector3 _centre;
    private readonly Vector3 _size;
    private readonly bool _round;
    private RoundedBox _shape;
    private bool _stale;

    private NavObstacle(Vector3 centre, Vector3 size, bool round) => (_centre, _size, _round) = (centre, size, round);

    internal Bounds Bounds { get; private set; }

    public static NavObstacle Box(Vector3 size, Vector3 centre = default) => new(centre, size, round: false);

    public static NavObstacle Round(float radius, float height, Vector3 centre = default) =>
        new(centre, new Vector3(radius * 2, height, radius * 2), round: true);

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    internal override void OnMoved()
    {
        if (IsRunning)
            Invalidate();
    }

    internal float PlanDistanceTo(Vector3 point) => _shape.GapTo(point with { Y = _shape.Centre.Y }).Distance;

    internal void Refresh(HashSet<NavObstacle> standing, NavGrid? grid)
    {
        _stale = false;
        // The old bounds must be forgotten before they are replaced below, or the place it left
        // would stay closed.
        if (standing.Remove(this))
            grid?.Forget(Bounds);
        if (!IsRunning)
            return;

        // A mirrored entity has a negative scale, which would turn the half size inside out.
        var (centre, half) = (Entity.ToWorld(_centre), _size * Vector3.Abs(Entity.WorldScale) / 2);
        _shape = _round
            ? RoundedBox.Sphere(centre, MathF.Max(half.X, half.Z))
            : new RoundedBox(centre, Rotations.Euler(0, Entity.Yaw, 0), half, 0);
        var box = _shape.Bounds;
        // A sphere serves as the cylinder, since PlanDistanceTo measures level with its centre and
        // sees only the circle. Its own height is wrong for that, so the real one is put in here.
        Bounds = new Bounds(box.Min with { Y = centre.Y - half.Y }, box.Max with { Y = centre.Y + half.Y });
        standing.Add(this);
        grid?.Forget(Bounds);
    }

    private void Invalidate()
    {
        // Keeps it from being listed twice, however often it moves before the next Refresh.
        if (!_stale)
            NavWorld.Current.Stale.Add(this);
        _stale = true;
    }
}

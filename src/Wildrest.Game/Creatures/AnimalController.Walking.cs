using Wildrest.Engine.Navigation;

namespace Wildrest.Game.Creatures;

public abstract partial class AnimalController
{
    private const int RandomTries = 20;
    private const float ReplanSeconds = 0.5f;

    // Of its reach. The agent comes to rest a little nearer than this.
    private const float ClosestApproach = 0.75f;

    private readonly NavPath _found = new();
    private NavPath? path;

    /// <summary>The stopping distance of the present path.</summary>
    protected float stopDist { get; private set; }

    public virtual void WalkToTarget(float mulSpeed)
    {
        if (actionTime > 0 || !IsGround || TargetObject is not { } target)
            return;
        actionTime = ReplanSeconds;
        navAget.Enabled = true;
        SetPace(SPEED_RUN * mulSpeed, runs: true);
        MoveToPoint(target.Position);
    }

    /// <summary>Runs to anywhere round a point.</summary>
    public virtual void WalkFromTarget(Vector3 SpawnPoint, int uniqueId)
    {
        SetPace(SPEED_RUN, runs: true);
        MoveToRandomPoint(SpawnPoint, uniqueId);
    }

    public void MoveToPoint(Vector3 point)
    {
        stopDist = STOPPING_DISTANCE + TARGET_RADIUS;
        // Two reaches add up as squares: stopping by their plain sum would leave it at the very edge of its own.
        navAget.StoppingDistance = MathF.Sqrt(stoppingDistanceSqr);
        SetDestination(GetDestination(point));
    }

    public void MoveToRandomPoint(Vector3 SpawnPoint, int uniqueId)
    {
        navAget.StoppingDistance = stopDist = STOPPING_DISTANCE;
        SetDestination(GetRandomDestination(SpawnPoint, uniqueId));
    }

    /// <summary>None if it is there already or finds no way. The path is good until the next one is asked for.</summary>
    public NavPath? GetDestination(Vector3 point) =>
        !IsAt(point)
        && Nav.TryNearest(point, template.properties.spawn_radius, navAget.Areas, out var goal)
        && navAget.TryFindPath(goal, _found)
            ? _found
            : null;

    /// <inheritdoc cref="GetDestination"/>
    public NavPath? GetRandomDestination(Vector3 SpawnPoint, int uniqueId)
    {
        for (var i = 0; i < RandomTries; i++)
        {
            var point = SpawnPoint + Chance.Dice.InsideUnitSphere() * template.properties.spawn_radius;
            if (
                MyUtils.getDistanceXZ(Entity.Position, point) >= stoppingDistanceSqr
                && GetDestination(point) is { } way
            )
                return way;
        }
        var isHome = MyUtils.getDistanceXZ(Entity.Position, SpawnPoint) < stoppingDistanceSqr;
        var last =
            (isHome && TargetObject is { } target ? GetDestination(target.Position) : null)
            ?? GetDestination(SpawnPoint);
        if (last is null)
            Log.Warning($"RandomDestination not found: {template.name} {uniqueId}");
        return last;
    }

    public void SetDestination(NavPath? way)
    {
        if (way is null || !navAget.IsOnMesh)
        {
            SetIdle();
            return;
        }
        path = way;
        if (state == AnimalState.WALKING)
        {
            animator.SetWalking();
            SetPath();
            return;
        }
        state = AnimalState.WALK;
        animator.SetWalk();
        animator.UpdateAnimator();
    }

    /// <summary>The walk has faded in, so it may set off.</summary>
    public void FadeEnd()
    {
        if (state != AnimalState.WALK)
            return;
        state = AnimalState.WALKING;
        SetPath();
    }

    public void SetPath()
    {
        if (path is null || !navAget.SetPath(path))
        {
            SetIdle();
            return;
        }
        Sound.SetMove(true);
        navAget.IsStopped = false;
    }

    public void ResetPath() => navAget.ResetPath();

    protected void SetPace(float speed, bool runs)
    {
        Sound.SetRun(runs);
        navAget.Speed = speed;
    }

    // On a slope a point can be within reach on the map and out of it in fact, so it goes as close as it can.
    private bool IsAt(Vector3 point) =>
        Vector3.DistanceSquared(Entity.Position, point) < stoppingDistanceSqr
        || MyUtils.getDistanceXZ(Entity.Position, point) < stoppingDistanceSqr * ClosestApproach * ClosestApproach;
}

/*
 * Moves the animal by hand through climb, circuit and landing, while its controller, animator and
 * nav agent are switched off. OnEnable takes off or resumes, OnUpdate steers towards
 * targetPosition, and a delayed StopFly changes that goal to the spawn point. Arrival there calls
 * Land, which hands control back through Abandon.
 */
using Wildrest.Engine.Physics;
using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Creatures.Wild;

/// <summary>Enabled, it flies a wild animal round the nearest path for a while, lands it at home and switches off.</summary>
public sealed class AnimalFlying : Component
{
    private const float RotationSpeed = 1;
    private const float ClimbSeconds = 3;
    private const float ClimbHeight = 20;
    private const float ShortestFlight = 40;
    private const float LongestFlight = 80;
    private const float ArrivalDistance = 1;
    private const float LongestStride = 1;
    private const float TouchdownSpeed = 3;
    private const float SkyHeight = 500;

    // It turns harder as it nears its goal. At one fixed rate it would circle round the point for ever.
    private const float Homing = 3;

    private static readonly LayerMask Ground = LayerMask.Of(GameLayers.Terrain);

    private IReadOnlyList<Entity> path = [];
    private int p;
    private float flyingTime;

    public bool flying { get; private set; }
    public bool landing { get; private set; }

    private NPCFlyAnimalController Controller => field ??= Entity.Require<NPCFlyAnimalController>();

    /// <summary>
    /// During the climb the goal moves along with the animal, 20 above and 1 ahead, so it is never
    /// reached and p stays at the first point until the climb is over.
    /// </summary>
    private Vector3 targetPosition =>
        landing ? Controller.SpawnPoint
        : flyingTime < ClimbSeconds ? Entity.Position + Vector3.UnitY * ClimbHeight + Entity.Forward.Flat().Normalized()
        : path[p].Position;

    /// <summary>Hands the animal back to its controller wherever it is, off the mesh.</summary>
    public void Abandon()
    {
        if (!Enabled)
            return;
        // A StopFly still pending would set landing after this flight has ended, and the next one
        // would head straight for home.
        CancelDelayedCalls();
        flying = landing = Enabled = false;
        Entity.Angles = new Vector3(0, Entity.Yaw, 0);
        Controller.animator.SetFly(false);
        Controller.Enabled = Controller.animator.Enabled = true;
    }

    public void Fall()
    {
        var ground = GroundHeight();
        // Free fall from rest takes the root of 2h/g: from 20 up, with a gravity of 9.81, about 2
        // seconds. The squared easing below gives the matching curve. A body under the ground
        // counts as height 0, which keeps the root real.
        var seconds = MathF.Sqrt(2 * MathF.Max(Entity.Position.Y - ground, 0) / -Body.Gravity.Y);
        Entity.TweenHeight(ground, seconds).Eased(static t => t * t);
    }

    protected override void OnEnable()
    {
        // A flight that went out of the player's range goes on from where it was.
        if (!flying && !TakeOff())
        {
            Enabled = false;
            Controller.SetIdle();
            return;
        }
        Controller.animator.SetFly(true);
    }

    protected override void OnUpdate()
    {
        var way = targetPosition - Entity.Position;
        var distance = MathF.Max(way.Length(), ArrivalDistance);
        // The cap shrinks on the way in: 5 from home it is 3 + 5 = 8, and at the very end 4.
        var speed = landing ? MathF.Min(Controller.FlySpeed, TouchdownSpeed + distance) : Controller.FlySpeed;
        // At speed 10 and 6 from the goal the rate is 3 * 10 / 6 = 5, well above the fixed 1.
        var turn = flyingTime < ClimbSeconds ? RotationSpeed : MathF.Max(RotationSpeed, Homing * speed / distance);
        Entity.Rotation = Quaternion.Slerp(Entity.Rotation, Rotations.Look(way), Scalar.Clamp01(turn * Time.Delta));
        flyingTime += Time.Delta;
        // A slow frame moves it by 1 at most, too little to leap across the arrival sphere, which
        // is 2 wide.
        Entity.Position += Entity.Forward * MathF.Min(speed * Time.Delta, LongestStride);
        Entity.Position = Entity.Position with { Y = MathF.Max(Entity.Position.Y, GroundHeight()) };

        if (Vector3.Distance(Entity.Position, targetPosition) >= ArrivalDistance)
            return;
        if (landing)
            Land();
        else
            p = (p + 1) % path.Count;
    }

    private bool TakeOff()
    {
        if (NearestPath() is not { } nearest)
            return false;
        Controller.navAget.Enabled = Controller.animator.Enabled = Controller.Enabled = false;
        (path, p, flyingTime, flying) = (nearest.Children, 0, 0, true);
        After(Chance.Range(ShortestFlight, LongestFlight), StopFly);
        return true;
    }

    private Entity? NearestPath()
    {
        var (nearest, least) = ((Entity?)null, float.PositiveInfinity);
        var paths = Singleton<SceneIsland>.Current?.FlightPaths?.Children ?? [];
        for (var i = 0; i < paths.Count; i++)
        {
            var path = paths[i];
            var distance = Vector3.DistanceSquared(path.Position, Entity.Position);
            // A path without points is passed over, which keeps path[p] and the remainder by
            // path.Count valid.
            if (path.IsActiveInScene && path.Children.Count > 0 && distance < least)
                (nearest, least) = (path, distance);
        }
        return nearest;
    }

    private void StopFly() => landing = true;

    private void Land()
    {
        Abandon();
        // Abandon leaves the agent off because the animal may be in mid-air; here it has reached
        // home.
        Controller.navAget.Enabled = true;
        Controller.SetIdle();
    }

    /// <summary>
    /// The ray runs from 500 above the animal to 500 below it, so terrain is found even when the
    /// animal has sunk under it. Where nothing is hit, the height of its home stands in.
    /// </summary>
    private float GroundHeight() =>
        Collisions.CastRay(
            new Ray(Entity.Position + Vector3.UnitY * SkyHeight, -Vector3.UnitY),
            2 * SkyHeight,
            out var hit,
            Ground
        )
            ? hit.Point.Y
            : Controller.SpawnPoint.Y;
}

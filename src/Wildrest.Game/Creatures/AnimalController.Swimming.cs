/*
 * Moves a diving animal by tween instead of by the navigation agent. SwimTo switches the agent off
 * and starts a straight dash with a turn towards its goal; SetIdle leads back through
 * ReturnToMesh, which switches the agent on again and levels the body.
 */
using R3;
using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Creatures;

public abstract partial class AnimalController
{
    private const float DashSeconds = 1;
    private const float LevellingSeconds = 0.5f;

    private IDisposable? _facing;

    /// <summary>A diver leaves the mesh, and goes straight for its target at any depth.</summary>
    public virtual void WalkToTargetInWater()
    {
        if (TargetObject is not { } target)
            return;
        if (Vector3.Distance(Entity.Position, target.Position) < STOPPING_DISTANCE)
            SetIdle();
        else if (actionTime <= 0)
            SwimTo(target.Position);
    }

    protected void SwimTo(Vector3 point)
    {
        // Ends the last dash first, or two tweens and two turns would compete for the entity.
        StopMoves();
        (state, actionTime) = (AnimalState.IDLE, DashSeconds);
        navAget.Enabled = false;
        Sound.SetRun(true);
        animator.SetWalk();
        animator.UpdateAnimator();
        var way = point - Entity.Position;
        // The dash is timed for the whole way but may be replaced after DashSeconds: 12 units at
        // speed 6 take 2 seconds, with a new aim possible after 1.
        Entity.TweenPosition(point, way.Length() / SPEED_RUN).Eased(Ease.Linear);
        var facing = Rotations.Look(way);
        _facing = Streams.EveryFrame.Subscribe(_ =>
            Entity.Rotation = Quaternion.Slerp(Entity.Rotation, facing, Scalar.Clamp01(Time.Delta))
        );
    }

    /// <summary>Ends whatever moves or turns it, other than the agent.</summary>
    protected void StopMoves()
    {
        Entity.KillTweens();
        _facing?.Dispose();
        _facing = null;
    }

    protected void ReturnToMesh()
    {
        // An enabled agent means that no dash took it off the mesh.
        if (navAget.Enabled)
            return;
        // Must come before the levelling tween, which it would otherwise kill as well.
        StopMoves();
        navAget.Enabled = true;
        Tween.Of(
            Entity,
            () => Scalar.DeltaAngle(0, Entity.Angles.X),
            pitch => Entity.Angles = new Vector3(pitch, Entity.Yaw, 0),
            0,
            LevellingSeconds
        );
    }

    protected override void OnDisable() => StopMoves();
}

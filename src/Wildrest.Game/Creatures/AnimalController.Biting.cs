using Wildrest.Engine.Physics;

namespace Wildrest.Game.Creatures;

public abstract partial class AnimalController
{
    private const float BiteDegrees = 30;
    private const float AimDegreesPerSecond = 60;
    private const float Milliseconds = 1000;
    private const int IdleAfterBite = 1;

    private readonly List<Hit> _hits = [];

    /// <summary>Seconds of the clip of its last attack.</summary>
    protected float ATTACK_SPEED { get; private set; }

    /// <summary>For each step that it spends within reach: turns to the target, and bites once it faces it.</summary>
    public void AttackTarget()
    {
        if (TargetObject is not { } target)
            return;
        if (_facing is not null)
            StopMoves();
        // A chaser bites on arrival. Waiting for its next plan, it would run its head into the target.
        if (state == AnimalState.WALKING)
            actionTime = -Time.Delta;
        if (state == AnimalState.WALKING && navAget.RemainingDistance == 0)
            Rest(AnimalState.IDLE, actionTime, animator.SetIdle);

        var way = (target.Position - Entity.Position).Flat();
        if (way != Vector3.Zero)
            Entity.Rotation = Rotations.RotateTowards(
                Entity.Rotation,
                Rotations.Look(way),
                AimDegreesPerSecond * Time.Delta
            );
        if (MathF.Abs(MyUtils.AngleAroundAxisZ(Entity.Forward, way)) < BiteDegrees && actionTime < 0)
            SetAttack();
    }

    public virtual bool SetAttack()
    {
        if (!CheckCanAttack())
            return false;
        state = AnimalState.ATTACK_TARGET;
        ResetPath();
        animator.SetAttack();
        animator.UpdateAnimator();
        return true;
    }

    /// <summary>Whether nothing solid stands between it and its target.</summary>
    public bool CheckCanAttack()
    {
        if (TargetObject is not { } target)
            return false;
        if (template.tame.canUnderwater)
            return true;
        var from = Entity.Position + Entity.Up * (STOPPING_DISTANCE / 2);
        var way = target.Position + target.Up * (STOPPING_DISTANCE / 2) - from;
        Collisions.CastRayAll(new Ray(from, way), way.Length(), _hits, QueryFilter.Solids);
        foreach (var hit in _hits)
            if (hit.Entity != Entity && hit.Entity.Layer != GameLayers.Player && hit.Entity.Tag != target.Tag)
                return false;
        return true;
    }

    public virtual void OnAttackStart()
    {
        ATTACK_SPEED = animator.GetClipLenght();
        actionTime = GetAttackDelay();
        Sound.Attack();
        Sound.SetMove(false);
    }

    /// <summary>The moment of the bite.</summary>
    public virtual void OnAttack()
    {
        if (isDie)
            return;
        animator.SetIdle(IdleAfterBite);
        animator.UpdateAnimator();
    }

    /// <summary>Seconds from the start of a bite to the next decision.</summary>
    public float GetAttackDelay() =>
        MathF.Ceiling(ATTACK_SPEED + ParseObjects.instance.defaultValue.NPC_ATTACK_DELAY / Milliseconds);
}

namespace Wildrest.Engine.Physics;

/// <summary>
/// Moves its entity by gravity and velocity in each fixed step, and keeps it out of solids even when its position is
/// set. It collides as an upright capsule fitted into the entity's first solid collider, and never turns by itself.
/// </summary>
public sealed class Body : Component
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private const float TopSpeed = 60;
    private const float GroundBraking = 30;

    // Whoever drives the body does so once a frame, and a slow frame holds several steps.
    private const int StepsBeforeBraking = 6;

    private readonly Mover _mover = new();
    private SmoothedPosition? _smoothed;
    private Vector3 _velocity;
    private Vector3 _force;
    private int _undrivenSteps;

    public bool UsesGravity { get; set; } = true;
    public Footing Footing { get; set; } = new();

    /// <summary>The last step ended on ground.</summary>
    public bool IsGrounded => _mover.IsGrounded;

    public Vector3 Velocity
    {
        get => _velocity;
        set => (_velocity, _undrivenSteps) = (value, 0);
    }

    /// <summary>A kinematic body is left wholly to whoever else moves it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            _smoothed?.Switch(IsRunning && !value);
        }
    }

    /// <summary>Acts during the next step only. Every body has a mass of 1.</summary>
    public void AddForce(Vector3 force) => _force += force;

    protected override void OnEnable()
    {
        PhysicsWorld.Current.Bodies.Add(this);
        (_smoothed ??= new SmoothedPosition(Entity)).Switch(!IsKinematic);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        _smoothed?.Switch(on: false);
    }

    internal void Step()
    {
        var acceleration = UsesGravity ? _force + Gravity : _force;
        _force = Vector3.Zero;
        _velocity = IsKinematic
            ? default
            : Vectors.MoveTowards(default, _velocity + acceleration * Time.FixedStep, TopSpeed);
        if (IsKinematic)
            return;
        if (FirstSolid() is not { } collider)
        {
            Entity.Position += _velocity * Time.FixedStep;
            return;
        }

        _mover.Move(collider, _velocity * Time.FixedStep, Footing, keepToGround: UsesGravity);
        if (_mover.IsGrounded || _mover.HitCeiling)
            _velocity.Y = 0;
        if (++_undrivenSteps > StepsBeforeBraking && _mover.IsGrounded)
            _velocity = Vectors.MoveTowards(_velocity, default, GroundBraking * Time.FixedStep);
    }

    private ConvexCollider? FirstSolid()
    {
        for (var i = 0; i < Entity.Components.Count; i++)
            if (Entity.Components[i] is ConvexCollider { IsTrigger: false } collider)
                return collider;
        return null;
    }
}

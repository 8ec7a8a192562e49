namespace Wildrest.Engine.Physics;

/// <summary>A capsule that goes where it is told, as far as walls, steps and slopes allow. Gravity is the caller's.</summary>
public sealed class Walker : CapsuleCollider
{
    private readonly Mover _mover = new();
    private SmoothedPosition? _smoothed;

    public Footing Footing { get; set; } = new();

    /// <summary>The last move ended on ground.</summary>
    public bool IsGrounded => _mover.IsGrounded;

    /// <summary>What it walks through.</summary>
    public List<Collider> Ignored => _mover.Ignored;

    /// <summary>Best called in the fixed step. Does nothing while the walker is switched off.</summary>
    public void Move(Vector3 displacement)
    {
        if (IsRunning)
            _mover.Move(this, displacement, Footing, keepToGround: displacement.Y < 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (_smoothed ??= new SmoothedPosition(Entity)).Switch(on: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _smoothed?.Switch(on: false);
    }
}

using Wildrest.Engine.Animation;
using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Creatures.Pets;

namespace Wildrest.Game.Player.Character;

/// <summary>
/// The player's body, and the one place that writes his animator's parameters. On land the animation gives the speed:
/// only the direction of the input counts.
/// </summary>
public sealed partial class ThirdPersonCharacter : Component
{
    private const float WalkAmount = 0.5f;
    private const float JumpLean = 0.5f;
    private const float GroundCastHeight = 1;
    private const float MoveDamping = 0.1f;
    private const float JumpDamping = 0.125f;

    private Entity m_Cam = null!;
    private Vector3 _groundNormal = Vector3.UnitY;
    private float m_GravityMultiplier = 1;
    private float m_groundCheckDistance = 1;
    private float m_TurnAmount;
    private float m_ForwardAmount;
    private bool isGroundedPrev;
    private bool isMovigPrev;

    public StateAnimator? m_AnimatorFirst { get; init; }
    public required StateAnimator m_AnimatorThird { get; init; }
    public required ShootControllerCharacter shootControllerCharacter { get; init; }
    public required Entity CameraPaviotFirst { get; init; }
    public required Entity CameraPaviotThird { get; init; }

    /// <summary>Degrees a second for each radian that is still to be turned.</summary>
    public float m_MovingTurnSpeed { get; init; } = 360;
    public float m_StationaryTurnSpeed { get; init; } = 180;
    public float m_RunCycleLegOffset { get; init; } = 0.2f;
    public float m_MoveSpeedMultiplier { get; set; } = 1;
    public float m_AnimSpeedMultiplier { get; set; } = 1;
    public float AirGravityMult { get; init; } = 5;
    public float m_JumpPower { get; init; } = 12;
    public float m_GroundCheckRadius { get; init; } = 1;
    public float m_WalkGroundCheckDistance { get; init; } = 1;
    public float m_AirGroundCheckDistance { get; init; } = 1;

    /// <summary>Standing on something, or swimming.</summary>
    public bool isGrounded { get; private set; }
    public bool isMovig { get; private set; }

    /// <summary>The body faces where the camera looks, and steps sideways instead of turning.</summary>
    public bool isStrafing { get; private set; }
    public bool jumping { get; private set; }
    public bool isDiveRoll { get; set; }

    /// <summary>An attack or a gathering blow is under way.</summary>
    public bool isAttack { get; set; }

    /// <summary>Holds him to a walk, with no jump or roll.</summary>
    public bool inButtle { get; set; }
    public bool isSwitchingWeapon { get; set; }

    public StateAnimator m_Animator => isStrafing ? m_AnimatorFirst ?? m_AnimatorThird : m_AnimatorThird;
    public Body m_Rigidbody => field ??= Entity.Require<Body>();

    private bool CanLeap => isGrounded && !isAttack && !inButtle && !isSwitchingWeapon;

    /// <summary>One physics step.</summary>
    public void Move(Vector2 input, bool isRun)
    {
        CheckWaterStatus();
        CheckGroundStatus();
        UpdateUnderwaterEffect();
        if (IsSwimming)
            Swim();
        else
            Walk(input, isRun);
        jumping = false;
    }

    public void Jump() => jumping |= CanLeap;

    public void DiveRoll() => isDiveRoll |= CanLeap;

    /// <summary>Hands the body over to whatever carries it.</summary>
    public void SetKinematic(bool kinematic)
    {
        Enabled = !kinematic;
        m_Rigidbody.IsKinematic = kinematic;
    }

    public void ApplyFirstRotation(float yaw) => Entity.Yaw = yaw;

    /// <param name="delta">The animation's move in this frame.</param>
    public void OnAnimatorMove(Vector3 delta)
    {
        if (isGrounded && Time.Delta > 0)
            m_Rigidbody.Velocity = (delta * m_MoveSpeedMultiplier / Time.Delta) with { Y = m_Rigidbody.Velocity.Y };
    }

    public void UpdateAnimator(float moveMagnitude)
    {
        var animator = m_Animator;
        animator.SetDamped("Forward", m_ForwardAmount, MoveDamping, Time.Delta);
        animator.Set("IsRun", m_ForwardAmount > 0);
        animator.SetDamped("Turn", m_TurnAmount, MoveDamping, Time.Delta);
        animator.Set("OnGround", isGrounded);
        animator.Set("DiveRoll", isDiveRoll);
        animator.Set("OnWater", onWater);
        animator.Set("InWater", inWater);
        if (isGrounded)
        {
            var cycle = Scalar.Repeat(animator.Current().NormalisedTime + m_RunCycleLegOffset, 1);
            animator.Set("JumpLeg", cycle < 0.5f ? m_ForwardAmount : -m_ForwardAmount);
        }
        else
            animator.SetDamped("Jump", m_Rigidbody.Velocity.Y, JumpDamping, Time.Delta);

        (isMovigPrev, isMovig) = (isMovig, moveMagnitude > 0);
        PlayerMoveSound.instance.SetIsMove(isMovig);
        if (!isAttack)
            animator.Speed = isMovig ? m_AnimSpeedMultiplier : 1;
    }

    protected override void OnStart() => m_Cam = Camera.Main!.Entity;

    protected override void OnUpdate() => ApplyExtraTurnRotation();

    private void Walk(Vector2 input, bool isRun)
    {
        StayAshore();
        m_GravityMultiplier = AirGravityMult;
        (m_Rigidbody.UsesGravity, m_Rigidbody.IsKinematic) = (true, false);

        // The camera's pitch and the slope are kept out of the heading, or he would veer on every hillside.
        var frame = Rotations.Euler(0, (isStrafing ? Entity : m_Cam).Yaw, 0);
        var wanted = frame.Rotate(new Vector3(input.X, 0, input.Y)).Normalized();
        var heading = Entity.DirectionToLocal(wanted);
        var move = Entity.DirectionToLocal(wanted.OnPlane(_groundNormal).Normalized());
        if (!isRun || inButtle)
            move *= WalkAmount;
        m_TurnAmount =
            isStrafing ? move.X
            : wanted == Vector3.Zero ? 0
            : MathF.Atan2(heading.X, heading.Z);
        m_ForwardAmount = move.Z;

        HandleMovement(jumping);
        UpdateAnimator(move.Length());
        // The fall is left alone: tapping a key would otherwise hold him in the air.
        if (isMovig != isMovigPrev && !jumping)
            m_Rigidbody.Velocity *= Vector3.UnitY;
    }

    private void HandleMovement(bool jump)
    {
        if (isGrounded && jump)
            TakeOff();
        else if (!isGrounded || m_Rigidbody.Velocity.LengthSquared() > 1)
            m_Rigidbody.AddForce(Body.Gravity * (m_GravityMultiplier - 1));
    }

    private void TakeOff()
    {
        isGrounded = m_Animator.ReportsRootMotion = false;
        // A turn of up to three radians would fling him sideways at twice his running speed.
        var lean = Entity.Forward * m_ForwardAmount + Entity.Right * Math.Clamp(m_TurnAmount, -1, 1);
        m_Rigidbody.Velocity = (lean * JumpLean + Entity.Up) * m_JumpPower;
        m_groundCheckDistance = m_AirGroundCheckDistance;
        if (isGroundedPrev)
            PlayerMoveSound.instance.PlayIsGrounded(false);
    }

    private void ApplyExtraTurnRotation()
    {
        if (isStrafing)
            Entity.Angles = new Vector3(0, m_Cam.Yaw, 0);
        else if (m_TurnAmount != 0)
        {
            // However long the frame, he turns no further than is left.
            var perRadian = Scalar.Lerp(m_StationaryTurnSpeed, m_MovingTurnSpeed, m_ForwardAmount) * Time.Delta;
            Entity.Yaw += MathF.Min(perRadian, float.RadiansToDegrees(1)) * m_TurnAmount;
        }
    }

    private void CheckGroundStatus()
    {
        var down = new Ray(Entity.Position + Vector3.UnitY * GroundCastHeight, -Vector3.UnitY);
        var found = Collisions.CastSphere(down, m_GroundCheckRadius, m_groundCheckDistance, out var hit, Obstacles);
        if (found && hit.Entity.Tag == Tags.Map && TameManager.Current is { IsGround: false } stranded)
            stranded.Warp();
        isGroundedPrev = isGrounded;
        // The cast is thinner than he is, and misses a ledge or a cleft that holds him all the same.
        isGrounded = m_Animator.ReportsRootMotion = found || m_Rigidbody.IsGrounded;
        _groundNormal = found ? hit.Normal : Vector3.UnitY;
        m_groundCheckDistance = isGrounded ? m_WalkGroundCheckDistance : m_AirGroundCheckDistance;
        if (isGrounded && !isGroundedPrev)
            PlayerMoveSound.instance.PlayIsGrounded(true);
    }

    /// <summary>Every solid but the player himself.</summary>
    public static QueryFilter Obstacles => new(LayerMask.All.Without(GameLayers.Player), triggers: false);
}

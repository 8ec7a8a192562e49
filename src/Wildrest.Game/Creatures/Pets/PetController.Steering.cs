/*
 * Turns the rider's stick and rise axis into one step of movement and heading, on the ground or in
 * the air. UpdateVelocity reads the stick, chooses between walking and flight, moves the capsule
 * and then turns the entity. ReadStick must come first, since it sets isMovig, which the turning
 * reads; Swim relies on the same helpers.
 */
using Wildrest.Engine.Input;

namespace Wildrest.Game.Creatures.Pets;

// Ridden on the ground and in the air.
public sealed partial class PetController
{
    private const float SPEED_RIDE_MUL = 2;
    private const float FLY_ANGLE_MAX = 40;
    private const float FLY_ANGLE_SPEED = 3;
    private const float LeastInputSqr = 0.1f;
    private const float GroundPull = 10;
    private const float TurnRate = 10;
    private const float LeastBankingTurn = 0.05f;
    private const float SteepestBank = 30;

    private float flyAngle;

    public bool isFly { get; private set; }

    private static float Rise => Controls.Axis(PanelInteractionRide.FLYING_AXIS_NAME);

    // The pivot, since the lens is tilted down to frame the rider and would steer every flight into the ground.
    private static Entity View => SceneIsland.instance.cameraController.Entity;

    public void UpdateVelocity()
    {
        var direction = ReadStick();
        if (template.tame.can_fly)
        {
            // Rising takes it off the ground, and the flight lasts until it touches ground with no
            // rise held.
            isFly = !cc.IsGrounded || Rise > 0;
            animator.SetFly(isFly);
            flyAngle = Scalar.Lerp(flyAngle, -Rise * FLY_ANGLE_MAX, Time.Delta * FLY_ANGLE_SPEED);
        }
        // Looking down must not slow a walk.
        direction = (isFly ? direction + Vector3.UnitY * Rise : direction.Flat()).Normalized();
        Sound.SetFly(isFly);
        UpdateSpeed(direction);
        UpdateRotation(direction);
    }

    public void UpdateSpeed(Vector3 direction)
    {
        var speed = isFly ? template.stats.fly_speed : SPEED_RIDE_MUL * SPEED_RUN;
        // Added after the direction is normalised, the pull does not slow the walk. It holds the
        // capsule down on falling ground, where losing contact would set a flyer flying.
        if (!isFly && !IsAfloat)
            direction.Y -= GroundPull;
        cc.Move(direction * speed * Time.Delta);
    }

    public void UpdateRotation(Vector3 direction)
    {
        // Signed angles are needed by the clamps below: 350 must read as -10.
        var angles = Entity.Angles;
        var (pitch, roll) = (Scalar.DeltaAngle(0, angles.X), Scalar.DeltaAngle(0, angles.Z));
        var turn = TurnTowards(direction, TurnRate);
        var easing = Time.Delta * FLY_ANGLE_SPEED;
        // flyAngle is both the rate and the limit of the pitch. At -40, a step of 0.02 s lifts the
        // nose 2.4 degrees, up to 40; as flyAngle eases back to 0, the limit levels the body.
        var steepest = MathF.Abs(flyAngle);
        roll = isFly && MathF.Abs(turn) >= LeastBankingTurn ? roll - turn : Scalar.Lerp(roll, 0, easing);
        Entity.Angles = new Vector3(
            Math.Clamp(isFly ? pitch + easing * flyAngle : pitch, -steepest, steepest),
            YawAfter(turn),
            Math.Clamp(roll, -SteepestBank, SteepestBank)
        );
    }

    private Vector3 ReadStick()
    {
        var direction =
            View.Forward * Controls.Axis(Controls.Vertical) + View.Right * Controls.Axis(Controls.Horizontal);
        // Judged before Rise is added, so climbing on the spot does not count as moving.
        isMovig = direction.LengthSquared() > LeastInputSqr;
        return direction;
    }

    /// <summary>The degrees that it turns in this step.</summary>
    private float TurnTowards(Vector3 direction, float rate) =>
        isMovig && !UserControlPerson.instance.isFirst
            ? Scalar.Lerp(0, MyUtils.AngleAroundAxisZ(Entity.Forward, direction), Time.Delta * rate)
            : 0;

    private float YawAfter(float turn) => UserControlPerson.instance.isFirst ? View.Yaw : Entity.Yaw + turn;
}

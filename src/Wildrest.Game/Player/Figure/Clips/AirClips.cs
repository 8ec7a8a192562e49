/*
 * Builds the motions for a body off the ground, which BodyLayer puts into its Air, Land and Roll
 * states. Each clip works out a stance from its phase, 0 to 1, and applies it to the pose. Time in
 * the air has no fixed length, so the rise and the fall loop, while landing and rolling play
 * through once. Of these clips, only the roll carries a velocity and reports an event.
 */
using Wildrest.Engine.Animation;

namespace Wildrest.Game.Player.Figure.Clips;

/// <summary>Jumping, falling, landing and the dive roll.</summary>
internal static class AirClips
{
    public const float RollLength = 0.75f;

    /// <summary>The phase at which the roll reports its end.</summary>
    public const float RollEnd = 0.78f;

    private const float RollSpeed = 7.5f;
    private const float FullRise = 4;
    private const float FullFall = -7;

    /// <summary>
    /// Jump chooses between falling at -7 and rising at 4, and values between them mix the two.
    /// JumpLeg matters only to the rising part.
    /// </summary>
    public static Motion Air()
    {
        var rise = new Blend("JumpLeg", (-0.2f, Rise(Side.Right)), (0, Rise(Side.Left)));
        var fall = new Clip("Fall", 0.7f, (pose, t) => Falling(t).Apply(pose)) { Loops = true };
        return new Blend("Jump", (FullFall, fall), (FullRise, rise));
    }

    public static Clip Land(Carry carry)
    {
        // Starts from the carry's own grips, so a tool or torch stays in its hand through the
        // squat, and the last key joins the same carry's standing pose.
        var squat = carry.Stance with
        {
            Hips = new(0, -0.27f, -0.06f),
            Chest = new(26, 0, 0),
            Head = new(12, 0, 0),
            Right = carry.Right.Moved(0.06f, 0.03f, 0.16f),
            Left = carry.Left.Moved(0.06f, 0.03f, 0.16f),
        };
        return new(
            "Land" + carry.Name,
            0.36f,
            (pose, t) => Stance.Keys(t, (0.25f, squat), (1, carry.Stance)).Apply(pose)
        );
    }

    /// <summary>
    /// At 7.5 a second for 0.75 s, the full clip covers about 5.6 m. Events are timed in seconds,
    /// so the end is reported at 0.78 * 0.75 = 0.585 s. BodyLayer lets the roll be left from phase
    /// 0.84, which keeps that event from being cut off.
    /// </summary>
    public static Clip Roll() =>
        new("Roll", RollLength, (pose, t) => Rolling(t).Apply(pose))
        {
            Velocity = Vector3.UnitZ * RollSpeed,
            Events = [new("OnDiveRollEnd", RollEnd * RollLength)],
        };

    /// <summary>
    /// One still stance, whatever the phase. The arm opposite the leading leg is the raised one:
    /// with the left leg in front, the right hand is high.
    /// </summary>
    private static Clip Rise(Side leading)
    {
        var (high, low) = (new Grip(0.3f, 1.42f, 0.3f, 5), new Grip(0.4f, 1.08f, -0.18f, 50, 20));
        var (tucked, trailing) = (new Vector3(0, 0.42f, 0.2f), new Vector3(0, 0.14f, -0.3f));
        var stance =
            leading == Side.Left
                ? new Stance(high, low)
                {
                    LeftFoot = tucked,
                    RightFoot = trailing,
                    Toes = new(60, 25),
                }
                : new Stance(low, high)
                {
                    RightFoot = tucked,
                    LeftFoot = trailing,
                    Toes = new(25, 60),
                };
        return new("Jump" + leading, 0.7f, (pose, _) => stance.Apply(pose)) { Loops = true };
    }

    private static Stance Falling(float t)
    {
        // Added to one hand and taken from the other, so that the arms go up and down in turn.
        var flail = 0.05f * Curves.Wave(t);
        return new(new(0.6f, 1.45f + flail, 0.1f, 10, 0, -25), new(0.6f, 1.45f - flail, 0.1f, 10, 0, -25))
        {
            Chest = new(8, 0, 0),
            Head = new(16, 0, 0),
            RightFoot = new(0.05f, 0.1f, -0.08f - flail),
            LeftFoot = new(0.05f, 0.16f, 0.1f + flail),
            Toes = new(25),
        };
    }

    private static Stance Rolling(float t)
    {
        var (reach, hug) = (new Grip(0.24f, 1.6f, 0.5f, 0, 0, -70), new Grip(0.24f, 0.95f, 0.42f, 0, 0, -80));
        var dive = new Stance(reach, reach)
        {
            Hips = new(0, -0.2f, 0),
            Chest = new(18, 0, 0),
            RightFoot = new(0, 0.05f, -0.1f),
            LeftFoot = new(0, 0.2f, 0),
            Toes = new(50),
            Afloat = 1,
        };
        var ball = new Stance(hug, hug)
        {
            Hips = new(0, -0.2f, 0),
            Chest = new(58, 0, 0),
            Head = new(100, 0, 0),
            RightFoot = new(0.02f, 0.55f, 0.18f),
            LeftFoot = new(0.02f, 0.55f, 0.18f),
            Toes = new(30),
            Afloat = 1,
        };
        // Only the hips differ from the ball: they sink from -0.2 to -0.72 to bring the back to
        // the ground.
        var onBack = ball with { Hips = new(0, -0.72f, 0.1f) };
        var crouch = ball with
        {
            Hips = new(0, -0.52f, 0),
            Chest = new(40, 0, 0),
            Head = new(25, 0, 0),
            Toes = default,
        };
        // Afloat is 1 in the other keys too, so it holds steady through the whole roll.
        var stand = Carry.Empty.Stance with { Afloat = 1 };
        var body = Stance.Keys(
            t,
            (0, stand),
            (0.16f, dive),
            (0.33f, ball),
            (0.55f, onBack),
            (0.76f, crouch),
            (1, stand)
        );
        // The turn ends at RollEnd, together with the event. Mixing 40% of a smooth step into an
        // even turn softens both ends without stopping there: at phase 0.195 spin is 0.25, the mix
        // is 0.2125 and the tilt 76.5 degrees. The final 360 looks the same as 0, so the body
        // leaves the roll upright.
        var spin = Scalar.InverseLerp(0, RollEnd, t);
        return body with { Tilt = new(360 * float.Lerp(spin, Scalar.SmoothStep(0, 1, spin), 0.4f), 0, 0) };
    }
}

using Wildrest.Engine.Animation;

namespace Wildrest.Game.Player.Figure.Clips;

/// <summary>A way of covering ground. At phase 0 the right foot is under the body, so that gaits blend in step.</summary>
/// <param name="Cycle">Seconds for two steps.</param>
/// <param name="Effort">From 0 at a walk to 1 at a sprint.</param>
internal sealed record Gait(string Name, float Speed, float Cycle, float Effort)
{
    // Metres that a foot travels under the body while it is down: as far as the leg reaches without a crouch.
    private const float Footfall = 0.62f;

    public static readonly Gait Walk = new("Walk", PlayerFigure.WalkSpeed, 0.68f, 0);
    public static readonly Gait Run = new("Run", PlayerFigure.RunSpeed, 0.56f, 1);

    public Vector3 Velocity => Vector3.UnitZ * Speed;

    /// <param name="bank">Degrees of lean to the right, into a turn.</param>
    public Clip Carrying(Carry carry, float bank = 0) =>
        new(Name + carry.Name, Cycle, (pose, t) => Body(carry, t, bank).Apply(pose))
        {
            Loops = true,
            Velocity = Velocity,
        };

    /// <summary>Puts striding legs under any stance.</summary>
    public Stance Legs(Stance stance, float phase)
    {
        var (right, left) = (Foot(phase), Foot(phase + 0.5f));
        var bounce = -0.07f - 0.028f * Curves.Wave(phase * 2, lag: -0.25f);
        return stance with
        {
            Hips = new(0, MathF.Min(bounce, stance.Hips.Y), 0),
            RightFoot = right.Offset,
            LeftFoot = left.Offset,
            Toes = new(right.Toes, left.Toes),
        };
    }

    private Stance Body(Carry carry, float phase, float bank)
    {
        var swing = Curves.Wave(phase, lag: -0.04f);
        var lean = float.Lerp(8, 23, Effort);
        var stance = new Stance(Arm(carry.Right, carry.RightSwing, swing), Arm(carry.Left, carry.LeftSwing, -swing))
        {
            Tilt = new(0, 0, -bank),
            Chest = new(lean, -swing * float.Lerp(10, 17, Effort), 0),
            Head = new(lean / 4, 0, 0),
        };
        return Legs(stance, phase);
    }

    private Grip Arm(Grip held, float freedom, float swing)
    {
        var reach = float.Lerp(0.22f, 0.33f, Effort);
        var rise = float.Lerp(1.02f, 1.1f, Effort) + reach * (0.3f * swing + 0.2f * swing * swing);
        var pumping = new Grip(
            0.28f - 0.05f * swing,
            rise,
            0.13f + 0.07f * Effort + reach * swing,
            35 - 35 * swing,
            held.Angles.Y
        );
        return held.Moved(z: 0.08f * Effort).Towards(pumping, freedom);
    }

    private (Vector3 Offset, float Toes) Foot(float phase)
    {
        var stride = Speed * Cycle;
        var contact = Footfall / stride;
        phase = Scalar.Repeat(phase + contact / 2, 1);
        var offset = Curves.Step(phase, stride, lift: float.Lerp(0.1f, 0.22f, Effort), contact);

        // In the air the heel kicks up behind, and then the foot reaches past where it will land.
        var flight = Scalar.InverseLerp(contact, 1, phase);
        var kick = Curves.Keys(flight, (0, 0), (0.28f, 1), (0.8f, 0));
        offset.Y += kick * float.Lerp(0.13f, 0.28f, Effort);
        offset.Z -= Curves.Wave(flight) * float.Lerp(0.13f, 0.3f, Effort);
        return (offset, kick * float.Lerp(60, 95, Effort));
    }
}

/*
 * Animates a body that has no feet to place. GaitAt derives the time of a stroke from length and
 * speed, and Travel poses trunk and flippers together from that gait. The four poses share Paddle
 * and differ in the effort they give it.
 */
using Wildrest.Engine.Animation;
using static Wildrest.Engine.Animation.Curves;

namespace Wildrest.Game.Creatures.Bodies;

/// <summary>Swims with the tail and with two pairs of flippers.</summary>
internal sealed class Fins(Species species, Trunk trunk) : Limbs
{
    private const float LengthsPerStroke = 0.9f;
    private const float QuickestStroke = 0.6f;
    private const float SlowestStroke = 2.2f;

    /// <summary>
    /// A length of 2 at speed 1.5 gives 1.2 seconds; at speed 9 it would give 0.2, which is raised
    /// to 0.6. Contact is 0, as no foot touches the ground.
    /// </summary>
    public override Gait GaitAt(float speed, bool runs) =>
        new(speed, Math.Clamp(species.Length * LengthsPerStroke / speed, QuickestStroke, SlowestStroke), 0, runs);

    public override void Travel(Pose pose, float phase, Gait gait, float bend)
    {
        var effort = gait.Runs ? 1.3f : 0.9f;
        var sway = species.TailSwing * effort * Wave(phase, -0.15f) / 4;
        trunk.Shift(pose, up: 0.03f * Wave(phase, 0.3f));
        pose.Turn("hips", yaw: sway);
        // Taking the sway off again keeps the head on course while the hips swing.
        trunk.Neck(pose, species.Strike * (gait.Runs ? 0.3f : 0.1f) * (1 + 0.3f * Wave(phase, 0.45f)), bend - sway);
        trunk.Tail(pose, 0, -bend / 3);
        trunk.Wag(pose, phase, effort);
        Paddle(pose, phase, effort);
    }

    public override void Stand(Pose pose, float phase, float reared = 0) => Paddle(pose, phase, 0.45f + reared);

    public override void Lie(Pose pose, float phase) => Paddle(pose, phase, 0.15f);

    /// <summary>
    /// Limp is both phase and fade, so the last stroke dies away to nothing at 1.
    /// </summary>
    public override void Collapse(Pose pose, float limp) => Paddle(pose, limp, 1 - limp);

    private void Paddle(Pose pose, float phase, float effort)
    {
        var swing = species.ArmSwing * effort;
        foreach (var side in Sides.Both)
        {
            pose.Turn(("arm", side), yaw: swing * Wave(phase), roll: 0.6f * swing * Wave(phase, 0.25f));
            pose.Turn(("thigh", side), yaw: 0.7f * swing * Wave(phase, 0.3f), roll: 0.5f * swing * Wave(phase, 0.55f));
        }
    }
}

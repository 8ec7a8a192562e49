/*
 * Poses a creature through a strike for a phase from 0 to 1. Most angles and shifts come from
 * Swing, which pulls back until WoundUp, drives through to Hit and returns to zero, so the parts
 * of the body strike together. A full attack poses the trunk first and then has the limbs stand,
 * because the feet are placed under the trunk as it then is. Snap leaves the limbs out, so that
 * AnimalClips can add it to a wing beat.
 */
using Wildrest.Engine.Animation;
using static Wildrest.Engine.Animation.Curves;

namespace Wildrest.Game.Creatures.Bodies;

/// <summary>Every attack winds up, lands at <see cref="Hit"/> and recovers.</summary>
internal sealed class AttackPoses(Species species, Trunk trunk, Limbs limbs)
{
    /// <summary>
    /// A share of the clip, not seconds. AnimalClips sends OnAttack at this share of the length,
    /// and AnimalGraph lets a walk fade in from here, so moving it shifts both.
    /// </summary>
    public const float Hit = 0.48f;
    private const float WoundUp = 0.33f;

    public PoseFunction Second =>
        species.Blow switch
        {
            Blow.Gore => Gore,
            Blow.Rear => Rear,
            Blow.TailSwipe => TailSwipe,
            _ => Thrash,
        };

    // An animal on two legs throws its whole body after its head.
    private float Lean => species.Plan == BodyPlan.TwoLegs ? 15 : 4;

    public void Bite(Pose pose, float phase)
    {
        Lunge(pose, phase);
        Snap(pose, phase);
        limbs.Stand(pose, phase);
    }

    /// <summary>The head's part of a bite, which a flyer also makes on the wing.</summary>
    public void Snap(Pose pose, float phase)
    {
        trunk.Neck(pose, Swing(phase, -18, species.Strike), nod: Swing(phase, -16, 4));
        trunk.Gape(
            pose,
            Keys(phase, (0.05f, 0), (WoundUp, 1), (Hit - 0.06f, 1.1f), (Hit, -0.25f), (0.7f, -0.25f), (1, 0))
        );
    }

    /// <summary>
    /// With back -18 and through 20 it gives 0 at the start, -18 at 0.33, 20 at 0.48, 18 at 0.58
    /// and 0 at the end.
    /// </summary>
    private static float Swing(float phase, float back, float through) =>
        Keys(phase, (0, 0), (WoundUp, back), (Hit, through), (Hit + 0.1f, through * 0.9f), (1, 0));

    private void Lunge(Pose pose, float phase)
    {
        trunk.Shift(pose, up: Swing(phase, -0.05f, -0.1f), forward: Swing(phase, -0.12f, 0.22f));
        pose.Turn("hips", pitch: Swing(phase, -Lean / 2, Lean));
        trunk.Tail(pose, Swing(Trailing(phase), -4, 5));
        trunk.Arms(pose, Swing(phase, 1.3f, -0.2f));
    }

    private void Thrash(Pose pose, float phase)
    {
        Lunge(pose, phase);
        Snap(pose, phase);
        pose.Turn("hips", yaw: Swing(phase, 14, -9));
        trunk.Neck(pose, 0, Swing(phase, 40, -22));
        trunk.Tail(pose, 0, Swing(Trailing(phase), -14, 16));
        limbs.Stand(pose, phase);
    }

    private void Gore(Pose pose, float phase)
    {
        trunk.Shift(pose, up: Swing(phase, -0.1f, -0.06f), forward: Swing(phase, -0.15f, 0.26f));
        pose.Turn("hips", pitch: Swing(phase, 4, -3));
        // With a Graze of 60 the pitch is 36 degrees when wound up and 2 at the hit, so the head
        // goes in low and tosses upwards.
        trunk.Neck(
            pose,
            Swing(phase, species.Graze * 0.6f, species.Graze * 0.4f - 22),
            Swing(phase, 10, -14),
            Swing(phase, species.Graze / 4, -12)
        );
        trunk.Tail(pose, Swing(Trailing(phase), 10, -4));
        limbs.Stand(pose, phase);
    }

    private void Rear(Pose pose, float phase)
    {
        // Back at 0 by the hit, so that the fore feet come down as the blow lands.
        var reared = Keys(phase, (0, 0), (WoundUp, 1), (Hit, 0));
        var leaps = species.Plan == BodyPlan.TwoLegs;
        // A body on two legs has no fore feet for Stand to lift, so the whole of it goes up
        // instead.
        trunk.Shift(pose, up: Swing(phase, leaps ? 0.45f : -0.04f, -0.12f), forward: Swing(phase, -0.05f, 0.2f));
        pose.Turn("hips", pitch: Swing(phase, -32, Lean));
        trunk.Neck(pose, Swing(phase, 18, species.Strike / 2));
        trunk.Gape(pose, Swing(phase, 1, 0.1f));
        trunk.Arms(pose, Swing(phase, 1.5f, -0.3f));
        trunk.Tail(pose, Swing(Trailing(phase), 14, -3));
        limbs.Stand(pose, phase, reared);
    }

    private void TailSwipe(Pose pose, float phase)
    {
        // It spins on the spot, feet and all, to bring its tail to the front.
        trunk.Shift(pose, up: Swing(phase, -0.1f, -0.05f));
        trunk.Neck(pose, 0, Swing(phase, -20, -45));
        trunk.Tail(pose, Swing(phase, 8, 2), Swing(Trailing(phase), -18, 26));
        limbs.Stand(pose, phase);
        // Comes after Stand on purpose: turned earlier, the hips would twist while the feet were
        // put back in their resting places.
        pose.Turn("hips", yaw: Swing(phase, -18, 105));
    }

    // A tail is late in the middle of a movement, but at rest when that ends.
    private static float Trailing(float phase) => phase - 0.05f * MathF.Sin(phase * MathF.PI);
}

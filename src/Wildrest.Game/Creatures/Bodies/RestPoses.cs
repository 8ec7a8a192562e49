/*
 * Poses the idle, sleeping, eating, searching and dying animal for a phase from 0 to 1. The
 * methods build curves from the phase, pose the trunk with them and call the limbs last, so that
 * the feet suit the final position of the body. In the looping poses the curves end where they
 * began and waves run a whole number of times, or the clip would jump as it repeats. Die plays
 * once and ends in its fallen pose.
 */
using Wildrest.Engine.Animation;
using static Wildrest.Engine.Animation.Curves;

namespace Wildrest.Game.Creatures.Bodies;

/// <summary>What an animal does while it stays where it is.</summary>
internal sealed class RestPoses(Species species, Trunk trunk, Limbs limbs)
{
    // A head that reaches the ground with less of a dip than this has to be raised when the body lies down.
    private const float LevelGraze = 50;

    private bool Floats => species.Plan == BodyPlan.Swimmer;

    /// <summary>
    /// AnimalClips also holds this at phase 0 as the pose from which a walk sets off.
    /// </summary>
    public void Breathe(Pose pose, float phase)
    {
        Settle(pose, phase);
        limbs.Stand(pose, phase);
    }

    public void LookAbout(Pose pose, float phase)
    {
        var look = Keys(phase, (0, 0), (0.15f, 1), (0.38f, 1), (0.58f, -1), (0.82f, -1), (1, 0));
        Settle(pose, phase);
        pose.Turn("hips", yaw: 3 * look);
        // The absolute value lifts the head equally on both sides, while the sign of look picks
        // the side.
        trunk.Neck(pose, -6 * MathF.Abs(look), (Floats ? species.Strike / 2 : 45) * look);
        limbs.Stand(pose, phase);
    }

    public void Fidget(Pose pose, float phase)
    {
        // Over at 0.52, before the shake starts at 0.55, so the two do not mix.
        var yawn = Keys(phase, (0.05f, 0), (0.25f, 1), (0.4f, 1), (0.52f, 0));
        var shake = Keys(phase, (0.55f, 0), (0.65f, 1), (0.9f, 0));
        Settle(pose, phase);
        pose.Turn("hips", roll: 4 * shake * Wave(phase * 9));
        trunk.Neck(pose, -10 * yawn, 18 * shake * Wave(phase * 9, 0.2f), nod: -18 * yawn);
        trunk.Gape(pose, yawn);
        trunk.Arms(pose, yawn + shake * Wave(phase * 9) / 2);
        limbs.Stand(pose, phase);
    }

    public void Sleep(Pose pose, float phase)
    {
        if (!Floats)
            Lower(pose, species.Girth.Y, 1);
        trunk.Shift(pose, up: 0.012f * Wave(phase));
        // A Graze of 70 lowers the neck by 16 degrees, and one of 30 raises it by 16.
        trunk.Neck(pose, 0.8f * (species.Graze - LevelGraze) + Wave(phase, 0.1f), Floats ? 0 : 40);
        trunk.Tail(pose, 0, Floats ? 0 : -20);
        limbs.Lie(pose, phase);
    }

    public void Eat(Pose pose, float phase)
    {
        var tug = Keys(phase, (0.3f, 0), (0.45f, 1), (0.8f, 1), (1, 0));
        trunk.Shift(pose, up: -0.06f);
        pose.Turn("hips", pitch: species.Plan == BodyPlan.TwoLegs ? 24 : 6);
        // At the full tug the head comes up by a fifth: a Graze of 60 becomes 48.
        trunk.Neck(pose, species.Graze * (1 - 0.2f * tug), 6 * Wave(phase * 2), nod: 4 * Wave(phase * 4));
        trunk.Gape(pose, 0.25f + 0.25f * Wave(phase * 5));
        trunk.Arms(pose, 0.4f * tug);
        trunk.Wag(pose, phase, 0.8f);
        limbs.Stand(pose, phase);
    }

    /// <summary>It sniffs to either side, then calls.</summary>
    public void FindTarget(Pose pose, float phase)
    {
        var sniff = Keys(phase, (0, 0), (0.12f, 1), (0.3f, -1), (0.42f, 0));
        // Starts at 0.42, just as the sniffing has come back to the middle.
        var call = Keys(phase, (0.42f, 0), (0.55f, 1), (0.85f, 1), (1, 0));
        trunk.Shift(pose, up: -0.02f - 0.04f * call, forward: 0.05f * call);
        trunk.Neck(pose, 12 * MathF.Abs(sniff) - 6 * call, 30 * sniff + 5 * call * Wave(phase * 10), nod: -24 * call);
        trunk.Gape(pose, 1.1f * call);
        trunk.Arms(pose, 1.2f * call);
        trunk.Tail(pose, 6 * call);
        trunk.Wag(pose, phase * 2, 0.7f);
        limbs.Stand(pose, phase * 2);
    }

    public void Die(Pose pose, float phase)
    {
        var cry = Keys(phase, (0, 0), (0.18f, 1), (0.5f, 0));
        // The dip to 0.95 is a small bounce after the body lands at 0.6.
        var fall = Keys(phase, (0.15f, 0), (0.6f, 1), (0.7f, 0.95f), (0.8f, 1));
        var limp = Keys(phase, (0.4f, 0), (0.95f, 1));
        // A smaller roll ends on the flank, so the hips come down to the girth's X; a larger one
        // ends on the back and uses its Y.
        var onSide = species.DeathRoll < 135;
        // Squaring makes the drop lag behind the roll: with fall at 0.5 the body is half rolled
        // but only a quarter of the way down.
        if (!Floats)
            Lower(pose, onSide ? species.Girth.X : species.Girth.Y * 1.2f, fall * fall);
        pose.Turn("hips", pitch: -8 * cry, roll: species.DeathRoll * fall);
        // On its side, a turn to the left is a fall towards the ground.
        var droop = onSide ? -limp : 0;
        trunk.Neck(pose, -20 * cry + (onSide ? 15 : -20) * limp, 14 * droop, nod: -15 * cry);
        trunk.Tail(pose, 8 * cry - 8 * limp, -4 * droop);
        trunk.Gape(pose, cry + 0.4f * limp);
        trunk.Arms(pose, cry);
        limbs.Collapse(pose, fall);
    }

    /// <summary>
    /// The distance is taken from the skeleton's own hip height, not the current pose. With hips at
    /// 1, a height of 0.4 and a share of 0.25, they move by -0.15.
    /// </summary>
    private static void Lower(Pose pose, float height, float share) =>
        pose.Move("hips", y: (height - pose.Skeleton.Joint("hips").Y) * share);

    private void Settle(Pose pose, float phase)
    {
        // Subtracting 1 keeps the breath at or below the resting height, so that standing legs
        // aren't pulled straight.
        trunk.Shift(pose, up: (Floats ? 0.04f : 0.008f) * (Wave(phase * 2) - 1));
        trunk.Neck(pose, 2 * Wave(phase * 2, 0.15f));
        trunk.Wag(pose, phase * 2, 0.55f);
        trunk.Arms(pose, 0.08f * Wave(phase * 2, 0.1f));
    }
}

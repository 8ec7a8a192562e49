/*
 * Moves a body by reaching for a target point with every foot, which is why the trunk has to be in
 * its pose before the feet are placed. GaitAt fits the cycle and the contact to the speed and the
 * reach of the legs, and Travel then steps each leg through that gait at its own phase. Stand and
 * Lie place feet under a trunk that the caller has posed. Collapse turns the joints instead, so
 * that the legs go over with the body.
 */
using Wildrest.Engine.Animation;
using static Wildrest.Engine.Animation.Curves;

namespace Wildrest.Game.Creatures.Bodies;

/// <summary>Walks on two, four or six feet, with a cadence worked out from the length of the legs.</summary>
internal sealed class Legs(Species species, Skeleton skeleton, Trunk trunk) : Limbs
{
    // Cycles are in seconds for a body of size 1 and grow with its root, as a pendulum's do. Lengths are shares of size.
    private static readonly Manner Walk = new(
        Slowest: 1.1f,
        Quickest: 0.55f,
        Contact: 0.6f,
        Crouch: 0.08f,
        Bob: 0.015f,
        Lift: 0.12f
    );
    private static readonly Manner Run = new(
        Slowest: 0.6f,
        Quickest: 0.42f,
        Contact: 0.36f,
        Crouch: 0.13f,
        Bob: 0.035f,
        Lift: 0.24f
    );

    // What is left over lets the trunk sway without pulling a foot off the ground.
    private const float UsableSweep = 0.85f;
    /// <summary>
    /// Degrees at the full lift of a run. A walk lifts half as high, so its feet tip by at most
    /// half as much.
    /// </summary>
    private const float ToeDrop = 35;

    private readonly Leg[] _legs = [.. Leg.Of(species, skeleton, Side.Left), .. Leg.Of(species, skeleton, Side.Right)];

    public override Gait GaitAt(float speed, bool runs)
    {
        var manner = runs ? Run : Walk;
        // The legs share one stride, so the one with the least sweep sets the limit for all.
        var sweep = UsableSweep * _legs.Min(leg => leg.Sweep(skeleton, Crouch(manner) * trunk.Size));
        var scale = MathF.Sqrt(trunk.Size);
        // While a foot is down the body covers speed * seconds * contact, which must fit in the
        // sweep. For a walk at size 1 with a sweep of 0.6, speed 1 gives 1 second; speed 4 would
        // give 0.25, which is raised to 0.55.
        var seconds = Math.Clamp(sweep / (manner.Contact * speed), manner.Quickest * scale, manner.Slowest * scale);
        // Where the cycle was held at its quickest, the foot leaves the ground sooner: in that
        // example at speed 4, 0.6 / 2.2 gives a contact of 0.27 rather than 0.6.
        return new Gait(speed, seconds, MathF.Min(manner.Contact, sweep / (speed * seconds)), runs);
    }

    public override void Travel(Pose pose, float phase, Gait gait, float bend)
    {
        var manner = gait.Runs ? Run : Walk;
        var (effort, bounds) = (gait.Runs ? 1f : 0f, gait.Runs && species.Gallops);
        // A bound sinks once in a cycle; other gaits sink twice, once for either side.
        var beat = bounds ? phase : phase * 2;
        var upright = species.Plan == BodyPlan.TwoLegs;

        // Lowest as a foot passes under it.
        trunk.Shift(pose, up: -Crouch(manner) - manner.Bob * Wave(beat, gait.Contact - 0.25f));
        pose.Turn(
            "hips",
            pitch: (upright ? 2 + 6 * effort : 0) + (bounds ? 4 * Wave(phase, 0.35f) : 0),
            yaw: (upright ? 3 : 1) * Wave(phase, 0.25f),
            roll: (upright ? 3 : 1) * Wave(phase)
        );
        trunk.Neck(pose, 3 + 9 * effort + (2 + 3 * effort) * Wave(beat, 0.4f), bend - 5 * Wave(phase, 0.35f));
        trunk.Tail(pose, upright ? -2 * effort : 5 * effort, -bend / 3);
        trunk.Wag(pose, phase, 1 - effort / 3, bounce: 1.5f + 2 * effort);
        trunk.Gape(pose, effort * (0.25f + 0.1f * Wave(beat)));
        trunk.Arms(pose, 0.1f + 0.5f * effort + (0.1f + 0.3f * effort) * Wave(beat, 0.2f));

        foreach (var leg in _legs)
        {
            // Zero when this leg lands, and negative before that: at phase 0.1 a leg that lands at
            // 0.5 gets -0.4.
            var step = phase - (gait.Runs ? leg.RunPhase : leg.WalkPhase);
            var offset = Step(step, gait.Stride, manner.Lift * trunk.Size, gait.Contact);
            Place(pose, leg, leg.Rest + offset, ToeDrop * offset.Y / (Run.Lift * trunk.Size));
        }
    }

    public override void Stand(Pose pose, float phase, float reared = 0)
    {
        foreach (var leg in _legs)
        {
            // Measured from the root joint as it is now posed, so a lifted foot rises with the
            // trunk.
            var pawing =
                pose.Position(skeleton[leg.Root].Name)
                + new Vector3(leg.Rest.X / 2, -0.4f * leg.Length, 0.65f * leg.Length);
            Place(pose, leg, leg.IsFore ? Vector3.Lerp(leg.Rest, pawing, reared) : leg.Rest);
        }
    }

    public override void Lie(Pose pose, float phase)
    {
        foreach (var leg in _legs)
        {
            // A foot whose joint is high, as a hock is, is laid along the ground.
            var tipped = species.Plan != BodyPlan.Crab && leg.Rest.Y > trunk.Size / 5;
            var forward = leg.Length * (leg.IsFore ? 0.5f : 0.15f);
            var place = leg.Rest * new Vector3(1.15f, tipped ? 0.3f : 1, 1) + Vector3.UnitZ * forward;
            Place(pose, leg, place, tipped ? -60 : 0);
        }
    }

    public override void Collapse(Pose pose, float limp)
    {
        foreach (var leg in _legs)
        {
            var (root, middle) = (skeleton[leg.Root].Name, skeleton[skeleton[skeleton.IndexOf(leg.Foot)].Parent].Name);
            // The knees of fore and hind legs point opposite ways, so they fold with opposite
            // signs. The body falls on its left, which leaves the right legs on top.
            var (fold, upper) = (leg.IsFore ? -limp : limp, leg.Foot.Side == Side.Right);
            // The exact comparison works because Leg.Of assigns this very vector to crab legs and
            // sprawling ones.
            if (leg.Bend == Vector3.UnitY)
                pose.Turn(middle, roll: -35 * limp);
            else if (species.Plan == BodyPlan.Flyer && leg.IsFore)
                pose.Turn(root, yaw: 30 * limp, roll: (upper ? -125 : 50) * limp);
            else
            {
                pose.Turn(root, pitch: (upper ? -25 : 5) * fold, roll: (upper ? -22 : -4) * limp);
                pose.Turn(middle, pitch: 25 * fold);
            }
        }
    }

    // Two legs are modelled bent already.
    private float Crouch(Manner manner) => manner.Crouch * (species.Plan == BodyPlan.TwoLegs ? 0.5f : 1);

    /// <summary>
    /// Only legs that bend forwards or backwards use toeDrop; a flyer's wrist folds its wing tip,
    /// and a leg that bends upwards keeps the foot as Reach left it.
    /// </summary>
    private void Place(Pose pose, Leg leg, Vector3 target, float toeDrop = 0)
    {
        pose.Reach(leg.Foot, target, leg.Bend);
        if (species.Plan == BodyPlan.Flyer && leg.IsFore)
            Wings.FoldTip(pose, leg.Foot);
        else if (leg.Bend != Vector3.UnitY)
            pose.Orient(leg.Foot, Rotations.Euler(toeDrop, 0, 0));
    }

    /// <summary>
    /// Slowest is the larger number, as both are seconds per cycle. With the two swapped,
    /// Math.Clamp would throw.
    /// </summary>
    private sealed record Manner(float Slowest, float Quickest, float Contact, float Crouch, float Bob, float Lift);
}

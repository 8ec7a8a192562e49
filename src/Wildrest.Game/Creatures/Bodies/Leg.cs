using Wildrest.Engine.Animation;

namespace Wildrest.Game.Creatures.Bodies;

/// <summary>Two bones and the foot that they carry.</summary>
/// <param name="Rest">Where the foot's joint is when it stands.</param>
/// <param name="Bend">Where the middle joint points.</param>
/// <param name="WalkPhase">When in a walk's cycle it lands.</param>
internal sealed record Leg(
    BoneName Foot,
    Vector3 Rest,
    Vector3 Bend,
    float WalkPhase,
    float RunPhase,
    int Root,
    float Length
)
{
    // Where a flyer sets its wrists down, as shares of the height of its shoulders.
    private static readonly Vector3 WristFromShoulder = new(0.42f, -0.95f, 0.2f);

    public bool IsFore => Foot.Name == "hand";

    public static IEnumerable<Leg> Of(Species species, Skeleton skeleton, Side side)
    {
        var (outward, beat) = (Vector3.UnitX * (int)side, side == Side.Left ? 0.5f : 0);
        if (species.Plan == BodyPlan.Crab)
        {
            // Two tripods take turns.
            return
            [
                Make("foot1", Vector3.UnitY, beat, beat),
                Make("foot2", Vector3.UnitY, beat + 0.5f, beat + 0.5f),
                Make("foot3", Vector3.UnitY, beat, beat),
            ];
        }

        // In a bound each pair lands almost together; in a trot the diagonals do.
        var (hindRun, foreRun) = species.Gallops ? (beat / 4, 0.5f + beat / 4) : (beat, beat + 0.5f);
        var hind = Make("foot", Vector3.UnitZ, beat, hindRun);
        if (species.Plan == BodyPlan.TwoLegs)
            return [hind];

        var fore = Make("hand", -Vector3.UnitZ, beat + 0.25f, foreRun);
        if (species.Plan != BodyPlan.Flyer)
            return [hind, fore];

        var shoulder = skeleton[fore.Root].Joint;
        var wrist = shoulder + WristFromShoulder * new Vector3((int)side, 1, 1) * shoulder.Y;
        return [hind, fore with { Rest = wrist, Bend = outward / 2 - Vector3.UnitZ }];

        Leg Make(string name, Vector3 bend, float walk, float run)
        {
            var foot = skeleton[skeleton.IndexOf((name, side))];
            var middle = skeleton[foot.Parent];
            var (root, knee) = (skeleton[middle.Parent].Joint, middle.Joint);
            // A sprawling leg bends as it was modelled, up and out.
            var sprawls = MathF.Abs(foot.Joint.X - root.X) > root.Y - foot.Joint.Y;
            var length = Vector3.Distance(root, knee) + Vector3.Distance(knee, foot.Joint);
            return new Leg(foot.Name, foot.Joint, sprawls ? Vector3.UnitY : bend, walk, run, middle.Parent, length);
        }
    }

    /// <summary>How far the foot can travel along the ground under a body that is lowered by so much.</summary>
    public float Sweep(Skeleton skeleton, float crouch)
    {
        var span = skeleton[Root].Joint - Rest - Vector3.UnitY * crouch;
        return 2 * (MathF.Sqrt(Length * Length - span.X * span.X - span.Y * span.Y) - MathF.Abs(span.Z));
    }
}

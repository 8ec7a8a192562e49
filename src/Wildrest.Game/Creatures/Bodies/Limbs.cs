using Wildrest.Engine.Animation;

namespace Wildrest.Game.Creatures.Bodies;

/// <summary>One way of getting along.</summary>
/// <param name="Seconds">Of one cycle.</param>
/// <param name="Contact">The share of it that a foot spends on the ground.</param>
internal readonly record struct Gait(float Speed, float Seconds, float Contact, bool Runs)
{
    public float Stride => Speed * Seconds;
}

/// <summary>What carries a body plan. The trunk is posed first, except by <see cref="Travel"/>, which poses both.</summary>
internal abstract class Limbs
{
    public static Limbs Of(Species species, Skeleton skeleton, Trunk trunk) =>
        species.Plan == BodyPlan.Swimmer ? new Fins(species, trunk) : new Legs(species, skeleton, trunk);

    public abstract Gait GaitAt(float speed, bool runs);

    /// <param name="bend">Degrees by which the body curves to the right.</param>
    public abstract void Travel(Pose pose, float phase, Gait gait, float bend);

    /// <param name="reared">From 0 to 1, how far the fore limbs are lifted.</param>
    public abstract void Stand(Pose pose, float phase, float reared = 0);

    public abstract void Lie(Pose pose, float phase);

    /// <param name="limp">From 0, still standing, to 1.</param>
    public abstract void Collapse(Pose pose, float limp);
}

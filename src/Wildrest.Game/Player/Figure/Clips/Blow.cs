using Wildrest.Engine.Animation;

namespace Wildrest.Game.Player.Figure.Clips;

/// <summary>A wind-up, a hit and a follow-through, which leave a carry pose and return to it.</summary>
internal sealed record Blow(string Name, float Length, Carry Carry, Stance WindUp, Stance Hit, Stance Follow)
{
    public const float HitPhase = 0.44f;

    /// <summary>From here on, the next blow may begin.</summary>
    public const float EndPhase = 0.85f;

    private const float WoundPhase = 0.29f;
    private const float FollowPhase = 0.6f;

    /// <summary>Where the left hand holds the haft, in metres above the right; null leaves it free.</summary>
    public float? SecondHand { get; init; }

    /// <summary>The same blow with a torch held up out of its way.</summary>
    public Blow WithTorch()
    {
        var left = Carry.Torch.Left;
        return new(
            Name + "Torch",
            Length,
            Carry with
            {
                Left = left,
            },
            WindUp with
            {
                Left = left,
            },
            Hit with
            {
                Left = left.Moved(x: 0.06f, z: -0.2f),
            },
            Follow with
            {
                Left = left.Moved(x: 0.06f, z: -0.2f),
            }
        );
    }

    public Motion AsAttack() => OnFoot(Name, new("OnAttackStart", 0), new("OnAttackEvent", HitPhase * Length));

    public Motion AsGathering() =>
        OnFoot(
            "Gather" + Name,
            new("OnActionStart", 0),
            new("OnActionEvent", HitPhase * Length),
            new("OnActionEnd", EndPhase * Length)
        );

    private Blend OnFoot(string name, params ClipEvent[] events)
    {
        events = [new("CorrectionAnimationSpeed", 0), .. events];
        var gait = Gait.Walk with { Cycle = Length };
        var standing = new Clip(name, Length, (pose, t) => At(t).Apply(pose)) { Events = events };
        var walking = new Clip(name + "Walking", Length, (pose, t) => gait.Legs(At(t), t).Apply(pose))
        {
            Events = events,
            Velocity = gait.Velocity,
        };
        return new Blend("Forward", (0, standing), (0.5f, walking));
    }

    private Stance At(float t)
    {
        // The strike gathers speed all the way into the hit, where an eased key would arrive softly.
        var strike = Scalar.InverseLerp(WoundPhase, HitPhase, t);
        var stance =
            t < WoundPhase ? Stance.Keys(t, (0, Carry.Stance), (WoundPhase, WindUp))
            : t < HitPhase ? WindUp.Towards(Hit, strike * strike)
            : Stance.Keys(t, (HitPhase, Hit), (FollowPhase, Follow), (1, Carry.Stance));

        // The left foot steps into the blow and back again.
        var step = Curves.Keys(t, (0.15f, 0), (HitPhase, 1), (FollowPhase + 0.08f, 1), (1, 0));
        var foot = Carry.Stance.LeftFoot + new Vector3(0.03f * step, 0.28f * step * (1 - step), 0.3f * step);
        stance = stance with { LeftFoot = foot, RightFoot = Carry.Stance.RightFoot };
        if (SecondHand is not { } along)
            return stance;
        var hold = Curves.Keys(t, (0, 0), (0.18f, 1), (0.72f, 1), (1, 0));
        return stance with { Left = Carry.Left.Towards(stance.Right.Joined(along), hold) };
    }
}

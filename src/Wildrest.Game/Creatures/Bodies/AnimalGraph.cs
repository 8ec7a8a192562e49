using Wildrest.Engine.Animation;

namespace Wildrest.Game.Creatures.Bodies;

/// <summary>The values of an animal's "State" parameter.</summary>
public enum AnimState
{
    IDLE,
    SLEEP,
    EAT,
    WALK,
    FIND_TARGET,
    ATTACK,
    DIE,
}

/// <summary>The state machine that every species has, round its own clips.</summary>
public static class AnimalGraph
{
    public const string State = "State";

    /// <summary>0 stands, 1 walks and 2 runs.</summary>
    public const string WalkSpeed = "WalkSpeed";

    /// <summary>Which idle, from 0 to 2.</summary>
    public const string RandomMove = "RandomMove";

    /// <summary>Degrees to the right that it is about to turn.</summary>
    public const string WalkAngle = "WalkAngle";

    /// <summary>Which attack, 0 or 1.</summary>
    public const string AttackType = "AttackType";

    /// <summary>A flag, and the state to which it leads a flyer.</summary>
    public const string Fly = "Fly";

    /// <summary>The state that is only left by deactivating the animal.</summary>
    public const string Die = "Die";

    public const string Walk = "Walk";

    private const string Idle = "Idle";
    private const float QuickFade = 0.12f;
    private const float UsualFade = 0.25f;
    private const float SlowFade = 0.7f;
    private const float Recovered = 0.85f;
    private const float SharpestTurn = 90;
    private const float SharpestBend = 35;

    public static MotionGraph Build(AnimalClips clips)
    {
        (string Name, AnimState Value, Motion Motion, float Fade)[] loops =
        [
            (
                Idle,
                AnimState.IDLE,
                new Blend(RandomMove, [.. clips.Idles.Select((clip, i) => ((float)i, (Motion)clip))]),
                UsualFade
            ),
            (Walk, AnimState.WALK, new Blend(WalkAngle, Gaits(clips, -1), Gaits(clips, 0), Gaits(clips, 1)), UsualFade),
            ("Sleep", AnimState.SLEEP, clips.Sleep, SlowFade),
            ("Eat", AnimState.EAT, clips.Eat, SlowFade),
            ("FindTarget", AnimState.FIND_TARGET, clips.FindTarget, UsualFade),
        ];
        Transition[] ways =
        [
            .. clips.Fly is null ? [] : new[] { To(Fly, UsualFade).If(Fly) },
            .. clips.Attacks.Select((clip, i) => To(clip.Name, QuickFade, AnimState.ATTACK).If(AttackType, i)),
            .. loops.Select(loop => To(loop.Name, loop.Fade, loop.Value)),
        ];
        MotionState[] states =
        [
            .. loops.Select(loop => new MotionState(
                loop.Name,
                loop.Motion,
                [.. ways.Where(way => way.Target != loop.Name)]
            )),
            .. clips.Attacks.Select(clip => Attacking(clip, Walk, Idle)),
            .. Flying(clips),
            new(Die, clips.Die) { IgnoresAnyState = true },
        ];
        return new MotionGraph(
            [State, WalkSpeed, RandomMove, WalkAngle, AttackType, Fly],
            new MotionLayer(states) { FromAnyState = [To(Die, UsualFade, AnimState.DIE)] }
        );
    }

    private static (float, Motion) Gaits(AnimalClips clips, int turn) =>
        (
            turn * SharpestTurn,
            new Blend(
                WalkSpeed,
                (0, clips.SetOff()),
                (1, clips.Walk(turn * SharpestBend)),
                (2, clips.Run(turn * SharpestBend))
            )
        );

    // The animal is told to idle at the hit, but recovers first. A walk cuts a wind-up off with no fade, in which
    // the hit could still come and send the walking animal back to idle.
    private static MotionState Attacking(Clip clip, string moving, string resting) =>
        new(
            clip.Name,
            clip,
            To(moving, UsualFade, AnimState.WALK).At(AttackPoses.Hit),
            To(moving, 0, AnimState.WALK),
            To(resting, UsualFade).At(Recovered)
        );

    private static MotionState[] Flying(AnimalClips clips) =>
        clips.FlyAttack is null
            ? []
            :
            [
                new(
                    Fly,
                    clips.Fly,
                    To(Idle, UsualFade).Unless(Fly),
                    To(clips.FlyAttack.Name, QuickFade, AnimState.ATTACK)
                ),
                Attacking(clips.FlyAttack, Fly, Fly),
            ];

    private static Transition To(string state, float fade) => Transition.To(state, fade).Interruptible();

    private static Transition To(string state, float fade, AnimState value) => To(state, fade).If(State, (int)value);
}

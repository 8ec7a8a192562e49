using Wildrest.Engine.Animation;
using Wildrest.Game.Player.Figure.Clips;
using static Wildrest.Engine.Animation.Transition;

namespace Wildrest.Game.Player.Figure;

/// <summary>
/// The base layer: the whole body and its root motion. It has no any-state transition, because game code waits for the
/// last event of a blow or a roll, and nothing may cut one short before that.
/// </summary>
internal static class BodyLayer
{
    private const float Snap = 0.07f;
    private const float Moving = 0.1f;
    private const float RollOver = AirClips.RollEnd + 0.06f;

    // The controller writes "DiveRoll" a physics step after the roll's end. Still set this late, it means a new roll.
    private const float RollAgain = 1.1f;

    private static readonly Transition[] Urgent =
    [
        Freely("Dead").Above("Death", PlayerGraph.Dying),
        Freely("Ride").If("IsRiding"),
        To("Roll", Snap).If("DiveRoll"),
        Freely("Air", 0.12f).Unless("OnGround"),
    ];

    // A tap may be over before the animator looks, or come during a recovery; a held button repeats.
    private static readonly Transition[] Strikes =
    [
        To("Take", Snap).If("HandAction"),
        To("Action", Snap).If("Action"),
        To("Attack", Snap).On("Attack"),
        To("Attack", Snap).If("Attack"),
    ];

    private static readonly Transition[] Calm =
    [
        Freely("Swim", 0.25f).If("OnWater"),
        Freely("Swim", 0.25f).If("InWater"),
        Freely("Craft", 0.25f).If("Craft"),
        Freely("Move"),
    ];

    /// <summary>Every state that can be asked for, the most pressing first.</summary>
    private static readonly Transition[] Wanted = [.. Urgent, .. Strikes, .. Calm];

    public static MotionLayer Create()
    {
        var duck = WaterClips.Duck();
        var roll = new Blend("OnWater", (0, new Blend("InWater", (0, AirClips.Roll()), (1, duck))), (1, duck));
        return new(
            Lasting("Move", Carry.Each(GroundClips.Move)),
            Lasting("Swim", WaterClips.Swim(), Freely("Move").Unless("OnWater").Unless("InWater")),
            Lasting("Craft", GroundClips.Craft(), Freely("Move").Unless("Craft")),
            Lasting("Ride", GroundClips.Ride(), Freely("Move").Unless("IsRiding")),
            Lasting("Dead", null, Freely("Move").Below("Death", PlayerGraph.Dying)),
            Lasting(
                "Air",
                AirClips.Air(),
                Freely("Move", Snap).If("OnGround").Above("Forward", Moving),
                Freely("Land", Snap).If("OnGround")
            ),
            new(
                "Land",
                Carry.Each(AirClips.Land),
                [.. Before("Move"), Freely("Move", Snap).Above("Forward", Moving), Freely("Move").At(0.8f)]
            ),
            new("Roll", roll, [.. From(RollOver, Wanted.Select(UnlessRolling)), To("Roll", Snap).At(RollAgain)]),
            Striking("Attack", Blows.Attack(), From(Blow.HitPhase + 0.05f, Urgent)),
            Striking("Action", Blows.Action(), []),
            Striking("Take", Blows.HandAction(), [])
        );
    }

    private static Transition Freely(string state, float fade = 0.15f) => To(state, fade).Interruptible();

    private static IEnumerable<Transition> Before(string state) => Wanted.TakeWhile(way => way.Target != state);

    private static IEnumerable<Transition> From(float phase, IEnumerable<Transition> ways) =>
        ways.Select(way => way.At(phase));

    // A rider's and a dead man's flags are not kept up, so those two do not wait for it.
    private static Transition UnlessRolling(Transition way) =>
        way.Target is "Dead" or "Ride" ? way : way.Unless("DiveRoll");

    /// <summary>A state that gives way to anything more pressing, and otherwise lasts until one of its own exits.</summary>
    private static MotionState Lasting(string name, Motion? motion, params Transition[] exits) =>
        new(name, motion, [.. Before(name), .. exits]);

    private static MotionState Striking(string name, Motion motion, IEnumerable<Transition> early) =>
        new(name, motion, [.. early, .. From(Blow.EndPhase, Wanted)]) { SpeedParameter = "stateSpeed" };
}

/*
 * Holds the key poses of each blow and turns them into the motions for BodyLayer's Attack, Action
 * and Take states. Blow does the work between the poses: it times the hit, adds the events and
 * makes a standing and a walking clip. Attacks and gathering share the same poses and differ in
 * the conversion passed to ByWeapon, which chooses first by the hands in use and then by weapon
 * code.
 */
using Wildrest.Engine.Animation;

namespace Wildrest.Game.Player.Figure.Clips;

/// <summary>The blow of each weapon and tool, and the choice among them.</summary>
internal static class Blows
{
    /// <summary>
    /// These shared poses must stay above the blows: static fields are set in the order they are
    /// written, and a blow placed earlier would copy unset values.
    /// </summary>
    private static readonly Grip Guard = new(0.2f, 1.3f, 0.3f, 10);
    private static readonly Grip PulledBack = new(0.34f, 1.12f, -0.05f, 30);
    /// <summary>
    /// From Coiled to Lunging the hips go 0.21 m forward and 0.09 m down, which puts the body's
    /// weight behind the hit.
    /// </summary>
    private static readonly Vector3 Coiled = new(0.02f, -0.04f, -0.05f);
    private static readonly Vector3 Lunging = new(-0.02f, -0.13f, 0.16f);

    /// <summary>
    /// The chest turns 80 degrees, from 38 to -42, while the left hand draws back against the
    /// punch.
    /// </summary>
    private static readonly Blow Fist = new(
        "Fist",
        0.56f,
        Carry.Empty,
        WindUp: new(new(0.32f, 1.3f, -0.08f), Guard) { Hips = Coiled, Chest = new(0, 38, 0) },
        Hit: new(new(0.04f, 1.44f, 0.8f, 0, 0, 80), PulledBack) { Hips = Lunging, Chest = new(14, -42, 0) },
        Follow: new(new(0.02f, 1.38f, 0.68f, 0, 0, 80), PulledBack) { Hips = Lunging, Chest = new(16, -46, 0) }
    );

    private static readonly Blow Axe = new(
        "Axe",
        0.76f,
        Carry.Tool,
        WindUp: new(new(0.36f, 1.5f, 0, -35, 45, -35), Guard) { Hips = Coiled, Chest = new(-6, 58, 0) },
        Hit: new(new(0.06f, 1.18f, 0.6f, 12, -72, -76), Guard) { Hips = Lunging, Chest = new(16, -18, 0) },
        Follow: new(new(0.02f, 1.12f, 0.5f, 12, -80, -82), Guard) { Hips = Lunging, Chest = new(19, -25, 0) }
    )
    {
        // The left hand holds the haft 0.1 m below the right. With this set, Blow works out the
        // left hand from the right grip and the carry, not from the left grips given above.
        // WithTorch does not pass it on, so a torch hand stays off the haft.
        SecondHand = -0.1f,
    };

    /// <summary>
    /// An overhead swing: between wind-up and hit the hand drops from 1.9 to 1.02 and pitches
    /// through 166 degrees. That takes phases 0.29 to 0.44, or 0.12 s.
    /// </summary>
    private static readonly Blow Pickaxe = new(
        "Pickaxe",
        0.8f,
        Carry.Tool,
        WindUp: new(new(0.16f, 1.9f, -0.02f, -68, 0, -8), Guard)
        {
            Hips = new(0, -0.01f, -0.04f),
            Chest = new(-14, 16, 0),
        },
        Hit: new(new(0.03f, 1.02f, 0.66f, 98), Guard)
        {
            Hips = new(0, -0.2f, 0.1f),
            Chest = new(38, -6, 0),
            Head = new(22, 0, 0),
        },
        Follow: new(new(0.03f, 1.05f, 0.63f, 86), Guard)
        {
            Hips = new(0, -0.22f, 0.1f),
            Chest = new(41, -6, 0),
            Head = new(25, 0, 0),
        }
    )
    {
        SecondHand = -0.1f,
    };

    /// <summary>
    /// A one-handed cut, whose follow-through carries the right hand across the body to -0.28.
    /// </summary>
    private static readonly Blow Sword = new(
        "Sword",
        0.64f,
        Carry.Tool,
        WindUp: new(new(0.42f, 1.72f, -0.1f, -55, 20, -20), Guard) { Hips = Coiled, Chest = new(-8, 45, 0) },
        Hit: new(new(0.06f, 1.26f, 0.74f, 35, -55, -65), PulledBack) { Hips = Lunging, Chest = new(16, -28, 0) },
        Follow: new(new(-0.28f, 1, 0.42f, 40, -115, -95), PulledBack) { Hips = Lunging, Chest = new(24, -55, 0) }
    );

    /// <summary>
    /// A thrust: the pitch stays between 84 and 90, so the shaft keeps its line while the hand
    /// drives forward from -0.24 to 0.4.
    /// </summary>
    private static readonly Blow Lance = new(
        "Lance",
        0.72f,
        Carry.Lance,
        WindUp: new(new(0.27f, 1.14f, -0.24f, 84, -6), Guard) { Hips = new(0, -0.07f, -0.1f), Chest = new(0, 65, 0) },
        Hit: new(new(0.1f, 1.2f, 0.4f, 88, -4), Guard) { Hips = new(0, -0.17f, 0.26f), Chest = new(22, 24, 0) },
        Follow: new(new(0.1f, 1.18f, 0.42f, 90, -4), Guard) { Hips = new(0, -0.19f, 0.28f), Chest = new(25, 22, 0) }
    )
    {
        SecondHand = 0.3f,
    };

    /// <summary>
    /// A crouch to pick something up, with the hips lowest at the hit, 0.44 * 0.7 = 0.308 s in,
    /// when the gathering event comes.
    /// </summary>
    private static readonly Blow Pluck = new(
        "Hand",
        0.7f,
        Carry.Empty,
        WindUp: new(new(0.24f, 1.05f, 0.5f, 50), new(0.24f, 0.95f, 0.28f, 30))
        {
            Hips = new(0, -0.28f, 0),
            Chest = new(38, -8, 0),
            Head = new(25, 0, 0),
        },
        Hit: new(new(0.1f, 0.76f, 0.58f, 70), new(0.22f, 0.98f, 0.34f, 30))
        {
            Hips = new(0, -0.46f, 0),
            Chest = new(58, -20, 0),
            Head = new(35, 0, 0),
        },
        Follow: new(new(0.22f, 1.08f, 0.26f, 20), new(0.22f, 0.98f, 0.3f, 30))
        {
            Hips = new(0, -0.34f, -0.04f),
            Chest = new(32, 14, 0),
            Head = new(25, 0, 0),
        }
    );

    public static Motion Attack() => ByWeapon(blow => blow.AsAttack());

    public static Motion Action() => ByWeapon(blow => blow.AsGathering());

    /// <summary>
    /// Skips the choice by weapon, so the same motion plays whatever the hands hold.
    /// </summary>
    public static Motion HandAction() => Pluck.AsGathering();

    private static Motion ByWeapon(Func<Blow, Motion> use)
    {
        // Wrapping the conversion lets Armed serve both cases. A sword attack with a torch becomes
        // Sword.WithTorch().AsAttack().
        Motion WithTorch(Blow blow) => use(blow.WithTorch());
        return Carry.ByHands(use(Fist), Armed(use), Armed(WithTorch), WithTorch(Fist));
    }

    // A bow with no arrows stays in the left hand while the right one punches.
    private static Blend Armed(Func<Blow, Motion> use) =>
        new(
            "FloatWeaponType",
            (WeaponCode.Bow, use(Fist)),
            (WeaponCode.Axe, use(Axe)),
            (WeaponCode.Pickaxe, use(Pickaxe)),
            (WeaponCode.Sword, use(Sword)),
            (WeaponCode.Lance, use(Lance))
        );
}

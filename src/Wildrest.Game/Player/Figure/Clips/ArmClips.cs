/*
 * Builds the upper-body clips for a bow shot and for taking out or hiding what a slot holds. Take
 * and Hide get their poses from Holster and pass them to Switch in opposite order, so that both go
 * through the same stowed pose. Game code follows along by the events, whose times are phases
 * multiplied by the clip's length.
 */
using Wildrest.Engine.Animation;

namespace Wildrest.Game.Player.Figure.Clips;

/// <summary>What the upper body does over any legs: shooting, and taking things out and putting them away.</summary>
internal static class ArmClips
{
    /// <summary>The phase at which each of these clips reports its end.</summary>
    public const float End = 0.85f;

    private const float ShotLength = 0.9f;
    /// <summary>
    /// Nocked and Loosed are phases shared by the pose keys and the events, so changing one moves
    /// both. Loosed falls at 0.6 * 0.9 = 0.54 s.
    /// </summary>
    private const float Nocked = 0.16f;
    private const float Loosed = 0.6f;
    private const float SwitchLength = 0.45f;
    /// <summary>
    /// The hand reaches the belt or back at this phase, 0.189 s in, and the take and hide events
    /// come at the same moment. Apart from each other, the item would appear or vanish away from
    /// the hand.
    /// </summary>
    private const float Grasped = 0.42f;

    public static Clip Shoot() =>
        new("Shoot", ShotLength, (pose, t) => Shooting(t).Apply(pose))
        {
            Events =
            [
                new("CorrectionAnimationSpeed", 0),
                new("ShootStart", Nocked * ShotLength),
                new("ShootEvent", Loosed * ShotLength),
                new("ShootEnd", End * ShotLength),
            ],
        };

    public static Clip Take(int slot)
    {
        var (carry, stowed) = Holster(slot);
        return Switch(
            "Take" + carry.Name,
            Carry.Empty.Stance,
            stowed,
            carry.Stance,
            [
                new("SwitchAnimTake", 0),
                new("TakeWeaponEvent", Grasped * SwitchLength),
                new("TakeWeaponEnd", End * SwitchLength),
            ]
        );
    }

    public static Clip Hide(int slot)
    {
        var (carry, stowed) = Holster(slot);
        // Only the left-hand slot reports the torch's end. The bow is also held in the left hand,
        // but ends as a weapon.
        var end = slot == TakeSlotCode.LeftHand ? "HideTorchEnd" : "HideWeaponEnd";
        return Switch(
            "Hide" + carry.Name,
            carry.Stance,
            stowed,
            Carry.Empty.Stance,
            [new("HideWeaponEvent", Grasped * SwitchLength), new(end, End * SwitchLength)]
        );
    }

    private static Clip Switch(string name, Stance from, Stance stowed, Stance to, ClipEvent[] events) =>
        new(name, SwitchLength, (pose, t) => Stance.Keys(t, (0, from), (Grasped, stowed), (1, to)).Apply(pose))
        {
            Events = events,
        };

    // Short things hang at the belt, and long ones on the back.
    private static (Carry Carry, Stance Stowed) Holster(int slot)
    {
        // A grip is measured outwards from its own side, so one belt and one back grip serve
        // either hand. The chest's twist has to change sign for the left.
        var (belt, back) = (new Grip(0.24f, 1.02f, -0.16f, 150), new Grip(0.3f, 1.66f, -0.08f, -25, 0, -15));
        var (rest, twist) = (Carry.Empty.Stance, new Vector3(4, 24, 0));
        // A slot code not listed here is treated as a tool at the belt.
        return slot switch
        {
            TakeSlotCode.LeftHand => (Carry.Torch, rest with { Left = belt, Chest = twist with { Y = -twist.Y } }),
            TakeSlotCode.Bow => (Carry.Bow, rest with { Left = back, Chest = twist with { Y = -twist.Y } }),
            TakeSlotCode.Lance => (Carry.Lance, rest with { Right = back, Chest = twist }),
            _ => (Carry.Tool, rest with { Right = belt, Chest = twist }),
        };
    }

    private static Stance Shooting(float t)
    {
        var bow = new Grip(-0.08f, 1.48f, 0.66f, 0, 0, 8);
        var nocked = new Stance(new(0.1f, 1.44f, 0.34f), bow.Moved(y: -0.04f, z: -0.1f)) { Chest = new(2, 35, 0) };
        var drawn = new Stance(new(0.14f, 1.5f, 0.04f, 1, -4), bow) { Chest = new(-2, 68, 0), Head = new(2, 10, -6) };
        var loosed = drawn with { Right = new(0.27f, 1.52f, -0.2f), Left = bow.Moved(z: 0.03f, pitch: 12) };
        // The drawn pose has two keys, at 0.48 and at Loosed, to hold the aim still until the
        // arrow leaves. Starting and ending on the Aim stance lets the shot join the aiming pose
        // at both ends.
        return Stance.Keys(
            t,
            (0, Carry.Aim.Stance),
            (Nocked, nocked),
            (0.48f, drawn),
            (Loosed, drawn),
            (Loosed + 0.06f, loosed),
            (0.74f, loosed),
            (1, Carry.Aim.Stance)
        );
    }
}

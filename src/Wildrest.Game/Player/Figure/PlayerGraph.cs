using Wildrest.Engine.Animation;
using Wildrest.Game.Player.Figure.Clips;
using static Wildrest.Engine.Animation.Transition;

namespace Wildrest.Game.Player.Figure;

/// <summary>The player's animator set-up: the body, then the bow, the changing of hands, and death over all.</summary>
public static class PlayerGraph
{
    internal const float Dying = 0.5f;

    private const float Fade = 0.08f;

    private static readonly int[] Slots =
    [
        TakeSlotCode.RightHand,
        TakeSlotCode.LeftHand,
        TakeSlotCode.Lance,
        TakeSlotCode.Bow,
    ];

    public static MotionGraph Graph { get; } =
        new(
            [
                "Forward",
                "IsRun",
                "Turn",
                ("OnGround", 1),
                "DiveRoll",
                "OnWater",
                "InWater",
                "JumpLeg",
                "Jump",
                "EndMove",
                ("stateSpeed", 1),
                "Attack",
                "AttackDistance",
                "Action",
                "HandAction",
                "Craft",
                "Death",
                "FloatWeaponType",
                "WeaponType",
                "IsShoot",
                "MovementType",
                "IsRiding",
                "TakeOrHide",
                "TakeHideAction",
                "TakeSlot",
            ],
            BodyLayer.Create(),
            BowLayer(),
            HandsLayer(),
            DeathLayer()
        );

    private static MotionLayer BowLayer()
    {
        var shoot = To("Attack", Fade).If("AttackDistance");
        return new(
            new("None", null, shoot),
            new("Attack", ArmClips.Shoot(), shoot.At(ArmClips.End), Release()) { SpeedParameter = "stateSpeed" }
        )
        {
            Mask = ["chest"],
        };
    }

    // Hiding has a state for each slot: its end event clears "TakeSlot", on which a blend would raise a second end.
    private static MotionLayer HandsLayer()
    {
        // A newer request cuts in with no fade, or the older clip's end would make the game forget the newer item.
        Transition[] exits = [.. Switches(Fade).Select(way => way.At(ArmClips.End)), .. Switches(0), Release()];
        var take = new Blend("TakeSlot", [.. Slots.Select(slot => ((float)slot, (Motion)ArmClips.Take(slot)))]);
        return new([
            new("None", null, [.. Switches(Fade)]),
            new("TakeWeapon", take, exits),
            .. Slots.Select(slot => new MotionState($"Hide{slot}", ArmClips.Hide(slot), exits)),
        ])
        {
            Mask = ["chest"],
        };
    }

    // Nothing clears "TakeHideAction": each time that it is set is one request.
    private static IEnumerable<Transition> Switches(float fade) =>
        Slots
            .Select(slot => To($"Hide{slot}", fade).If("TakeSlot", slot))
            .Prepend(To("TakeWeapon", fade).If("TakeOrHide"))
            .Append(To($"Hide{TakeSlotCode.RightHand}", fade))
            .Select(way => way.On("TakeHideAction"));

    // A layer of its own, so that he falls at once while the clips below still reach their end events.
    private static MotionLayer DeathLayer() =>
        new(
            new("None", null, To("Death", Fade).Above("Death", Dying)),
            new("Death", GroundClips.Death(), To("None", 0).Below("Death", Dying))
        );

    private static Transition Release() => To("None").At(ArmClips.End).Interruptible();
}

/*
 * Builds the swimming clips from functions that turn a phase t into a Stance. The body is tilted
 * forward about the hips with Afloat at 1, so hands and feet are written as for a standing man and
 * turn with him: when he lies flat, y points ahead and z down into the water. Swim blends the
 * looping strokes, and Duck plays the breaststroke once.
 */
using Wildrest.Engine.Animation;

namespace Wildrest.Game.Player.Figure.Clips;

/// <summary>Swimming. The controller moves a swimmer, and keeps the surface 1.1 m above the origin.</summary>
internal static class WaterClips
{
    public static Motion Swim()
    {
        var crawl = new Clip("Swim", 1, (pose, t) => Crawl(t).Apply(pose)) { Loops = true };
        var under = new Clip("SwimUnder", 1.1f, (pose, t) => Breaststroke(t).Apply(pose)) { Loops = true };
        var tread = new Clip("Tread", 1.5f, (pose, t) => Treading(t).Apply(pose)) { Loops = true };
        // "InWater" chooses between crawl and breaststroke only as "Forward" rises from 0.1
        // towards 0.9; at rest he treads water either way.
        return new Blend("Forward", (0.1f, tread), (0.9f, new Blend("InWater", (0, crawl), (1, under))));
    }

    /// <summary>What a roll becomes in water: one strong stroke, which reports the roll's end.</summary>
    public static Clip Duck() =>
        new("Duck", AirClips.RollLength, (pose, t) => Breaststroke(t).Apply(pose))
        {
            Events = [new("OnDiveRollEnd", AirClips.RollEnd * AirClips.RollLength)],
        };

    private static Stance Treading(float t)
    {
        // The quarter lag between the two waves makes hands and feet circle instead of going to
        // and fro on a line.
        var (scull, pedal) = (Curves.Wave(t), Curves.Wave(t, lag: 0.25f));
        var hand = new Grip(0.44f + 0.12f * scull, 1.2f, 0.26f + 0.1f * pedal, 30);
        return new(hand, hand)
        {
            Hips = new(0, -0.24f + 0.025f * scull, 0),
            Tilt = new(10, 0, 0),
            Head = new(-12, 0, 0),
            RightFoot = new(0.06f, 0.2f + 0.12f * scull, 0.14f * pedal),
            LeftFoot = new(0.06f, 0.2f - 0.12f * scull, -0.14f * pedal),
            Toes = new(40),
            Afloat = 1,
        };
    }

    private static Stance Crawl(float t)
    {
        var kick = 0.15f * Curves.Wave(t * 3);
        // The arms are half a cycle apart. The head's pitch adds to the tilt, so 78 - 48 leaves it
        // 30 down from level.
        return new(Overarm(t), Overarm(t + 0.5f))
        {
            Hips = new(0, 0.03f, -0.1f),
            Tilt = new(78, 0, 0),
            Chest = new(-6, -26 * Curves.Wave(t), 0),
            Head = new(-48, 0, 0),
            RightFoot = new(-0.02f, 0.04f, kick),
            LeftFoot = new(-0.02f, 0.04f, -kick),
            Toes = new(70),
            Afloat = 1,
        };
    }

    private static Grip Overarm(float t)
    {
        var (pull, reach) = (Curves.Wave(t), Curves.Wave(t, lag: -0.25f));
        // At a pull of 1 the hand is deep, with z at 0.36. At -1 it comes back over the water,
        // with z at -0.28 and x widened from 0.24 to 0.44.
        return new(0.24f + 0.2f * MathF.Max(-pull, 0), 1.42f + 0.5f * reach, 0.04f + 0.32f * pull);
    }

    private static Stance Breaststroke(float t)
    {
        var glide = Prone(new(0.08f, 1.93f, 0.08f), new(-0.04f, 0.01f, 0));
        var pull = Prone(new(0.62f, 1.55f, 0.16f), new(0, 0.06f, -0.08f)) with { Chest = new(-8, 0, 0) };
        var gather = Prone(new(0.14f, 1.3f, 0.28f), new(0.14f, 0.42f, -0.16f)) with { Chest = new(-10, 0, 0) };
        var kick = Prone(new(0.1f, 1.8f, 0.14f), new(0.28f, 0.1f, -0.04f));
        // It begins and ends in the glide, so the loop closes without a jump and Duck ends
        // stretched out.
        return Stance.Keys(t, (0.05f, glide), (0.35f, pull), (0.58f, gather), (0.8f, kick), (1, glide));
    }

    private static Stance Prone(Grip hands, Vector3 feet) =>
        new(hands, hands)
        {
            Hips = new(0, -0.1f, -0.1f),
            Tilt = new(84, 0, 0),
            Head = new(-45, 0, 0),
            RightFoot = feet,
            LeftFoot = feet,
            Toes = new(65),
            Afloat = 1,
        };
}

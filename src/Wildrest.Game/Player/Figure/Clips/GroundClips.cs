/*
 * Builds the player's clips on land and in the saddle from code. Each private function turns a
 * phase t, from 0 to 1, into a Stance, which Stance.Apply then puts on the skeleton. Nothing is
 * kept between calls. Move joins the idle, walk and run of one Carry into a single blend.
 */
using Wildrest.Engine.Animation;

namespace Wildrest.Game.Player.Figure.Clips;

/// <summary>Standing, moving, crafting, riding and dying.</summary>
internal static class GroundClips
{
    private const float Breath = 3.6f;
    private const float Bank = 9;

    public static Motion Move(Carry carry)
    {
        // From the least push on, a stand as short as a stride keeps the slow breath from dragging the first step.
        var start = new Clip("Start" + carry.Name, Gait.Walk.Cycle, (pose, _) => carry.Stance.Apply(pose))
        {
            Loops = true,
        };
        // Nested under "Forward", so "Turn" shows only once "Forward" passes the walk at 0.5, and
        // in full at 1.
        var run = new Blend(
            "Turn",
            (-0.8f, Gait.Run.Carrying(carry, -Bank)),
            (0, Gait.Run.Carrying(carry)),
            (0.8f, Gait.Run.Carrying(carry, Bank))
        );
        return new Blend("Forward", (0, Idle(carry)), (0.02f, start), (0.5f, Gait.Walk.Carrying(carry)), (1, run));
    }

    public static Clip Idle(Carry carry) =>
        new("Idle" + carry.Name, Breath, (pose, t) => Breathing(carry.Stance, t).Apply(pose)) { Loops = true };

    public static Clip Craft() => new("Craft", 0.6f, (pose, t) => Crafting(t).Apply(pose)) { Loops = true };

    /// <summary>The seat is at the origin, which is put on the mount's back.</summary>
    public static Clip Ride() => new("Ride", 1.2f, (pose, t) => Riding(t).Apply(pose)) { Loops = true };

    public static Clip Death() => new("Death", 1.3f, (pose, t) => Dying(t).Apply(pose));

    private static Stance Breathing(Stance stance, float t)
    {
        var (breath, sway) = (Curves.Wave(t * 2), Curves.Wave(t));
        // Chest and Head are replaced, not added to. The hands also ride on the hips: at a breath
        // of 1 they rise 0.005 with them and 0.006 on their own.
        return stance with
        {
            Hips = stance.Hips + new Vector3(0.014f * sway, 0.005f * breath, 0),
            Chest = new(-1.5f * breath, 0, 1.5f * sway),
            Head = new(0, 7 * Curves.Wave(t, lag: 0.15f), 0),
            Right = stance.Right.Moved(y: 0.006f * breath),
            Left = stance.Left.Moved(y: 0.006f * breath),
        };
    }

    private static Stance Crafting(float t)
    {
        // A slow lift and a quick blow: of the 0.6 s, the hand rises for 0.36 and is down by 0.48.
        // It goes from 0.92 to 1.22 while its pitch falls from 80 to 10.
        var lift = Curves.Keys(t, (0, 0), (0.6f, 1), (0.8f, 0));
        return new(new(0.14f, 0.92f + 0.3f * lift, 0.46f, 80 - 70 * lift), new(0.12f, 0.9f, 0.46f, 20))
        {
            Hips = new(0, -0.42f, -0.05f),
            Chest = new(30 - 7 * lift, 0, 0),
            Head = new(28, 0, 0),
            RightFoot = new(0.02f, 0.06f, -0.42f),
            LeftFoot = new(0.04f, 0, 0.28f),
            Toes = new(60, 0),
        };
    }

    private static Stance Riding(float t)
    {
        // One grip serves both hands, as Apply mirrors the left. The hips' drop of 0.82 leaves it
        // about 0.25 above the seat.
        var rein = new Grip(0.15f, 1.07f + 0.012f * Curves.Wave(t, lag: 0.15f), 0.36f, 25, 20, -20);
        var stirrup = new Vector3(0.3f, 0.3f, 0.14f);
        return new(rein, rein)
        {
            Hips = new(0, -0.82f, 0),
            Chest = new(9 + 2 * Curves.Wave(t), 0, 0),
            RightFoot = stirrup,
            LeftFoot = stirrup,
            Toes = new(15),
            Afloat = 1,
        };
    }

    private static Stance Dying(float t)
    {
        var struck = new Stance(new(0.42f, 1.25f, 0.2f, 20), new(0.1f, 1.25f, 0.2f))
        {
            Hips = new(0, -0.06f, -0.08f),
            Chest = new(-20, 12, 0),
            Head = new(-30, 0, 0),
        };
        var buckled = new Stance(new(0.36f, 1, 0.3f, 60), new(0.3f, 1, 0.3f, 60))
        {
            Hips = new(0, -0.45f, -0.28f),
            Tilt = new(-20, 0, 0),
            Chest = new(28, 0, 0),
            Head = new(40, 0, 0),
        };
        // Afloat is 0, so the feet take neither the tilt nor the hips' drop, and Toes alone turns
        // them up. The hands do take both, so their places are written as if he stood.
        var lying = new Stance(new(0.62f, 1.55f, -0.07f, 0, 90), new(0.5f, 1, -0.07f, 0, 90))
        {
            Hips = new(0, -0.82f, -0.55f),
            Tilt = new(-90, 0, 0),
            Head = new(4, 40, 0),
            RightFoot = new(0.12f, 0, 0.28f),
            LeftFoot = new(0.04f, 0, 0.05f),
            Toes = new(-65, -10),
        };
        var bounced = lying with { Chest = new(10, 0, 0), Head = new(20, 15, 0) };
        // Keys holds its last key, so he stays lying once the 1.3 s are over.
        return Stance.Keys(
            t,
            (0, Carry.Empty.Stance),
            (0.14f, struck),
            (0.45f, buckled),
            (0.68f, lying),
            (0.8f, bounced),
            (1, lying)
        );
    }
}

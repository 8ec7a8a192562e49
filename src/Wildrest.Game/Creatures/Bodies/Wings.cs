using Wildrest.Engine.Animation;
using static Wildrest.Engine.Animation.Curves;

namespace Wildrest.Game.Creatures.Bodies;

/// <summary>A flyer's poses. It is modelled with its wings half raised.</summary>
internal sealed class Wings(Trunk trunk)
{
    public const float BeatSeconds = 0.9f;

    /// <summary>The phase at which the wings sweep down fastest.</summary>
    public const float Downstroke = 0.5f;

    /// <summary>Lays the outer wing back along the flank, from a wrist that is on the ground.</summary>
    public static void FoldTip(Pose pose, BoneName hand) =>
        pose.Orient(hand, Rotations.Euler(0, 50 * (int)hand.Side, 42 * (int)hand.Side));

    public void Fly(Pose pose, float phase)
    {
        trunk.Shift(pose, up: -0.07f * Wave(phase, 0.1f));
        pose.Turn("hips", pitch: 10 + 2 * Wave(phase));
        trunk.Neck(pose, 18 + 4 * Wave(phase, 0.3f), nod: -16);
        trunk.Wag(pose, phase, 0.3f, bounce: 3);
        foreach (var side in Sides.Both)
        {
            pose.Turn(("arm", side), roll: -26 + 30 * Wave(phase));
            pose.Turn(("forearm", side), roll: -4 + 10 * Wave(phase, 0.1f));
            pose.Turn(("hand", side), roll: 6 + 16 * Wave(phase, 0.2f));
            pose.Turn(("thigh", side), pitch: 85 + 4 * Wave(phase, 0.3f));
            pose.Turn(("shin", side), pitch: -40);
            pose.Turn(("foot", side), pitch: 100);
        }
    }
}

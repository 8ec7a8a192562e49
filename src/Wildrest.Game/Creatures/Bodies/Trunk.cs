using Wildrest.Engine.Animation;
using static Wildrest.Engine.Animation.Curves;

namespace Wildrest.Game.Creatures.Bodies;

/// <summary>Bends the spine of any body plan, passing over the bones that a species lacks.</summary>
internal sealed class Trunk(Species species, Skeleton skeleton)
{
    private const float LagPerBone = 0.11f;
    private const float WidestGape = 34;

    // The head turns back by this share of its neck's dip, so that it goes on looking ahead.
    private const float HeadLevelling = 0.5f;

    private readonly string[] _neck = [.. new[] { "neck", "neck2", "neck3" }.Where(bone => skeleton.Has(bone))];
    private readonly string[] _tail = [.. new[] { "tail1", "tail2", "tail3" }.Where(bone => skeleton.Has(bone))];

    /// <summary>The measure of its movements: how high its hips stand, or for a swimmer how deep its trunk is.</summary>
    public float Size { get; } = MathF.Max(skeleton.Joint("hips").Y, species.Girth.Y * 2);

    /// <summary>Moves the whole body by shares of its <see cref="Size"/>.</summary>
    public void Shift(Pose pose, float up = 0, float forward = 0) => pose.Move("hips", y: up * Size, z: forward * Size);

    /// <summary>The root of a long neck takes most of a dip; a turn is spread evenly up to the head.</summary>
    public void Neck(Pose pose, float dip, float turn = 0, float nod = 0)
    {
        if (_neck.Length == 0)
            return;
        var shares = _neck.Length * (_neck.Length + 1) / 2f;
        var turnEach = turn / (_neck.Length + 1);
        for (var i = 0; i < _neck.Length; i++)
            pose.Turn(_neck[i], dip * (_neck.Length - i) / shares, turnEach);
        pose.Turn("head", nod - dip * HeadLevelling, turnEach);
    }

    /// <summary>Lifts each bone of the tail, and curls it to the left.</summary>
    public void Tail(Pose pose, float lift, float curl = 0)
    {
        foreach (var bone in _tail)
            pose.Turn(bone, lift, curl);
    }

    /// <summary>Sends a wave down the tail, once from side to side and twice up and down.</summary>
    public void Wag(Pose pose, float phase, float strength, float bounce = 0)
    {
        for (var i = 0; i < _tail.Length; i++)
        {
            var lag = LagPerBone * (i + 1);
            pose.Turn(_tail[i], bounce * Wave(phase * 2, lag * 2), species.TailSwing * strength * Wave(phase, lag));
        }
    }

    /// <summary>Opens the jaws, or the pincers, from 0 to 1.</summary>
    public void Gape(Pose pose, float open)
    {
        if (species.Plan != BodyPlan.Crab)
            pose.Turn("jaw", WidestGape * open);
        else
            foreach (var side in Sides.Both)
                pose.Turn(("pincer", side), -WidestGape * open);
    }

    /// <summary>Raises the arms, stubby wings or claws of an animal that walks without them.</summary>
    public void Arms(Pose pose, float raise)
    {
        if (species.Plan is not (BodyPlan.TwoLegs or BodyPlan.Crab))
            return;
        var angle = species.ArmSwing * raise;
        foreach (var side in Sides.Both)
            if (species.Plan == BodyPlan.Crab)
                pose.Turn(("arm", side), pitch: -angle);
            else
                pose.Turn(("arm", side), yaw: -angle, roll: angle);
    }
}

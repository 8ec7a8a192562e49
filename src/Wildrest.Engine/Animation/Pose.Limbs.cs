namespace Wildrest.Engine.Animation;

public sealed partial class Pose
{
    // A limb that locks straight snaps visibly as it leaves that position.
    private const float LongestReach = 0.999f;

    /// <summary>
    /// Bends the two bones above <paramref name="end"/> so that its joint lies on a point of the model's space, or as
    /// near as they reach. The middle joint points towards <paramref name="bend"/>, and the end bone is left level.
    /// Pose the trunk first. Neither vector is mirrored.
    /// </summary>
    public void Reach(BoneName end, Vector3 target, Vector3 bend)
    {
        var tip = Skeleton.IndexOf(end);
        var lower = Skeleton[tip].Parent;
        var upper = Skeleton[lower].Parent;
        var upperRest = Skeleton[lower].Joint - Skeleton[upper].Joint;
        var lowerRest = Skeleton[tip].Joint - Skeleton[lower].Joint;
        var (a, b) = (upperRest.Length(), lowerRest.Length());

        var start = Locate(upper).Position;
        var direction = (target - start).Normalized();
        var distance = Math.Clamp((target - start).Length(), MathF.Abs(a - b) + 1e-4f, (a + b) * LongestReach);
        var along = (a * a - b * b + distance * distance) / (2 * distance);
        var aside = MathF.Sqrt(MathF.Max(a * a - along * along, 0));
        var middle = direction * along + bend.OnPlane(direction).Normalized() * aside;

        var rotation = Locate(Skeleton[upper].Parent).Rotation;
        rotation = Aim(upper, rotation, upperRest, middle);
        rotation = Aim(lower, rotation, lowerRest, direction * distance - middle);
        _turns[tip] = Quaternion.Conjugate(rotation);
    }

    /// <summary>Puts a foot at an offset from where it rests, with the knee forward (1) or back (-1).</summary>
    public void Plant(BoneName foot, Vector3 offset = default, float knee = 1) =>
        Reach(foot, Skeleton.Joint(foot) + offset with { X = offset.X * Mirror(foot) }, Vector3.UnitZ * knee);

    private Quaternion Aim(int bone, Quaternion parent, Vector3 rest, Vector3 wanted) =>
        parent * (_turns[bone] = Rotations.FromTo(rest, Quaternion.Conjugate(parent).Rotate(wanted)));
}

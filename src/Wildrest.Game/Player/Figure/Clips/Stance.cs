using Wildrest.Engine.Animation;

namespace Wildrest.Game.Player.Figure.Clips;

/// <summary>
/// One key pose of the whole body, as places for the hands and feet. Hands and head are given as if the hips had not
/// moved or turned, and are carried along with them.
/// </summary>
internal readonly record struct Stance(Grip Right, Grip Left)
{
    // A hanging fist holds a haft pointing forward.
    private static readonly Quaternion FistFromHaft = Rotations.Euler(-90, 0, 0);

    // An elbow stays tucked in under a low hand, and swings out beside a high one.
    private static readonly Vector3 LowElbow = new(0.2f, -0.55f, -0.75f);
    private static readonly Vector3 HighElbow = new(0.9f, -0.2f, -0.4f);

    public Vector3 Hips { get; init; }

    /// <summary>Pitch, yaw and roll of the whole body about the hips.</summary>
    public Vector3 Tilt { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }

    /// <summary>Offsets from rest, with x outwards.</summary>
    public Vector3 RightFoot { get; init; }
    public Vector3 LeftFoot { get; init; }

    /// <summary>How far the right and the left toes point down, in degrees.</summary>
    public Vector2 Toes { get; init; }

    /// <summary>At 0 the feet keep their place on the ground; at 1 they go with the hips.</summary>
    public float Afloat { get; init; }

    /// <summary>Eases from key to key, and holds the first and the last.</summary>
    public static Stance Keys(float phase, params ReadOnlySpan<(float At, Stance Stance)> keys)
    {
        var next = 1;
        while (next + 1 < keys.Length && phase > keys[next].At)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        return from.Stance.Towards(to.Stance, Scalar.SmoothStep(from.At, to.At, phase));
    }

    public Stance Towards(Stance other, float share) =>
        new(Right.Towards(other.Right, share), Left.Towards(other.Left, share))
        {
            Hips = Vector3.Lerp(Hips, other.Hips, share),
            Tilt = Vector3.Lerp(Tilt, other.Tilt, share),
            Chest = Vector3.Lerp(Chest, other.Chest, share),
            Head = Vector3.Lerp(Head, other.Head, share),
            RightFoot = Vector3.Lerp(RightFoot, other.RightFoot, share),
            LeftFoot = Vector3.Lerp(LeftFoot, other.LeftFoot, share),
            Toes = Vector2.Lerp(Toes, other.Toes, share),
            Afloat = float.Lerp(Afloat, other.Afloat, share),
        };

    public void Apply(Pose pose)
    {
        var tilt = Rotations.Euler(Tilt);
        pose.Move("hips", Hips.X, Hips.Y, Hips.Z);
        pose.Orient("hips", tilt);
        pose.Turn("chest", Chest.X, Chest.Y, Chest.Z);
        pose.Orient("head", tilt * Rotations.Euler(Head));
        PlaceHand(pose, Side.Right, Right, tilt);
        PlaceHand(pose, Side.Left, Left.Mirrored, tilt);
        PlaceFoot(pose, Side.Right, RightFoot, Toes.X, tilt);
        PlaceFoot(pose, Side.Left, LeftFoot, Toes.Y, tilt);
    }

    private static Vector3 On(Side side, Vector3 outwards) => outwards with { X = outwards.X * (int)side };

    private void PlaceHand(Pose pose, Side side, Grip grip, Quaternion tilt)
    {
        var elbow = Vector3.Lerp(LowElbow, HighElbow, Scalar.InverseLerp(1.3f, 1.55f, grip.At.Y));
        pose.Reach(("hand", side), Carried(pose, grip.At, tilt), tilt.Rotate(On(side, elbow)));
        pose.Orient(("hand", side), tilt * Rotations.Euler(grip.Angles) * FistFromHaft);
    }

    private void PlaceFoot(Pose pose, Side side, Vector3 offset, float toes, Quaternion tilt)
    {
        var place = pose.Skeleton.Joint(("foot", side)) + On(side, offset);
        var knee = On(side, new Vector3(offset.X * 2.5f, 0.2f, 1));
        pose.Reach(("foot", side), Vector3.Lerp(place, Carried(pose, place, tilt), Afloat), tilt.Rotate(knee));
        pose.Orient(("foot", side), Rotations.Euler(Tilt * Afloat) * Rotations.Euler(toes, 0, 0));
    }

    private Vector3 Carried(Pose pose, Vector3 point, Quaternion tilt)
    {
        var pivot = pose.Skeleton.Joint("hips");
        return pivot + Hips + tilt.Rotate(point - pivot);
    }
}

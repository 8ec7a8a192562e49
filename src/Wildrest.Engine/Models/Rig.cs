using Wildrest.Engine.Animation;
using Wildrest.Engine.Rendering;

namespace Wildrest.Engine.Models;

/// <summary>A skeleton and the stations that were tied to it, which together say what moves any other part.</summary>
internal sealed class Rig
{
    private readonly List<(Vector3 Position, BoneWeight Weight)> _anchors = [];

    public Rig(Skeleton skeleton, IEnumerable<Part> parts)
    {
        Skeleton = skeleton;
        foreach (var part in parts.Where(part => part.Bones.Length > 0))
        foreach (var copy in part.Copies.SelectMany(part.WithMirrorImage))
            _anchors.AddRange(part.Stations.Select(at => Vector3.Transform(at, copy)).Zip(Weights(part, copy)));
    }

    public Skeleton Skeleton { get; }

    /// <summary>One for each station of a copy. A part that names no bone goes with the station nearest its first.</summary>
    public BoneWeight[] Weights(Part part, Matrix4x4 copy)
    {
        var stations = Array.ConvertAll(part.Stations, at => Vector3.Transform(at, copy));
        if (part.Bones.Length == 0)
            return [.. Enumerable.Repeat(Nearest(stations[0]), stations.Length)];
        var x = stations.Sum(at => at.X);
        var bones = Array.ConvertAll(part.Bones, name => Find(name, x));
        return [.. stations.Select((_, i) => bones.Length == 1 ? new BoneWeight(bones[0]) : AtStation(bones, i))];
    }

    /// <summary>The name of a pair means the bone on the side where <paramref name="x"/> lies.</summary>
    public byte Find(Entry name, float x)
    {
        BoneName bone = Skeleton.Has(name.Text) ? name.Text : new BoneName(name.Text, x < 0 ? Side.Left : Side.Right);
        return Skeleton.Has(bone) ? (byte)Skeleton.IndexOf(bone) : throw name.Fault($"there is no bone '{name.Text}'");
    }

    public BoneWeight Nearest(Vector3 point) =>
        _anchors.Count == 0
            ? default
            : _anchors.MinBy(anchor => Vector3.DistanceSquared(anchor.Position, point)).Weight;

    // The ring at a joint turns half as far as the bone, which keeps a bent tube from pinching.
    private BoneWeight AtStation(byte[] bones, int i)
    {
        var parent = Skeleton[bones[i]].Parent;
        var atJoint = (i > 0 && bones[i - 1] == parent) || (i + 1 < bones.Length && bones[i + 1] == parent);
        return atJoint ? new BoneWeight(bones[i], (byte)parent, 0.5f) : new BoneWeight(bones[i]);
    }
}

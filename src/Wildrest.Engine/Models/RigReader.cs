/*
 * Turns lines of bone names into a skeleton and joins it with the parts given. ReadChains settles
 * which bone is whose parent, then Read goes through them in that order, finds each joint and adds
 * a centre bone or a left and right pair. Parents must come first, since a bone is given its
 * parent's index in the list.
 */
using Wildrest.Engine.Animation;

namespace Wildrest.Engine.Models;

/// <summary>Makes a skeleton from chains of names, with the joints on the stations that name them.</summary>
internal static class RigReader
{
    private const int MostBones = 64;

    public static Rig Read(Entry chains, Entry? joints, Part[] parts)
    {
        var parents = ReadChains(chains);
        joints?.Allow([.. parents.Keys]);
        var bones = new List<Bone>();
        foreach (var (name, parent) in parents)
        {
            var users = Array.FindAll(parts, part => part.Bones.Any(bone => bone.Text == name));
            // An entry under 'joints' wins. Otherwise the first part with several bones that names
            // this one decides, and a part with a single bone only if there is no other.
            var joint =
                joints?[name]?.Vector
                ?? (
                    users.MaxBy(part => part.Bones.Length > 1) is { } user
                        ? JointOn(user, name, parent)
                        : (Vector3?)null
                )
                ?? throw chains.Fault($"bone '{name}' is on no part and not under 'joints'");
            // Children of a paired bone are paired too, even with a joint at x = 0.
            var paired =
                IndexOf(new BoneName(parent ?? "", Side.Left)) >= 0
                || (joint.X != 0 && (users.Length == 0 || users.Any(part => part.Mirrored)));
            foreach (var side in paired ? [Side.Left, Side.Right] : new[] { Side.Centre })
            {
                // Under a centre parent, the search for a paired bone's own side gives -1, so the
                // larger index is the centre parent's.
                var above = parent is null ? -1 : Math.Max(IndexOf(new BoneName(parent, side)), IndexOf(parent));
                var x = paired ? MathF.Abs(joint.X) * (int)side : joint.X;
                bones.Add(new Bone(new BoneName(name, side), above, joint with { X = x }));
            }
        }
        return bones.Count is > 0 and <= MostBones
            ? new Rig(new Skeleton(bones), parts)
            : throw chains.Fault($"a skeleton has from 1 to {MostBones} bones");

        int IndexOf(BoneName name) => bones.FindIndex(bone => bone.Name == name);
    }

    private static OrderedDictionary<string, string?> ReadChains(Entry chains)
    {
        var parents = new OrderedDictionary<string, string?>();
        foreach (var chain in chains.Items)
        {
            var names = chain.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (names.Length == 0 || (parents.Count > 0 && !parents.ContainsKey(names[0])))
                throw chain.Fault("a chain starts at a bone of an earlier chain");
            // Changes nothing for a later chain: after 'a b c', the chain 'b d' leaves b under a.
            parents.TryAdd(names[0], null);
            for (var i = 1; i < names.Length; i++)
                if (!parents.TryAdd(names[i], names[i - 1]))
                    throw chain.Fault($"bone '{names[i]}' has two parents");
        }
        return parents;
    }

    // Of a bone's stations, the one at the end towards its parent.
    private static Vector3 JointOn(Part part, string name, string? parent)
    {
        var names = Array.ConvertAll(part.Bones, bone => bone.Text);
        var last = Array.LastIndexOf(names, name);
        // For stations a, b, b, c and parent c, bone b takes index 2. If the parent comes earlier
        // or is not on this part, it takes the first, index 1.
        var station = Array.IndexOf(names, parent) > last ? last : Array.IndexOf(names, name);
        return Vector3.Transform(part.Stations[station], part.Copies[0]);
    }
}

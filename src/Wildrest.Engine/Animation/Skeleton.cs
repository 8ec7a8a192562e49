namespace Wildrest.Engine.Animation;

/// <param name="Parent">The index of an earlier bone, or -1.</param>
/// <param name="Joint">What it turns about, in the model's space. At rest every bone has the model's axes.</param>
public readonly record struct Bone(BoneName Name, int Parent, Vector3 Joint);

/// <summary>A named place on a model at rest, such as a grip or a saddle, and the bone that carries it.</summary>
public readonly record struct ModelPoint(Vector3 Position, Quaternion Rotation, int Bone = 0)
{
    /// <summary>Where these bone matrices take it.</summary>
    public ModelPoint Posed(Matrix4x4[] bones) =>
        new(
            Vector3.Transform(Position, bones[Bone]),
            Quaternion.CreateFromRotationMatrix(bones[Bone]) * Rotation,
            Bone
        );
}

/// <summary>The bones of a body, parents first. It never changes.</summary>
public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Dictionary<string, int>[] _bySide =
    [
        [],
        [],
        [],
    ];

    public Skeleton(IEnumerable<Bone> bones)
    {
        _bones = [.. bones];
        foreach (var (index, bone) in _bones.Index())
        {
            Names(bone.Name.Side)[bone.Name.Name] = index;
            Names(Side.Centre)[bone.Name.ToString()] = index;
        }
    }

    public int Count => _bones.Length;

    public ref readonly Bone this[int index] => ref _bones[index];

    public bool Has(BoneName name) => Names(name.Side).ContainsKey(name.Name);

    public int IndexOf(BoneName name) =>
        Names(name.Side).TryGetValue(name.Name, out var index)
            ? index
            : throw new ArgumentException($"The skeleton has no bone '{name}'.");

    /// <summary>Where the bone's joint is at rest.</summary>
    public Vector3 Joint(BoneName name) => _bones[IndexOf(name)].Joint;

    /// <summary>For each bone, whether it is one of these or hangs from one.</summary>
    public bool[] Below(IEnumerable<string> roots)
    {
        var mask = new bool[Count];
        foreach (var root in roots)
            mask[IndexOf(root)] = true;
        for (var i = 0; i < Count; i++)
            mask[i] |= _bones[i].Parent >= 0 && mask[_bones[i].Parent];
        return mask;
    }

    private Dictionary<string, int> Names(Side side) => _bySide[(int)side + 1];
}

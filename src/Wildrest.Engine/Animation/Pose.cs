namespace Wildrest.Engine.Animation;

/// <summary>
/// How far each bone is turned and moved from rest, relative to its parent. What is asked of a left bone is mirrored,
/// so one line written for the right side serves both.
/// </summary>
public sealed partial class Pose
{
    private readonly Quaternion[] _turns;
    private readonly Vector3[] _moves;

    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        _turns = new Quaternion[skeleton.Count];
        _moves = new Vector3[skeleton.Count];
        Reset();
    }

    public Skeleton Skeleton { get; }

    public void Reset()
    {
        _turns.AsSpan().Fill(Quaternion.Identity);
        _moves.AsSpan().Clear();
    }

    /// <summary>Adds a turn in degrees. A positive pitch dips what points forward and swings back what hangs down.</summary>
    public void Turn(BoneName bone, float pitch = 0, float yaw = 0, float roll = 0)
    {
        ref var turn = ref _turns[Skeleton.IndexOf(bone)];
        turn = Rotations.Euler(pitch, yaw * Mirror(bone), roll * Mirror(bone)) * turn;
    }

    /// <summary>Adds a shift in metres.</summary>
    public void Move(BoneName bone, float x = 0, float y = 0, float z = 0) =>
        _moves[Skeleton.IndexOf(bone)] += new Vector3(x * Mirror(bone), y, z);

    /// <summary>Sets the bone's rotation in the model's space, unmirrored. Pose the bones above it first.</summary>
    public void Orient(BoneName bone, Quaternion rotation)
    {
        var index = Skeleton.IndexOf(bone);
        _turns[index] = Quaternion.Conjugate(Locate(Skeleton[index].Parent).Rotation) * rotation;
    }

    /// <summary>Where the bone's joint is now, in the model's space.</summary>
    public Vector3 Position(BoneName bone) => Locate(Skeleton.IndexOf(bone)).Position;

    /// <summary>Goes part of the way to another pose, with the masked bones or with all.</summary>
    public void BlendTo(Pose other, float share, bool[]? mask = null)
    {
        for (var i = 0; i < _turns.Length; i++)
        {
            if (mask?[i] == false)
                continue;
            _turns[i] = share >= 1 ? other._turns[i] : Quaternion.Lerp(_turns[i], other._turns[i], share);
            _moves[i] = Vector3.Lerp(_moves[i], other._moves[i], share);
        }
    }

    /// <summary>Writes each bone's move from rest, as a skinned mesh wants it.</summary>
    public void WriteMatrices(Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < _turns.Length; i++)
        {
            ref readonly var bone = ref Skeleton[i];
            var local = Matrix4x4.CreateFromQuaternion(_turns[i]);
            local.Translation = bone.Joint + _moves[i] - Vector3.TransformNormal(bone.Joint, local);
            matrices[i] = bone.Parent < 0 ? local : local * matrices[bone.Parent];
        }
    }

    public Matrix4x4[] ToMatrices()
    {
        var matrices = new Matrix4x4[Skeleton.Count];
        WriteMatrices(matrices);
        return matrices;
    }

    private static float Mirror(BoneName bone) => bone.Side == Side.Left ? -1 : 1;

    private (Vector3 Position, Quaternion Rotation) Locate(int index)
    {
        if (index < 0)
            return (Vector3.Zero, Quaternion.Identity);
        ref readonly var bone = ref Skeleton[index];
        var (position, rotation) = Locate(bone.Parent);
        var offset = bone.Joint - (bone.Parent < 0 ? default : Skeleton[bone.Parent].Joint) + _moves[index];
        return (position + rotation.Rotate(offset), rotation * _turns[index]);
    }
}

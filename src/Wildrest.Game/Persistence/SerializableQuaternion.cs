namespace Wildrest.Game.Persistence;

/// <summary>A rotation as save documents hold it. It is never normalised: a fresh document's is all zero.</summary>
public struct SerializableQuaternion(float x, float y, float z, float w)
{
    public float x = x;
    public float y = y;
    public float z = z;
    public float w = w;

    public static implicit operator SerializableQuaternion(Quaternion value) => new(value.X, value.Y, value.Z, value.W);

    public static implicit operator Quaternion(SerializableQuaternion value) => new(value.x, value.y, value.z, value.w);

    /// <summary>The rotation, or none if the numbers do not make one.</summary>
    public readonly Quaternion OrIdentity() =>
        MathF.Abs(((Quaternion)this).Length() - 1) < 0.01f ? this : Quaternion.Identity;

    public override readonly string ToString() => $"[{x}, {y}, {z}, {w}]";
}

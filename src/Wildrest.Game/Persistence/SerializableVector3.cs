namespace Wildrest.Game.Persistence;

/// <summary>A position as save documents hold it.</summary>
public struct SerializableVector3(float x, float y, float z)
{
    private const float Farthest = 10_000;

    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator SerializableVector3(Vector3 value) => new(value.X, value.Y, value.Z);

    public static implicit operator Vector3(SerializableVector3 value) => new(value.x, value.y, value.z);

    /// <summary>The position, or zero if it is no place in any region.</summary>
    public readonly Vector3 OrZero() => ((Vector3)this).Length() < Farthest ? this : Vector3.Zero;

    public override readonly string ToString() => $"[{x}, {y}, {z}]";
}

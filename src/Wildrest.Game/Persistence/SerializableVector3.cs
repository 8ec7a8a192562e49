namespace Wildrest.Game.Persistence;

/// <summary>A position as save documents hold it.</summary>
public struct SerializableVector3(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator SerializableVector3(Vector3 value) => new(value.X, value.Y, value.Z);

    public static implicit operator Vector3(SerializableVector3 value) => new(value.x, value.y, value.z);

    public override readonly string ToString() => $"[{x}, {y}, {z}]";
}

namespace Wildrest.Game.World.Places;

/// <summary>A fixed pose, for a region that marks no spawn point of its own.</summary>
public static class GetSpawnPoint
{
    private static readonly Vector3[] points = [new(21.8f, -17.26f, 318.75f)];
    private static readonly Vector3[] rotations = [Vector3.Zero];

    public static Vector3 GetPoint() => points[0];

    /// <summary>Pitch, yaw and roll.</summary>
    public static Vector3 GetRotation() => rotations[0];
}

namespace Wildrest.Engine.Physics;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Normal">Points out of the collider.</param>
/// <param name="Distance">How far the ray, or the centre of the sphere, had gone.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Entity Entity => Collider.Entity;
}

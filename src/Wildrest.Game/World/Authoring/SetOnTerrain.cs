/*
 * Casts a ray straight down from above an entity and moves the entity to the surface found. The
 * instance methods pass their settings to the static Set, which other tools can call directly; it
 * asks SurfaceUnder for a point and normal, then applies offset, rotation and the player check in
 * that order.
 */
using Wildrest.Engine.Physics;

namespace MEditor.Helper;

public readonly record struct TerrainPoint(Vector3 point, Vector3 normal);

/// <summary>Drops things on to the highest ground, rock or building below them.</summary>
public sealed class SetOnTerrain : Component
{
    private const float FarthestFromPlayer = 2;

    public bool isRotate { get; set; }
    public float UpCorrect { get; set; }
    public float hightRaycast { get; set; } = 1000;

    /// <param name="hight">How far above the thing the search starts.</param>
    /// <param name="IsCorrect">It goes to the player's feet if it would land out of reach.</param>
    public static void Set(Entity obj, float hight, bool isRotate, float UpCorrect, bool IsCorrect)
    {
        var (point, normal) = SurfaceUnder(obj, hight);
        obj.Position = point + normal * UpCorrect;
        if (isRotate)
            obj.Rotation = Rotations.FromTo(Vector3.UnitY, normal);
        // Without a player in the stage the entity stays where it landed.
        if (IsCorrect && PlayerPosition() is { } player && Vector3.Distance(obj.Position, player) > FarthestFromPlayer)
            obj.Position = player;
    }

    public void Set() => Set(Entity, hightRaycast, isRotate, UpCorrect, IsCorrect: false);

    public void SetChilds()
    {
        // Siblings are not excluded from the search, so a child with one of the accepted tags can
        // serve as ground for another, and the order can matter.
        foreach (var child in Entity.Children.Reverse())
            Set(child, hightRaycast, isRotate, UpCorrect, IsCorrect: false);
    }

    private static Vector3? PlayerPosition() =>
        Stage.Entities().FirstOrDefault(entity => entity.Tag == Tags.Player)?.Position;

    private static TerrainPoint SurfaceUnder(Entity obj, float height)
    {
        List<Hit> hits = [];
        Collisions.CastRayAll(
            new Ray(obj.Position + Vector3.UnitY * height, -Vector3.UnitY),
            float.PositiveInfinity,
            hits
        );
        // The first match wins, so this relies on the hits being listed from the top down. The
        // IsWithin test applies to all three tags and keeps the entity from landing on itself.
        foreach (var hit in hits)
            if (hit.Entity.Tag is Tags.Map or Tags.StaticResource or Tags.House && !hit.Entity.IsWithin(obj))
                return new TerrainPoint(hit.Point, hit.Normal);
        // With no ground found, the entity's own position and up direction stand in, so only
        // UpCorrect shifts it.
        return new TerrainPoint(obj.Position, obj.Up);
    }
}

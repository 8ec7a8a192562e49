/*
 * Collects the entities below Parent that have a mesh renderer and lie on the StaticBig layer. The
 * list is empty until Set is called, and each call replaces it.
 */
using Wildrest.Engine.Rendering;

namespace Wildrest.Game.World.ViewDistance;

/// <summary>The list of a region's large scenery.</summary>
public sealed class FindStaticObjects : Component
{
    public required Entity Parent { get; init; }
    public List<Entity> objects { get; private set; } = [];

    public void Set() =>
        objects = [
            .. Parent
                .GetBelow<MeshRenderer>()
                .Select(drawn => drawn.Entity)
                .Where(entity => entity.Layer == GameLayers.StaticBig),
        ];
}

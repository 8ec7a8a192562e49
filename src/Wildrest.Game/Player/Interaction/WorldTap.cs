using Wildrest.Building;
using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Player.Look;

namespace Wildrest.Game.Player.Interaction;

internal static class WorldTap
{
    // The player's own body stands between the camera and whatever he faces.
    private static readonly LayerMask Layers = LayerMask.All.Without(GameLayers.Player, GameLayers.Water);

    /// <summary>What lies under the pointer in the world.</summary>
    public static Entity? Pick(PointerEvent pointer)
    {
        if (Camera.Main is not { } camera)
            return null;
        var hits = new List<Hit>();
        Collisions.CastRayAll(camera.RayThrough(pointer.Position), float.PositiveInfinity, hits, Layers);
        var sight = camera.Entity.Get<SightFade>();
        var first = hits.FindIndex(hit => !IsSeenThrough(hit.Entity, sight));
        return first < 0 ? null : hits[first].Entity;
    }

    // So are his pet, which follows behind him, and whatever stands faint in the way: a click on them meant what lay
    // beyond.
    private static bool IsSeenThrough(Entity part, SightFade? sight) =>
        part.Tag == Tags.PlayerPet || sight?.ShareOf(Obstacle.WholeOf(part)) < 1;
}

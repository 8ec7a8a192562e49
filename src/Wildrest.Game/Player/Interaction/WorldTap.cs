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
        var before = SceneIsland.instance.player is { } player
            ? Vector3.Distance(camera.Entity.Position, player.Position) - SightFade.BodyRadius
            : 0;
        var first = hits.FindIndex(hit => !IsSeenThrough(hit, sight, before));
        return first < 0 ? null : hits[first].Entity;
    }

    // So are his pet, which follows behind him, and what stands faint between the camera and him: a click on them
    // meant what lay beyond. A faint crown that leans over him is still his to click.
    private static bool IsSeenThrough(Hit hit, SightFade? sight, float before) =>
        hit.Entity.Tag == Tags.PlayerPet || (hit.Distance < before && sight?.ShareOf(Obstacle.WholeOf(hit.Entity)) < 1);
}

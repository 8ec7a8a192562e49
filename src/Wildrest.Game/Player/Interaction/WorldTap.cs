using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;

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
        // So does his pet, which follows behind him and is seen through: a click on it meant what lay beyond.
        var first = hits.FindIndex(static hit => hit.Entity.Tag != Tags.PlayerPet);
        return first < 0 ? null : hits[first].Entity;
    }
}

using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Player.Interaction;

internal static class WorldTap
{
    // The player's own body stands between the camera and whatever he faces.
    private static readonly LayerMask Layers = LayerMask.All.Without(GameLayers.Player, GameLayers.Water);

    /// <summary>What lies under the pointer in the world.</summary>
    public static Entity? Pick(PointerEvent pointer) =>
        Camera.Main is { } camera
        && Collisions.CastRay(camera.RayThrough(pointer.Position), float.PositiveInfinity, out var hit, Layers)
            ? hit.Entity
            : null;
}

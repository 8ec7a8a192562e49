using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;

namespace Wildrest.Building;

// The rays: through the middle of the screen for the ghost, and through the pointer for taking down.
public sealed partial class BuildScript
{
    public const float RAY_DIST = 8;

    private static readonly LayerMask Tappable = LayerMask.All.Without(GameLayers.Player);

    private readonly List<Hit> _hits = [];

    public void OnPointerDown(PointerEvent pointer)
    {
        if (BuildType == BuildCode.Delete)
            FindDestroyObj(pointer.Position);
    }

    private static BuildBlock? GetBuildBlock(Collider collider) => collider.Entity.GetAbove<BuildBlock>();

    private Vector3 FindSetPos(BuildBlock ghost) =>
        ghost.GetCellPos(FindPointOnMap(MApplication.instance.ScreenCenter, ghost));

    /// <summary>With nothing in reach it gives the screen point back, which puts the ghost out of sight.</summary>
    private Vector3 FindPointOnMap(Vector3 screenPoint, BuildBlock ghost)
    {
        _hits.Clear();
        if (Camera.Main is { } camera)
            Collisions.CastRayAll(camera.RayThrough(screenPoint.AsVector2()), RAY_DIST, _hits);
        var nearest = GetMinHit(_hits, ghost);
        ghost.isInvalidPos = nearest is null;
        if (nearest is not { } hit)
            return screenPoint;
        if (hit.Entity.Tag == Tags.House)
            ghost.SetClickObj(clickObject = GetBuildBlock(hit.Collider));
        return hit.Point;
    }

    private static Hit? GetMinHit(List<Hit> hits, BuildBlock ghost)
    {
        foreach (var hit in hits)
            if (hit.Entity.Tag is Tags.House or Tags.Map && !hit.Entity.IsWithin(ghost.Entity))
                return hit;
        return null;
    }

    private void FindDestroyObj(Vector2 screenPoint)
    {
        var piece =
            Camera.Main is { } camera
            && Collisions.CastRay(camera.RayThrough(screenPoint), RAY_DIST, out var hit, Tappable)
            && hit.Entity.Tag == Tags.House
                ? GetBuildBlock(hit.Collider)
                : null;
        if (piece != clickObject)
            Deselect();
        clickObject = piece;
        piece?.Select(true);
    }
}

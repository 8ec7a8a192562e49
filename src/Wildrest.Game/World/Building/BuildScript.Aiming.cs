using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;

namespace Wildrest.Building;

// The rays: through the middle of the screen for the ghost, and through the pointer for taking down.
public sealed partial class BuildScript
{
    public const float RAY_DIST = 8;

    /// <summary>How far a piece or the ground out of reach is still seen, to say that it is too far.</summary>
    private const float FarSight = 40;

    private static readonly LayerMask Tappable = LayerMask.All.Without(GameLayers.Player);

    private readonly List<Hit> _hits = [];

    /// <summary>The aim finds nothing to build on in reach, but ground or a piece further off.</summary>
    public bool AimsBeyondReach { get; private set; }

    /// <summary>The point of the ground or the piece in reach that the ghost is aimed at, if there is one.</summary>
    public Vector3? AimedPoint { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (BuildType == BuildCode.Delete)
            FindDestroyObj(pointer.Position);
    }

    private static BuildBlock? GetBuildBlock(Collider collider) => collider.Entity.GetAbove<BuildBlock>();

    private Vector3 FindSetPos(BuildBlock ghost)
    {
        var point = FindPointOnMap(MApplication.instance.ScreenCenter, ghost);
        // Aimed at nothing in reach it has no place, whatever piece it was last attached to.
        return ghost.isInvalidPos ? point : ghost.GetCellPos(point);
    }

    /// <summary>With nothing in reach it gives the screen point back, which puts the ghost out of sight.</summary>
    private Vector3 FindPointOnMap(Vector3 screenPoint, BuildBlock ghost)
    {
        _hits.Clear();
        var ray = Camera.Main?.RayThrough(screenPoint.AsVector2());
        if (ray is { } sight)
            Collisions.CastRayAll(sight, RAY_DIST, _hits);
        var nearest = GetMinHit(_hits, ghost);
        ghost.isInvalidPos = nearest is null;
        AimedPoint = nearest?.Point;
        AimsBeyondReach = nearest is null && ray is { } far && SeesBeyondReach(far, ghost);
        if (nearest is not { } hit)
            return screenPoint;
        if (hit.Entity.Tag == Tags.House)
            ghost.SetClickObj(clickObject = GetBuildBlock(hit.Collider));
        return hit.Point;
    }

    // Only to tell the player to step closer: what lies out of reach is never built on.
    private bool SeesBeyondReach(Ray sight, BuildBlock ghost)
    {
        Collisions.CastRayAll(sight, FarSight, _hits);
        return GetMinHit(_hits, ghost) is not null;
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

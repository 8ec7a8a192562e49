using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Player.Character;

namespace Wildrest.Building;

// The rays: through the middle of the screen for the ghost, and through the pointer for taking down. They start at
// the camera, and reach as far from his eyes: behind him in the third-person view, the camera is further off.
public sealed partial class BuildScript
{
    public const float RAY_DIST = 8;

    /// <summary>How far back along the line of sight each try goes for ground in reach.</summary>
    private const float Backstep = 0.25f;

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

    /// <summary>Where reach is measured from, whichever view he has.</summary>
    private static Vector3 Eye => UserControlPerson.instance.m_Character.CameraPaviotFirst.Position;

    /// <summary>How much further than his reach a ray from the camera must go to reach as far from his eyes.</summary>
    private static float Lead(Ray sight) => Vector3.Distance(sight.Origin, Eye);

    private static bool InReach(Hit hit) => Vector3.Distance(hit.Point, Eye) <= RAY_DIST;

    // What lies between the camera and him is behind him as he looks: faded, and not what he aims at.
    private static bool BeforeHim(Ray sight, Hit hit) => Vector3.Dot(hit.Point - Eye, sight.Direction) >= 0;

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
        Hit? nearest = null;
        AimsBeyondReach = false;
        if (Camera.Main?.RayThrough(screenPoint.AsVector2()) is { } sight)
        {
            Collisions.CastRayAll(sight, RAY_DIST + Lead(sight), _hits);
            nearest = GetMinHit(_hits, ghost, sight) is { } first && InReach(first) ? first : null;
            AimsBeyondReach = nearest is null && SeesBeyondReach(sight, ghost);
            if (AimsBeyondReach && UnderReach(sight, ghost) is { } below)
            {
                // Ground found so is what he means, not the piece he last aimed at, which the view has left.
                if (below.Entity.Tag == Tags.Map)
                    ghost.ClearClickObj();
                nearest = below;
            }
            AimsBeyondReach &= nearest is null;
        }
        ghost.isInvalidPos = nearest is null;
        AimedPoint = nearest?.Point;
        if (nearest is not { } hit)
            return screenPoint;
        if (hit.Entity.Tag != Tags.Map)
            ghost.SetClickObj(clickObject = GetBuildBlock(hit.Collider));
        return hit.Point;
    }

    // Only to tell the player to step closer: what lies out of reach is never built on.
    private bool SeesBeyondReach(Ray sight, BuildBlock ghost)
    {
        Collisions.CastRayAll(sight, FarSight + Lead(sight), _hits);
        return GetMinHit(_hits, ghost, sight) is not null;
    }

    // The middle of the view meets the ground well beyond his reach: from his eyes, which look a little down, some
    // ten metres off, and from behind him, high up, where it looks a few steps off. He means the ground under the
    // furthest point of his line of sight that he can reach.
    private Hit? UnderReach(Ray sight, BuildBlock ghost)
    {
        var along = Vector3.Dot(Eye - sight.Origin, sight.Direction);
        var aside = Vector3.DistanceSquared(sight.At(along), Eye);
        if (aside > RAY_DIST * RAY_DIST)
            return null;
        for (var at = along + MathF.Sqrt(RAY_DIST * RAY_DIST - aside); at >= along; at -= Backstep)
        {
            _hits.Clear();
            Collisions.CastRayAll(new(sight.At(at), -Vector3.UnitY), RAY_DIST, _hits);
            if (GetMinHit(_hits, ghost, sight) is { } below && InReach(below))
                return below;
        }
        return null;
    }

    /// <summary>The nearest piece or ground before him; the steps round a foundation count as the foundation.</summary>
    private static Hit? GetMinHit(List<Hit> hits, BuildBlock ghost, Ray sight)
    {
        foreach (var hit in hits)
            if (IsBuiltOn(hit.Entity) && !hit.Entity.IsWithin(ghost.Entity) && BeforeHim(sight, hit))
                return hit;
        return null;
    }

    private static bool IsBuiltOn(Entity part) =>
        part.Tag is Tags.House or Tags.Map || part.GetAbove<BuildBlock>() is not null;

    private void FindDestroyObj(Vector2 screenPoint)
    {
        var piece =
            Camera.Main?.RayThrough(screenPoint) is { } sight
            && Collisions.CastRay(sight, RAY_DIST + Lead(sight), out var hit, Tappable)
            && hit.Entity.Tag == Tags.House
            && InReach(hit)
                ? GetBuildBlock(hit.Collider)
                : null;
        if (piece != clickObject)
            Deselect();
        clickObject = piece;
        piece?.Select(true);
    }
}

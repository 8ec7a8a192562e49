using Wildrest.Engine.Physics;

namespace Wildrest.Game.Player.Interaction;

public sealed partial class PanelInteraction
{
    /// <summary>A target's child of this name is what the rays aim at.</summary>
    public const string AimPointName = "TargetObject";

    private const float TouchRadius = 0.01f;

    private static readonly LayerMask ReachLayers = LayerMask.Of(
        GameLayers.Terrain,
        GameLayers.NPC,
        GameLayers.Buildings,
        GameLayers.Resources,
        GameLayers.ResourcesBig,
        GameLayers.StaticBig,
        GameLayers.StaticSmall,
        GameLayers.Default
    );

    private readonly List<Hit> _hits = [];
    private readonly List<Collider> _touched = [];

    /// <summary>One of two rays, a low and a high one, meets its like within reach, and nothing bars the high one.</summary>
    public bool InRange(Entity? target)
    {
        if (!target.Exists() || Player is not { } player)
            return false;
        var origin = player.Position + player.Up;
        var aim = AimPointOf(target);

        var reached = false;
        foreach (var hit in RayToTarget(origin, aim, target, 0))
            reached |= hit.Entity.Tag == target.Tag;
        foreach (var hit in RayToTarget(origin, aim, target, 1))
        {
            if (hit.Entity.Tag == target.Tag)
                reached = true;
            else if (hit.Entity.Tag is not (Tags.Player or Tags.PlayerPet))
                return false;
        }
        return reached || Touches(origin, TouchRadius, target);
    }

    private static Entity AimPointOf(Entity target)
    {
        for (var i = 0; i < target.Children.Count; i++)
            if (target.Children[i].Name == AimPointName)
                return target.Children[i];
        return target;
    }

    /// <summary>The list is good until the next ray.</summary>
    private List<Hit> RayToTarget(Vector3 origin, Entity aim, Entity target, int mult)
    {
        var way = aim.Position + target.Up * mult - origin;
        Collisions.CastRayAll(new Ray(origin, way), MathF.Min(way.Length(), ReachTo(target)), _hits, ReachLayers);
        return _hits;
    }

    private static float ReachTo(Entity target) =>
        target.Tag == Tags.Resources
            ? ParseObjects.instance.defaultValue.DEFAULT_ATTACK_RANGE
            : Model.stats.GetStatValue(StatEnum.RANGE);

    /// <summary>Some part of the target lies within his reach, whether or not the way to it is clear.</summary>
    private bool IsNearEnough(Entity player, Entity target) =>
        Touches(player.Position + player.Up, ReachTo(target), target);

    // The player can walk into a bush, and no ray meets a collider that it starts in.
    private bool Touches(Vector3 point, float radius, Entity target)
    {
        Collisions.OverlapSphere(point, radius, _touched, ReachLayers);
        foreach (var collider in _touched)
            if (collider.Entity == target)
                return true;
        return false;
    }

    private bool CheckDistance() => selectObject is null || Player is null || InRange(selectObject);

    private void CheckDistanceRepeating()
    {
        var isDestroyed = selectObject is null && checkResult != CheckResult.None;
        if (isDestroyed || !CheckDistance())
            ClearSelectObject();
    }
}

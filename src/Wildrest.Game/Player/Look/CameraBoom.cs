using Wildrest.Engine.Physics;

namespace Wildrest.Game.Player.Look;

/// <summary>Keeps the drawn camera out of the ground and of rocks: it comes in at once, and eases back out.</summary>
public sealed class CameraBoom(Entity lens)
{
    private const float Clearance = 0.3f;
    private const float EaseOutRate = 4;

    /// <summary>A trunk up to this radius may pass in front of the player; jumping in for each would be worse.</summary>
    private const float ThinRadius = 0.8f;

    private static readonly QueryFilter Blockers = new(
        LayerMask.All.Without(GameLayers.Player, GameLayers.NPC),
        triggers: false
    );

    private readonly List<Hit> _hits = new(8);
    private float _share = 1;

    /// <summary>Puts the lens as near to <paramref name="wanted"/> as it can get from the player's head.</summary>
    public void Place(Vector3 head, Vector3 wanted)
    {
        var free = FreeShare(head, wanted);
        _share = MathF.Min(free, float.Lerp(free, _share, MathF.Exp(-EaseOutRate * Time.RealDelta)));
        lens.Position = Vector3.Lerp(head, wanted, _share);
    }

    private float FreeShare(Vector3 head, Vector3 wanted)
    {
        var length = Vector3.Distance(head, wanted);
        Collisions.CastSphereAll(new Ray(head, (wanted - head).Normalized()), Clearance, length, _hits, Blockers);
        foreach (var hit in _hits)
            if (!IsThin(hit.Collider) || Holds(hit.Entity, wanted))
                return hit.Distance / length;
        return 1;
    }

    private static bool Holds(Entity trunk, Vector3 point) =>
        (trunk.Position - point).Flat().Length() < ThinRadius + Clearance;

    private static bool IsThin(Collider collider) =>
        collider is CapsuleCollider trunk
        && trunk.Entity.Layer == GameLayers.ResourcesBig
        && trunk.Radius * trunk.Entity.WorldScale.X <= ThinRadius;
}

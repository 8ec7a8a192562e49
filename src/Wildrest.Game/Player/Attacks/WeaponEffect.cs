using Wildrest.Game.World.Visuals;

namespace Wildrest.Game.Player.Attacks;

/// <summary>Shows a weapon's trail from the start of an attack to its hit.</summary>
public sealed class WeaponEffect : Component
{
    protected override void OnCreate()
    {
        var Effect = Entity.Require<MeshTrail>();
        Events.instance.AddListener<EventOnAttack>(attack => Effect.Enabled = attack.OnAttack, this);
    }
}

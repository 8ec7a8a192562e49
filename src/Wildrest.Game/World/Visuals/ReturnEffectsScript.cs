using Wildrest.Engine.Effects;

namespace Wildrest.Game.World.Visuals;

/// <summary>Frees a pooled effect once its last particle has died.</summary>
public sealed class ReturnEffectsScript(Emitter particles) : Component
{
    protected override void OnUpdate()
    {
        if (particles is { IsEmitting: false, Count: 0 })
            Entity.Active = false;
    }
}

using Wildrest.Engine.Effects;

namespace Wildrest.Game.World.Visuals;

/// <summary>The place on a tool from which sparks or chips fly when a node is hit.</summary>
public sealed class EffectPoint(EffectPoint.EffectType effectType) : Component
{
    public enum EffectType
    {
        Nothing,
        HitSpark,
        Sawdust,
    }

    protected override void OnCreate()
    {
        if (effectType != EffectType.Nothing)
            Events.instance.AddListener<EventAttackResource>(OnAttackResource, this);
    }

    private void OnAttackResource(EventAttackResource hit)
    {
        // A tool that was put away waits in the pool, and still hears every hit.
        if (!Entity.IsActiveInScene || PullObjects.Get(effectType.ToString()) is not { } effect)
            return;
        effect.Position = Entity.Position;
        effect.Active = true;
        effect.Require<Emitter>().Play();
    }
}

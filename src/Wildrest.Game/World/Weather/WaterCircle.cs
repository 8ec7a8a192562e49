using Wildrest.Engine.Effects;

namespace Wildrest.Game.World.Weather;

/// <summary>Ripples on the sea around the player.</summary>
public sealed class WaterCircle : Component
{
    private const float SeaLevel = 35;

    // A player on a jetty or in the air stirs no water.
    private const float Clearance = 0.1f;

    private Emitter ripples = null!;
    private Entity? player;

    protected override void OnCreate()
    {
        ripples = Entity.Require<Emitter>();
        player = Stage.Entities().FirstOrDefault(entity => entity.Tag == Tags.Player);
    }

    protected override void OnFixedUpdate()
    {
        if (player.OrNull()?.Position is not { } pos)
            return;
        Entity.Position = pos with { Y = SeaLevel };
        if (pos.Y > SeaLevel + Clearance)
            ripples.Stop();
        else if (!ripples.IsEmitting)
            ripples.Play();
    }
}

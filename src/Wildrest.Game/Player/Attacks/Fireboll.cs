using Wildrest.Engine.Effects;
using Wildrest.Engine.Physics;

namespace Wildrest.Game.Player.Attacks;

/// <summary>A ball of fire that flies straight on, and bursts on the first thing in its way.</summary>
/// <param name="Explosion">On an entity of its own, since the ball is switched off as it bursts.</param>
public sealed class Fireboll(Emitter Explosion) : Component
{
    private const float LifeSeconds = 10;
    private const float Radius = 1;

    private float timer;

    public float power { get; init; }
    public float speed { get; init; } = 10;

    protected override void OnEnable() => timer = LifeSeconds;

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer <= 0)
            Entity.Active = false;
        var stride = speed * Time.Delta;
        Entity.Position += Entity.Forward * stride;
        var ahead = new Ray(Entity.Position, Entity.Forward);
        if (!Collisions.CastSphere(ahead, Radius, 2 * stride, out var hit))
            return;
        MyDebug.Log("popali: " + hit.Entity.Name);
        MyPlayer.instance.Attack(hit.Entity, (int)power);
        Explosion.Entity.Position = ahead.At(stride);
        Explosion.Play();
        Entity.Active = false;
    }
}

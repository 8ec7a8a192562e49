using Wildrest.Engine.Effects;

namespace Wildrest.Game.Player.Audio;

/// <summary>Puts a puff of dust where a foot comes to rest after moving up or down.</summary>
public sealed class DustyFoot(Entity foot)
{
    private const float LeastMove = 0.1f;

    private float? _oldY;
    private bool _change;

    public void Watch()
    {
        var at = foot.Position;
        var moved = MathF.Abs(at.Y - (_oldY ?? at.Y)) > LeastMove;
        if (_change && !moved && PullObjects.Get("StepDust") is { } dust)
        {
            (dust.Position, dust.Active) = (at, true);
            dust.Require<Emitter>().Play();
        }
        (_change, _oldY) = (moved, at.Y);
    }
}

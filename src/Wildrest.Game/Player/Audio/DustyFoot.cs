using Wildrest.Engine.Effects;

namespace Wildrest.Game.Player.Audio;

/// <summary>Puts a puff of dust where a foot comes to rest after coming down.</summary>
public sealed class DustyFoot(Entity foot)
{
    private const float LeastDrop = 0.1f;
    private const float RestingSpeed = 0.1f;

    private float? _oldY;

    // Summed over frames: at 60 a second no single one moves a foot that far.
    private float _dropped;

    public void Watch()
    {
        var at = foot.Position;
        var drop = (_oldY ?? at.Y) - at.Y;
        var resting = drop <= RestingSpeed * Time.Delta;
        if (resting && _dropped > LeastDrop && PullObjects.Get("StepDust") is { } dust)
        {
            (dust.Position, dust.Active) = (at, true);
            dust.Require<Emitter>().Play();
        }
        (_dropped, _oldY) = (resting ? 0 : _dropped + drop, at.Y);
    }
}

using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.LowHP;

/// <summary>Red edges that pulse, the stronger the more health is missing.</summary>
public sealed class PanelLowHP(Picture img) : Component
{
    private const float TIME = 1;

    private static readonly Colour HIDE_COLOR = Colour.White.WithAlpha(0);
    private static readonly Colour SHOW_COLOR = Colour.White;

    private float time;
    private bool show = true;

    protected override void OnUpdate()
    {
        var stats = MyPlayer.instance.stats;
        var maximum = stats.GetStatValue(StatEnum.MAX_HP);
        var range = maximum > 0 ? 1 - stats.GetStatValue(StatEnum.HP) / maximum : 0;
        time += Time.Delta;
        if (time > TIME)
            (time, show) = (0, !show);
        var pulse = show ? Colour.Lerp(SHOW_COLOR, HIDE_COLOR, time) : Colour.Lerp(HIDE_COLOR, SHOW_COLOR, time);
        img.Colour = pulse * new Colour(range, range, range, range);

        // Even a clear picture costs a whole screen of blending.
        img.Alpha = range > 0 ? 1 : 0;
    }
}

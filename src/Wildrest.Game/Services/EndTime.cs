namespace Wildrest.Game.Services;

/// <summary>
/// A stored end time lies no further ahead than its own wait. One written while the clock ran ahead would otherwise
/// hold for as long as the clock was wrong.
/// </summary>
public static class EndTime
{
    public static DateTime Bounded(DateTime end, DateTime now, TimeSpan wait) => end - now > wait ? now + wait : end;

    public static long Bounded(long end, long now, long wait) => end - now > wait ? now + wait : end;
}

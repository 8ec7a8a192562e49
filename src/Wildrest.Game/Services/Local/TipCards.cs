namespace Wildrest.Game.Services.Local;

/// <summary>The interstitial: a tip that one click or key puts away. It comes seldom, and never early in a run.</summary>
public sealed class TipCards(VideoPlayer videos)
{
    public const float SecondsApart = 5 * 60;

    private double _quietSince = Time.RealNow;
    private bool _isOpen;

    public bool IsReady => !_isOpen && !videos.IsPlaying && Time.RealNow - _quietSince >= SecondsApart;

    /// <returns>False when it is too soon.</returns>
    public bool Show(Action? closed = null)
    {
        if (!IsReady)
            return false;
        _isOpen = true;
        HostWindows.Tip(
            GuidePage.Next(),
            () =>
            {
                (_isOpen, _quietSince) = (false, Time.RealNow);
                closed?.Invoke();
            }
        );
        return true;
    }
}

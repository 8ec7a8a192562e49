/*
 * Answers ad requests with the shared VideoPlayer and TipCards and reports each stage to the
 * listener given to Initialize. Until then nothing counts as loaded and Show refuses.
 */
namespace Wildrest.Game.Services.Local;

/// <summary>Serves the game's own clips and tip cards as advertisements. It takes any key and asks no network.</summary>
public sealed class LocalAdService(VideoPlayer videos, TipCards tips) : IAdService
{
    private IAdListener? _listener;

    public void Initialize(AdSetup setup, IAdListener listener)
    {
        _listener = listener;
        listener.onRewardedVideoLoaded(isPrecache: false);
    }

    /// <summary>
    /// Every kind but the interstitial is served as a video, and is refused while a clip from any
    /// caller is playing.
    /// </summary>
    public bool IsLoaded(AdKinds kind) =>
        _listener is not null && (kind == AdKinds.Interstitial ? tips.IsReady : !videos.IsPlaying);

    public bool Show(AdKinds kind, string placement = "")
    {
        if (_listener is not { } listener || !IsLoaded(kind))
            return false;
        if (kind == AdKinds.Interstitial)
        {
            // The result can be ignored, since IsLoaded has just tested tips.IsReady.
            tips.Show(listener.onInterstitialClosed);
            listener.onInterstitialShown();
            return true;
        }
        videos.Play(watched =>
        {
            // The reward is reported before the closing. A skipped clip brings only
            // onRewardedVideoClosed(false).
            if (watched)
                listener.onRewardedVideoFinished(amount: 1, placement);
            listener.onRewardedVideoClosed(watched);
        });
        listener.onRewardedVideoShown();
        return true;
    }

    public void TrackInAppPurchase(int amount, string currency) => Log.Info($"Purchase: {amount} {currency}");

    /// <summary>Plays a clip that pays nothing.</summary>
    public void ShowTestScreen() => videos.Play(static _ => { });
}

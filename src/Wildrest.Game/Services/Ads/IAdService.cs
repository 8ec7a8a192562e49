namespace Wildrest.Game.Services.Ads;

[Flags]
public enum AdKinds
{
    Interstitial = 3,
    RewardedVideo = 128,
}

/// <param name="Consent">Whether personal data may be used.</param>
public sealed record AdSetup(string AppKey, AdKinds Kinds, bool Consent, bool Testing, string[] DisabledNetworks);

/// <summary>Loads and plays advertisements.</summary>
public interface IAdService
{
    void Initialize(AdSetup setup, IAdListener listener);

    bool IsLoaded(AdKinds kind);

    /// <returns>Whether it is being shown.</returns>
    bool Show(AdKinds kind, string placement = "");

    void TrackInAppPurchase(int amount, string currency);

    void ShowTestScreen();
}

/// <summary>Hears what becomes of advertisements. It may be called on any thread.</summary>
public interface IAdListener
{
    void onInterstitialLoaded(bool isPrecache);

    void onInterstitialShown();

    void onInterstitialClosed();

    void onInterstitialClicked();

    void onRewardedVideoLoaded(bool isPrecache);

    void onRewardedVideoFailedToLoad();

    void onRewardedVideoShown();

    /// <summary>It was watched to the end.</summary>
    void onRewardedVideoFinished(double amount, string name);

    void onRewardedVideoClosed(bool finished);
}

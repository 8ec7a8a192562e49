/*
 * Keeps a single banner per game and passes it through the service's callbacks. Calling Show with
 * nothing loaded only starts a load, so another Show is needed afterwards; with a banner ready, a
 * successful answer stores its token and opens the canvas. Close asks for the next banner, while
 * the answer to a click hides the canvas.
 */
namespace Wildrest.Game.Services.Promotion.Banners;

/// <summary>The one banner that is ready, and its way through loading, showing and closing.</summary>
public static class CrossbillBannerCache
{
    private static readonly PerGame<BannerObject> Banner = new(() => new());

    public static BannerObject loadingAds => Banner.Value;

    private static IBannerService? Service => Runtime.Current.Find<IBannerService>();
    private static CrossbillCanvas? Canvas => Singleton<CrossbillCanvas>.Find();

    public static bool HasCache() => loadingAds.isInit;

    public static BannerObject Load()
    {
        Service?.Load(LoadCallback);
        return loadingAds;
    }

    public static BannerObject Show()
    {
        if (!HasCache())
            return Load();
        Service?.Show(loadingAds, ShowCallback);
        return loadingAds;
    }

    public static void Click(ClickInfo clickInfo) => Service?.ClickBanner(loadingAds, clickInfo, ClickCallback);

    public static void Hide() => Canvas?.Hide();

    public static void Close() => Load();

    private static void ClickCallback(ClickAnswer _) => Hide();

    /// <summary>
    /// A missing result and one that is not initialised both become null, so a failed load reaches
    /// Set in one form.
    /// </summary>
    private static void LoadCallback(BannerObject? result) =>
        loadingAds.Set(result is { isInit: true } ? result : null);

    private static void ShowCallback(ShowAnswer answer)
    {
        if (!answer.success)
            return;
        loadingAds.token = answer.token;
        Canvas?.Show(loadingAds);
    }
}

/*
 * Finds a configured link by a name put together from parts. Store pages go through InStore, which
 * adds the market's suffix; the others go straight to Address.
 */
namespace Wildrest.Game.Services.Links;

/// <summary>The addresses under "links" in the configuration, in their app form or their web form.</summary>
public static class GameURL
{
    public static string urlMoreApps(bool inApp) => InStore("urlMoreApps", inApp);

    public static string urlReview(bool inApp) => InStore("urlReview", inApp);

    public static string urlHelp(bool inApp) => Address("urlVKHelp", inApp);

    public static string urlVK(bool inApp) => Address("urlVKGroup", inApp);

    public static string urlFB(bool inApp) => Address("urlFBGroup", inApp);

    public static string urlYoutube(bool inApp) => Address("urlYoutubeChannel", inApp);

    /// <summary>
    /// App is added last, as in urlReviewGoogleApp. A name that the section lacks throws, so the
    /// configuration must list each one used.
    /// </summary>
    internal static string Address(string name, bool inApp = false) =>
        Configuration.Current.Section<Dictionary<string, string>>("links")[inApp ? name + "App" : name];

    /// <summary>
    /// Only the Google pages have an app form; for Amazon and iOS inApp is ignored, and another
    /// market gets an empty text.
    /// </summary>
    private static string InStore(string page, bool inApp) =>
        BuildSettings.Market switch
        {
            TargetMarket.GOOGLE => Address(page + "Google", inApp),
            TargetMarket.AMAZON => Address(page + "Amazone"),
            TargetMarket.IOS => Address(page + "IOS"),
            _ => "",
        };
}

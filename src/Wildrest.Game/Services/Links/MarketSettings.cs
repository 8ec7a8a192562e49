namespace Wildrest.Game.Services.Links;

public enum MarketName
{
    google,
    ios,
    amazon,
}

/// <summary>The folders of the maker's content server, and how a link to an app begins in each store.</summary>
public static class MarketSettings
{
    public const string GoogleAppPages = "https://play.google.com/store/apps/";

    private static readonly string[] MarketPrefixs =
    [
        GoogleAppPages + "details?id=",
        "https://itunes.apple.com/ru/app/",
        "",
    ];

    public static string ServerURL => GameURL.Address("serverURL");
    public static string Config => ServerURL + "config/";
    public static string Banners => ServerURL + "banners/";
    public static string OtherApp => ServerURL + "otherApp/";
    public static string Icon => ServerURL + "icon/";

    public static string GetMarketPrefix(MarketName market) => MarketPrefixs.ElementAtOrDefault((int)market) ?? "";
}

/*
 * Keeps a list of other apps and the market of this build in a component that outlives its scene.
 * When created it either joins the persistent stage or, if another of its class exists, destroys
 * its entity, and only a survivor reads its market from the build settings.
 */
using Wildrest.Game.Services.Links;

namespace Wildrest.Game.Services.Promotion;

public sealed record OtherAppTemplate(
    string appName,
    string appDescription,
    string appURl,
    string appIcon,
    string appCost
)
{
    public Sprite? sprite { get; set; }
}

/// <summary>Holds the list of the maker's other apps. No server offers one, so it stays unread.</summary>
public sealed class OtherAppManager : SoleSurvivor<OtherAppManager>
{
    public static OtherAppManager? instance => Singleton<OtherAppManager>.Find();

    public bool enable { get; init; } = true;
    public bool isInit { get; set; }
    public MarketName MarketID { get; private set; } = MarketName.ios;
    public string BundleID { get; init; } = "";
    public List<OtherAppTemplate> OtherApps { get; } = [];

    protected override void OnCreate()
    {
        // A disabled manager returns before DontDestroyOnLoad is tried, so it stays in its scene.
        if (!enable || !DontDestroyOnLoad())
            return;
        MarketID = BuildSettings.Market switch
        {
            TargetMarket.GOOGLE => MarketName.google,
            TargetMarket.AMAZON => MarketName.amazon,
            _ => MarketName.ios,
        };
    }
}

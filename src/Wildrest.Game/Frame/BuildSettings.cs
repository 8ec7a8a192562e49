/*
 * Answers questions about the build from the configuration's "build" section, which is read at the
 * first use and then kept in Stored. Values that differ by store go through ByStore, which picks
 * one by Market; the rest are passed on as read. Only isDebug comes straight from
 * Configuration.Current and not from the kept section.
 */
namespace Wildrest.Game.Frame;

/// <summary>What differs between builds: the store, and the names and service keys that go with it.</summary>
public static class BuildSettings
{
    private static readonly PerGame<BuildValues> Stored = new();

    public static bool isDebug => Configuration.Current.Debug;

    /// <summary>The build shows advertisements.</summary>
    public static bool isFree => Values.isFree;
    public static TargetMarket Market => Values.Market;

    /// <summary>A language that every visit to the title screen switches to, or empty.</summary>
    public static string titleLanguage => Values.titleLanguage;

    public static string productName => ByStore(Values.nameGoogleFree, Values.nameAmazonFree, Values.nameIOSFree);
    public static string version => Values.version;
    public static string bundle => ByStore(bundleGoogle, bundleAmazon, bundleIOS);
    public static string bundleGoogle => Values.bundleGoogleFree;
    public static string IAPBundleGoogle => Values.IAPBundleGoogleFree;
    public static string bundleAmazon => Values.bundleAmazonFree;
    public static string bundleIOS => Values.bundleIOSFree;

    public static string AppodealAppKey =>
        ByStore(Values.AppodealAppKeyGoogleFree, Values.AppodealAppKeyAmazonFree, Values.AppodealAppKeyIOSFree);

    public static string crossbillKey => ByStore(Values.CrossbillGoogleFree, "", Values.CrossbillIOSFree);
    public static string DevToDevAppKey => ByStore(Values.DevToDevAppKeyAndroid, "", Values.DevToDevAppKeyIOS);
    public static string DevToDevSecretKey => ByStore(Values.DevToDevSecretKeyAndroid, "", Values.DevToDevSecretKeyIOS);

    /// <summary>
    /// A debug build takes the test key whatever its store is.
    /// </summary>
    public static string AppMetricaKey =>
        isDebug
            ? Values.AppMetricaKeyTest
            : ByStore(Values.AppMetricaKeyGoogleFree, Values.AppMetricaKeyAmazon, Values.AppMetricaKeyIOS);

    /// <summary>
    /// Read runs from here only while nothing is kept, so a later change of the configuration shows
    /// only after another call of Read.
    /// </summary>
    private static BuildValues Values => Stored.Value ?? Read();

    /// <exception cref="ConfigurationException"/>
    internal static BuildValues Read() => Stored.Value = Configuration.Current.Section<BuildValues>("build");

    /// <summary>
    /// The arguments are evaluated before the choice, so each caller reads its values for all the
    /// stores; a Market outside the three gives an empty string.
    /// </summary>
    private static string ByStore(string google, string amazon, string ios) =>
        Market switch
        {
            TargetMarket.GOOGLE => google,
            TargetMarket.AMAZON => amazon,
            TargetMarket.IOS => ios,
            _ => "",
        };
}

/*
 * Holds what is read from the "build" section, with a field per store where the stores differ.
 * BuildSettings keeps the instance and picks among those fields by Market. The properties are
 * init-only, so new values need a new instance.
 */
using YamlDotNet.Serialization;

namespace Wildrest.Game.Frame;

public enum TargetMarket
{
    /// <summary>
    /// As the zero value, this is also the market of a section that names none.
    /// </summary>
    GOOGLE,
    AMAZON,
    IOS,
}

/// <summary>The "build" section of the configuration; read it through <see cref="BuildSettings"/>.</summary>
internal sealed class BuildValues
{
    public bool isFree { get; init; }
    public TargetMarket Market { get; init; }
    /// <summary>
    /// The strings start out empty, so a key left out of the section yields an empty string and not
    /// null.
    /// </summary>
    public string titleLanguage { get; init; } = "";
    public string version { get; init; } = "";

    public string nameGoogleFree { get; init; } = "";
    public string bundleGoogleFree { get; init; } = "";

    /// <summary>
    /// The alias sets the key looked for in the YAML, in place of one derived from the property
    /// name.
    /// </summary>
    [YamlMember(Alias = "iapBundleGoogleFree")]
    public string IAPBundleGoogleFree { get; init; } = "";
    public string AppodealAppKeyGoogleFree { get; init; } = "";
    public string AppMetricaKeyGoogleFree { get; init; } = "";
    public string CrossbillGoogleFree { get; init; } = "";
    public string DevToDevAppKeyAndroid { get; init; } = "";
    public string DevToDevSecretKeyAndroid { get; init; } = "";

    public string nameAmazonFree { get; init; } = "";
    public string bundleAmazonFree { get; init; } = "";
    public string AppodealAppKeyAmazonFree { get; init; } = "";
    public string AppMetricaKeyAmazon { get; init; } = "";

    public string nameIOSFree { get; init; } = "";
    public string bundleIOSFree { get; init; } = "";
    public string AppodealAppKeyIOSFree { get; init; } = "";
    public string AppMetricaKeyIOS { get; init; } = "";
    public string CrossbillIOSFree { get; init; } = "";
    public string DevToDevAppKeyIOS { get; init; } = "";
    public string DevToDevSecretKeyIOS { get; init; } = "";

    public string AppMetricaKeyTest { get; init; } = "";
}

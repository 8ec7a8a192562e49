/*
 * Carries the result of a country lookup, whose countryCode GDPRCanvas.InitCallback checks against
 * the consent countries.
 */
namespace Wildrest.Game.Services.Consent;

/// <summary>The answer of a country lookup.</summary>
public sealed record GeoData(string status, string country, string countryCode)
{
    public const string SuccessResult = "success";

    public override string ToString() => $" status: {status} country: {country} countryCode: {countryCode}";
}

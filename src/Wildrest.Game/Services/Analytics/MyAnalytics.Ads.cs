/*
 * Reports advertisements and offers. A view is sent twice, through LogEvent with its category and
 * through Event with the type alone, while rewards and errors go only through Event.
 */
namespace Wildrest.Game.Services.Analytics;

public static partial class MyAnalytics
{
    public static void ViewShowAds(string category, string type)
    {
        LogEvent("ADS", category, type);
        Event("ADS_VIEWED", new DevToDevParam("type", type));
    }

    public static void RewardShowAds(string type) => Event("ADS_REWARDED", new DevToDevParam("type", type));

    public static void ErrorAds(string type) => Event("ADS_ERROR", new DevToDevParam("type", type));

    public static void OfferStatistic(string category, string label) => LogEvent("Offer", category, label);
}

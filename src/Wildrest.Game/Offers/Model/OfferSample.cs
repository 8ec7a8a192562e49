/*
 * Builds a small catalogue in memory and saves it, with enciphering off, under FileName in the
 * save folder. It has two automatic lists made by VideoList, which differ in name, prize and
 * amount, and one timed offer with a plain cost.
 */
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Interface.Game.Offer;

/// <summary>Writes a small catalogue into the data folder, to show every field of the format.</summary>
public static class OfferSample
{
    public const string FileName = "offerSample.json";

    public static void Write()
    {
        var catalogue = new OffersCollections
        {
            Version = 1,
            AutoOfferLists =
            [
                VideoList("video_gold", Currency.GOLD, 100),
                VideoList("video_gem", Currency.SAPPHIRE, 1),
            ],
            CommonDateOffers =
            [
                new()
                {
                    Name = "wood",
                    Cost = 100,
                    ValuableRewards = { Items = [new("Wood", 50)] },
                },
            ],
        };
        JsonPersistentHelper.Save(SaveFolder.FullPath(FileName), catalogue, encipher: false);
    }

    /// <summary>
    /// The offer is paid for in ADS, while prize is what it grants: VideoList("video_gem",
    /// Currency.SAPPHIRE, 1) gives 1 SAPPHIRE for a video. The list and its single offer share the
    /// name, which the catalogue's indexer allows because it compares the names of lists alone.
    /// </summary>
    private static IndividualOffersCollection VideoList(string name, Currency prize, int amount) =>
        new()
        {
            Name = name,
            IndividualAutoOffers =
            [
                new()
                {
                    Name = name,
                    Weight = 1,
                    Currency = Currency.ADS,
                    AdsProperty = new(),
                    ValuableRewards = { Money = [new(prize.ToString(), prize, amount)] },
                },
            ],
        };
}

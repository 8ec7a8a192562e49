using Wildrest.Game.Services.Bulletin;
using Wildrest.Game.Services.Promotion.Banners;
using Wildrest.Incendent;
using Wildrest.Interface.Game.Offer;
using Wildrest.Interface.Game.Sales;
using Wildrest.Save;
using Wildrest.Timer;

namespace Wildrest.Game.Persistence.Files;

/// <summary>
/// Every document that a save set may hold, at each place where it lives: in each mode's folder, and for each region
/// where it has one. The save set's marker is a file in the data folder like any other, so it may name nothing else.
/// </summary>
internal static class SavedDocuments
{
    /// <summary>The files and the format of each, as a save of it would hold them. Main thread.</summary>
    public static IEnumerable<(SaveRotation Files, ISavedFormat Format)> All()
    {
        var regions = ParseObjects.instance.scene.Scenes.Select(scene => scene.name).ToList();
        foreach (var mode in SaveFolder.ModeFolders)
        {
            yield return Enciphered<SaveItems>(mode + "/items");
            yield return Enciphered<SaveStats>(mode + "/stats");
            yield return Enciphered<SaveChest>(mode + "/chests");
            yield return Enciphered<SavePlayerStatistic>(mode + "/statistics");
            yield return Enciphered<SaveTemp>(mode + "/temp");
            yield return Enciphered<SavePlayerPosition>(mode + "/player_position");
            yield return Enciphered<SaveTutorial>(mode + "/tutorial");
            yield return Enciphered<SavePurchases>(mode + "/purchases");
            yield return Enciphered<PetsData>(mode + "/pets_data");
            yield return Enciphered<CurrentUserSale>(mode + "/currentSales");
            yield return Of(mode + "/petResTimers", new JsonFormat<PetResurrectionTimersCollection>(encipher: true));
            yield return Of(mode + "/currentOffers", new JsonFormat<CurrentUserOffers>(encipher: false));
            foreach (var region in regions)
            {
                yield return Enciphered<SaveBuildings>(mode + "/objects_ground" + region);
                yield return Enciphered<SaveDespawnedResources>(mode + "/despawned_resources" + region);
            }
        }
        yield return Enciphered<BalanceDataCollection>("data/balance");
        yield return Enciphered<DespawnedResCollection>("data/despawnedRes");
        yield return Enciphered<SaveUserData>("user_data/user_data");
        // Written at once, these keep no backup.
        yield return Of("data/atomicActionsLog", new XmlFormat<AtomicActionsLog>(encipher: false), keepsBackup: false);
        yield return Of("data/timers", new XmlFormat<TimerCollection>(encipher: false), keepsBackup: false);
        yield return Of(
            "data/currentIncendents",
            new JsonFormat<CurrentIncendentsCollection>(encipher: false),
            keepsBackup: false
        );
        yield return Of("data/currentNews", new XmlFormat<CurrentUserNews>(encipher: false), keepsBackup: false);
        yield return Of(
            "Crossbill/data/cachedBanners",
            new XmlFormat<ImageCacheCollection>(encipher: false),
            keepsBackup: false
        );
    }

    private static (SaveRotation, ISavedFormat) Enciphered<T>(string basePath)
        where T : class => Of(basePath, new XmlFormat<T>(encipher: true));

    private static (SaveRotation, ISavedFormat) Of(string basePath, ISavedFormat format, bool keepsBackup = true) =>
        (SaveRotation.Of(basePath, format.Extension, keepsBackup), format);
}

/*
 * Turns the live state into save documents by assigning new ones to the shared ParseObjects
 * instance. SaveMainData covers possessions and progress, SaveTrashData the places, the pose and
 * the state of the world, and each groups its writes in a SaveSet. The smaller savers can also be
 * called alone; they write their own document without asking whether a region is loaded.
 */
using Wildrest.Game.Creatures;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Shop;
using Wildrest.Game.World.Places;
using Wildrest.Game.World.Weather;
using Wildrest.Incendent;
using Wildrest.Interface.Game.Sales;
using Wildrest.Save;

namespace Wildrest.Game.Player;

// Into the save documents.
public sealed partial class MyPlayer
{
    private static ParseObjects Documents => ParseObjects.instance;

    /// <summary>What the player has and has built. Outside a region it saves nothing.</summary>
    public void SaveMainData()
    {
        if (Singleton<SceneIsland>.Current is null)
            return;
        // What moves between the bag, the chests and the pets is on disk in one place or the other, never both.
        using var together = SaveSet.Begin();
        SaveInventory();
        Balance.Save();
        Documents.Stats = new SaveStats { playerStats = stats.playerStats.Clone() };
        Documents.Chests = new SaveChest { boxes = playerChest.boxs };
        SaveBuildings();
        SaveStatistics();
        petCollection.Save();
        SaveQuests();
    }

    /// <summary>Where the player is and how the world stands. Outside a region it saves nothing.</summary>
    public void SaveTrashData()
    {
        if (Singleton<SceneIsland>.Current is not { } island)
            return;
        // Stays open until the method returns, so every document assigned below belongs to the
        // same set.
        using var together = SaveSet.Begin();
        var temp = new SaveTemp
        {
            diePosition = diePosition,
            dieRegion = dieRegion,
            bedPosition = bedPosition,
            bedRegisterPosition = bedRegisterPosition,
            bedRegion = bedRegion,
            playerRegion = island.Region,
            NasatoceratopsEggCollectionCount =
                Singleton<CollectingController>.Current?.NasatoceratopsEgg.currentCount ?? 0,
            giftEndTime = PanelInteraction.Current?.GiftEndTime ?? default,
            fast_food = QuickEat?.GetCurrentFoodName(),
            PlayerPet = new SavePlayerPet(pet),
        };
        // Has to come before the assignment below, because it is handed the former document, which
        // that assignment replaces.
        SavedSky.Write(temp, previous: Documents.Temp);
        Documents.Temp = temp;
        // With no player entity in the scene, the last saved pose is kept.
        if (island.player.OrNull() is { } player)
            Documents.PlayerPosition = new() { playerPosition = player.Position, playerRotation = player.Rotation };
        SalesChecker.Instance?.SaveAllSales();
        SaveDespawnedResources();
    }

    public void SaveQuests() => IncendentChecker.Instance?.SaveIncendents();

    /// <summary>
    /// Each stack is cloned, so later changes to the bag do not reach into a document that is
    /// already handed over.
    /// </summary>
    public void SaveInventory() =>
        Documents.ItemsSave = new SaveItems
        {
            bagSize = bag.size,
            Items = items.Items.ConvertAll(stack => stack.Clone()),
        };

    public void SaveBuildings() =>
        Documents.Buildings = new SaveBuildings
        {
            buildings = buildings.buildings.Clone(),
            boxes = dropBox.boxs.Clone(),
        };

    /// <summary>
    /// The lists are copied, so the document holds a snapshot. Removed buildings are recorded here
    /// and not with the standing ones; LoadBuildings takes both documents and brings them together
    /// again.
    /// </summary>
    public void SaveDespawnedResources() =>
        Documents.DespawnedResources = new SaveDespawnedResources
        {
            despawnResource = [.. resources.GetDespawed()],
            despawnAnimals = [.. animals.GetDespawed()],
            despawnBuilding = [.. buildings.despawnList],
        };

    /// <summary>
    /// The difficulty travels with the statistics, and Load reads both back from this document.
    /// </summary>
    public void SaveStatistics() => Documents.PlayerStatistic = new SavePlayerStatistic(statistic, difficult);
}

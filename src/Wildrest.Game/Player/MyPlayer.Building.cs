/*
 * Moves a building piece between the bag and the world, and restores the placed pieces from a
 * save. BuildingManager keeps the pieces by id, while this class settles the item side: placing
 * one uses up an item, and removing one gives it back.
 */
using Wildrest.Building;
using Wildrest.Game.World;

namespace Wildrest.Game.Player;

// Putting pieces up and taking them down.
public sealed partial class MyPlayer
{
    public readonly BuildingManager buildings = new();

    public void BuildingSpawn(int buildingId, int clickObjectId, Vector3 position, int heading)
    {
        statistic.AddBuilds();
        PlayerSound.SetBuilding();
        buildings.BuildingSpawn(buildingId, clickObjectId, position, heading);
        DeleteItem(buildingId, 1);
    }

    public void BuildingDespawn(int id)
    {
        if (playerChest.GetItemsCount(id) > 0)
        {
            WorldEvents.SystemMsg(Localization.GetText("#CanNotRemoveChestWithThings"));
            return;
        }
        // Read while the piece still stands, since the returned item needs its id afterwards.
        var itemId = buildings.GetTemplate(id);
        buildings.BuildingDespawn(id);
        // Goes in as a record, so with a full bag the piece drops to the ground.
        AddItem(PlayerItemsColection.ItemFoSave(itemId, 1), "Building_Despawn", ignoreProgress: true);
    }

    private void LoadBuildings(XmlSerializableDictionary<int, BuildingTemplate> saved, List<ResourceDespawed> removals)
    {
        // A record without a usable position is left out, and the dictionary key overrides the id
        // inside the record.
        foreach (var (id, record) in saved)
            if (record.pos.OrZero() != Vector3.Zero)
                buildings.buildings[record.buildingUniqueId = id] = record;
        buildings.despawnList = [.. removals];
        buildings.Load();
    }
}

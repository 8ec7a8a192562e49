/*
 * Rebuilds the player's state from the save documents in one pass. Load empties what is in memory,
 * fills each part from its document, partly through the private helpers, and refreshes the
 * interface last. The order matters: the saved pose has to be known before the drop boxes, which
 * fall back on it, and the bag has to be filled before the ids in use are gathered from it.
 */
using Wildrest.Game.Creatures;
using Wildrest.Game.World;
using Wildrest.Game.World.Places;
using Wildrest.Game.World.Weather;
using Wildrest.Interface.Game.Inventory;
using Wildrest.Save;

namespace Wildrest.Game.Player;

// Out of the save documents, which may be damaged: what makes no sense is left out.
public sealed partial class MyPlayer
{
    /// <summary>Where the loaded game left the player; zero if it does not say.</summary>
    public Vector3 savePosition;
    public Quaternion saveRotation = Quaternion.Identity;

    public void Load()
    {
        Clear();
        Character?.SetDeathAnim(0);
        statistic = Documents.PlayerStatistic.GetStatistic();
        // A save that names no difficulty leaves the current one standing.
        difficult = Documents.PlayerStatistic.Difficult ?? difficult;
        SavedSky.Read(Documents.Temp);
        PanelInteraction.Current?.StartGiftTimer(Documents.Temp.giftEndTime);
        LoadPlaces(Documents.Temp, Documents.PlayerPosition);
        LoadInventory(Documents.ItemsSave);
        QuickEat?.SetCurrentFoodByName(Documents.Temp.fast_food);
        LoadStats(Documents.Stats.playerStats);
        resources.SetDespawed(Documents.DespawnedResources.despawnResource);
        animals.SetDespawed([.. Documents.DespawnedResources.despawnAnimals]);
        LoadBoxes(Documents.Buildings.boxes);
        playerChest.Restore(Documents.Chests.boxes);
        Singleton<CollectingController>.Current?.Init();
        LoadBuildings(Documents.Buildings.buildings, Documents.DespawnedResources.despawnBuilding);
        LoadPets(Documents.Temp.PlayerPet, Documents.Pets.PetCollection);
        AnnounceVitals();
        PanelInteraction.Current?.UpdateBuildButton();
    }

    /// <summary>
    /// Position and region stand or fall together: if the region is missing or unknown, the
    /// position is dropped too, since coordinates from one region mean nothing in another.
    /// </summary>
    private static (Vector3, string) Place(SerializableVector3 position, string? region) =>
        region is not null && Documents.scene.GetScene(region) is not null
            ? (position.OrZero(), region)
            : (Vector3.Zero, SceneNames.FirstRegion);

    private void LoadPlaces(SaveTemp temp, SavePlayerPosition pose)
    {
        (diePosition, dieRegion) = Place(temp.diePosition, temp.dieRegion);
        (bedPosition, bedRegion) = Place(temp.bedPosition, temp.bedRegion);
        // Not tied to a region check, so it is kept even when the bed's region is rejected.
        bedRegisterPosition = temp.bedRegisterPosition.OrZero();
        (savePosition, saveRotation) = (pose.playerPosition.OrZero(), pose.playerRotation.OrIdentity());
    }

    private void LoadInventory(SaveItems saved)
    {
        // The stacks set aside by a quick equip belong to the inventory that is about to be
        // replaced.
        ForgetSetAside();
        bag.Load(saved.bagSize);
        items.LoadItem(saved.Items);
        // Reserves the loaded ids, so that GetNewObjectId cannot hand one of them to a new stack.
        UpdatePullItemId();
        Singleton<PanelInventoryFastPanel>.Find()?.Load();
    }

    private void LoadPets(SavePlayerPet? current, SavePlayerPetCollection owned)
    {
        pet = current?.GetPet() ?? new PlayerPet();
        // Has to be in place before BuyPet, which adds the current pet to it.
        petCollection = owned.GetCollection();
        // Older saves had a current pet and no collection.
        if (pet.template is not null)
            petCollection.BuyPet(pet.template, NPCColorEnum.NORMAL);
        pet.Load();
    }

    private void LoadBoxes(XmlSerializableDictionary<int, DropBox> saved)
    {
        foreach (var (id, box) in saved)
        {
            // A box is judged by what can be restored from it, so one whose items all turn out
            // unusable is dropped like an empty one.
            var stacks = PlayerItemsColection.Restore(box.items);
            if (stacks.Count == 0)
                continue;

            // A box that has lost its place is put where the player will find it.
            var position = box.position.OrZero() == Vector3.Zero ? savePosition : (Vector3)box.position;
            dropBox.boxs[id] = new DropBox
            {
                id = id,
                position = position,
                items = stacks,
            };
        }
        dropBox.Load();
    }
}

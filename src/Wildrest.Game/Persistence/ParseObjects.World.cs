/*
 * Gives access to the saved state of despawned resources, buildings and chests. Each loads when
 * first read and saves when assigned, but the first two also load again on a change of region.
 */
using Wildrest.Save;

namespace Wildrest.Game.Persistence;

// What the player has changed in the world.
public sealed partial class ParseObjects
{
    private readonly Entry<SaveDespawnedResources> _despawnedResources = new(
        Keep.WithinRegion,
        SaveDespawnedResources.LoadFromPersistentData,
        SaveDespawnedResources.SaveCurrentDespawnedResources
    );
    private readonly Entry<SaveBuildings> _buildings = new(
        Keep.WithinRegion,
        SaveBuildings.LoadFromPersistentData,
        SaveBuildings.SaveCurrentBuildings
    );
    private readonly Entry<SaveChest> _chests = new(
        Keep.UntilReset,
        SaveChest.LoadFromPersistentData,
        SaveChest.SaveCurrentChest
    );

    /// <summary>
    /// SaveManager.NewGame empties the list inside this object, which by itself writes nothing; the
    /// setter is what saves.
    /// </summary>
    public SaveDespawnedResources DespawnedResources
    {
        get => _despawnedResources.Value;
        set => _despawnedResources.Value = value;
    }

    public SaveBuildings Buildings
    {
        get => _buildings.Value;
        set => _buildings.Value = value;
    }

    public SaveChest Chests
    {
        get => _chests.Value;
        set => _chests.Value = value;
    }
}

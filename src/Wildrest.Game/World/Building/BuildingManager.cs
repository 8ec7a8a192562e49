using Wildrest.Game.Player;
using Wildrest.Game.World;

namespace Wildrest.Building;

/// <summary>The records of the region's placed pieces. Their objects in the scene follow its events.</summary>
public sealed class BuildingManager
{
    private readonly SortedSet<int> pullItemId = [];

    public XmlSerializableDictionary<int, BuildingTemplate> buildings { get; set; } = [];

    /// <summary>When the pieces that do not last are due to go.</summary>
    public List<ResourceDespawed> despawnList { get; set; } = [];

    public void BuildingSpawn(int buildingId, int clickObjectId, Vector3 pos, int heading)
    {
        if (ParseObjects.instance.items.GetTemplate(buildingId) is not { } item)
            return;
        var id = GetNewObjectId();
        buildings[id] = new BuildingTemplate
        {
            buildingUniqueId = id,
            buildingId = buildingId,
            childId = clickObjectId,
            pos = pos,
            heading = heading,
            currentHp = item.durability,
        };
        if (item.properties.despawn_time != 0)
            despawnList.Add(new() { id = id, time = MyPlayer.instance.statistic.time + item.properties.despawn_time });
        WorldEvents.BuildingSpawn(buildings[id]);
    }

    public void BuildingDespawn(int id)
    {
        WorldEvents.BuildingDespawn(id);
        ClearId(id);
        buildings.Remove(id);
        despawnList.RemoveAll(removal => removal.id == id);
    }

    public void CheckDespawn(long time)
    {
        for (var i = despawnList.Count - 1; i >= 0; i--)
            if (i < despawnList.Count && despawnList[i].time <= time)
                BuildingDespawn(despawnList[i].id);
    }

    /// <summary>The id of the item that a piece was built from; 0 if there is no such piece.</summary>
    public int GetTemplate(int id) => buildings.GetValueOrDefault(id)?.buildingId ?? 0;

    /// <summary>Puts the pieces of a newly set <see cref="buildings"/> into the world.</summary>
    public void Load()
    {
        pullItemId.Clear();
        foreach (var record in buildings.Values)
        {
            pullItemId.Add(record.buildingUniqueId);
            WorldEvents.BuildingSpawn(record);
        }
    }

    public void Clear()
    {
        foreach (var id in pullItemId)
            WorldEvents.BuildingDespawn(id);
        pullItemId.Clear();
        buildings.Clear();
    }

    /// <summary>Takes the first free id above the smallest in use.</summary>
    public int GetNewObjectId()
    {
        var id = pullItemId.Count == 0 ? 1 : pullItemId.Min;
        while (!pullItemId.Add(id))
            id++;
        return id;
    }

    public void ClearId(int id) => pullItemId.Remove(id);
}

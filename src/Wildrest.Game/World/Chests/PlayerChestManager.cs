using Wildrest.Game.Player;

namespace Wildrest.Game.World.Chests;

/// <summary>What every storage chest holds, by the chest's building id.</summary>
public sealed class PlayerChestManager
{
    public const int MAX_SIZE = 10;

    public XmlSerializableDictionary<int, DropBox> boxs = [];

    /// <summary>Enters an empty record for a chest that has none.</summary>
    public DropBox Get(int id) => boxs.TryGetValue(id, out var box) ? box : boxs[id] = new DropBox { id = id };

    public int GetItemsCount(int id) => boxs.GetValueOrDefault(id)?.items.Count ?? 0;

    public bool CheckAdd(int id, SavePlayerItems record)
    {
        var (box, most) = (Get(id), StackLimit(record));
        var left = record.itemCount - PartStacks(box, record).Sum(stack => most - stack.itemCount);
        var opened = left <= 0 ? 0 : (left - 1) / most + 1;
        return box.items.Count + opened <= MAX_SIZE;
    }

    /// <summary>Tops up the fullest stacks first, and uses up the record's count.</summary>
    public void Add(int id, SavePlayerItems record)
    {
        var (box, most) = (Get(id), StackLimit(record));
        foreach (var stack in PartStacks(box, record).OrderByDescending(stack => stack.itemCount))
            stack.itemCount += Take(most - stack.itemCount);
        while (record.itemCount > 0)
            box.items.Add(new SavePlayerItems(record, Take(most)));

        int Take(int room)
        {
            var count = Math.Min(record.itemCount, room);
            record.itemCount -= count;
            return count;
        }
    }

    public void Delete(int id, SavePlayerItems record) => Get(id).items.Remove(record);

    public void Set(int id, List<SavePlayerItems> records) => Get(id).items = records;

    /// <summary>Announces every record as a box on the ground.</summary>
    public void Load()
    {
        foreach (var box in boxs.Values)
            WorldEvents.DropItem(box, isFresh: false);
    }

    /// <summary>Takes over saved contents, without what the catalogue does not allow.</summary>
    public void Restore(XmlSerializableDictionary<int, DropBox> saved)
    {
        boxs = [];
        foreach (var (id, box) in saved)
            Set(id, PlayerItemsColection.Restore(box.items));
    }

    private static int StackLimit(SavePlayerItems record) => record.itemInfo?.StackLimit ?? 1;

    private static IEnumerable<SavePlayerItems> PartStacks(DropBox box, SavePlayerItems like) =>
        box.items.Where(stack => stack.itemTemplateId == like.itemTemplateId && stack.itemCount < StackLimit(like));
}

namespace Wildrest.Game.World;

/// <summary>The boxes of dropped things in the region. Their objects in the scene follow its events.</summary>
public sealed class DropBoxManager
{
    private const float MergeDistanceSquared = 30;

    private readonly List<int> pullItemId = [];

    public XmlSerializableDictionary<int, DropBox> boxs { get; set; } = [];

    /// <summary>Into a box near the point, or else a new one there. The records are left with a count of 0.</summary>
    public void PlayerDropItem(List<SavePlayerItems> items, Vector3 point)
    {
        if (GetNear(point) is { } near)
        {
            foreach (var record in items)
            {
                TopUp(near, record);
                Append(near, record);
            }
            return;
        }

        // An empty box could never be taken away again.
        if (!items.Exists(record => record.itemCount > 0))
            return;
        var box = new DropBox { id = GetNewObjectId(), position = point };
        items.ForEach(record => Append(box, record));
        boxs[box.id] = box;
        WorldEvents.DropItem(box, isFresh: true);
    }

    /// <summary>The first within reach, which need not be the nearest.</summary>
    public DropBox? GetNear(Vector3 point) =>
        boxs.Values.FirstOrDefault(box => Vector3.DistanceSquared(box.position, point) < MergeDistanceSquared);

    /// <summary>Takes the first free id above the smallest in use.</summary>
    public int GetNewObjectId()
    {
        var id = pullItemId.Count == 0 ? 1 : pullItemId.Min();
        while (pullItemId.Contains(id))
            id++;
        pullItemId.Add(id);
        return id;
    }

    public DropBox Get(int id) => boxs[id];

    /// <summary>Removes the box if it is empty.</summary>
    public void CheckDestroy(DropBox box)
    {
        if (box.items.Count > 0)
            return;
        WorldEvents.DropItemDestroy(box.id);
        ClearId(box.id);
        boxs.Remove(box.id);
    }

    public void ClearId(int id) => pullItemId.Remove(id);

    /// <summary>Puts the boxes of a newly set <see cref="boxs"/> into the world.</summary>
    public void Load()
    {
        pullItemId.Clear();
        foreach (var box in boxs.Values)
        {
            pullItemId.Add(box.id);
            WorldEvents.DropItem(box, isFresh: false);
        }
    }

    public void Clear()
    {
        pullItemId.ForEach(WorldEvents.DropItemDestroy);
        pullItemId.Clear();
        boxs.Clear();
    }

    private static int MaxStack(SavePlayerItems record) =>
        ParseObjects.instance.items.GetTemplate(record.itemTemplateId)?.StackLimit ?? 1;

    private static void TopUp(DropBox box, SavePlayerItems record)
    {
        var alike = box.items.Where(stack => stack.itemTemplateId == record.itemTemplateId);
        foreach (var stack in alike.OrderByDescending(stack => stack.itemCount))
        {
            var moved = Math.Max(Math.Min(record.itemCount, MaxStack(record) - stack.itemCount), 0);
            stack.itemCount += moved;
            record.itemCount -= moved;
        }
    }

    private static void Append(DropBox box, SavePlayerItems record)
    {
        while (record.itemCount > 0)
        {
            var count = Math.Min(record.itemCount, MaxStack(record));
            record.itemCount -= count;
            box.items.Add(new SavePlayerItems(record, count));
        }
    }
}

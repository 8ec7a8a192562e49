using Wildrest.Game.World;

namespace WildrestClient.EditorHelper;

/// <summary>Numbers the resource nodes of every group: each type owns a thousand ids.</summary>
public sealed class SetUniqueIdResources : Component
{
    public const int maxCount = 1000;

    /// <summary>How many nodes of each type have been numbered.</summary>
    public Dictionary<int, int> dicCount { get; } = [];

    public static int GetMinValue(int type) => type * maxCount;

    public static int GetMaxValue(int type) => (type + 1) * maxCount - 1;

    public void Set()
    {
        dicCount.Clear();
        foreach (var group in Stage.FindAll<UniqueIdGroupResources>())
        {
            var count = dicCount.GetValueOrDefault(group.Type);
            foreach (var node in group.Entity.GetBelow<UniqueObject>().Where(node => node.Entity.Tag == Tags.Resources))
                (node.typeId, node.uniqueId) = (group.Type, GetMinValue(group.Type) + count++);
            dicCount[group.Type] = count;
        }
    }
}

/// <summary>Gives the nodes below it their type.</summary>
public sealed class UniqueIdGroupResources : Component
{
    public int Type { get; set; }
}

namespace Wildrest.Game.Player;

// The object ids that name stacks. That of a stack which was eaten up or broke stays reserved.
public sealed partial class MyPlayer
{
    private readonly SortedSet<int> pullItemId = [];

    public void ClearId(int id) => pullItemId.Remove(id);

    public void UpdatePullItemId() => pullItemId.UnionWith(items.Items.Select(stack => stack.itemObjectId));

    // The first free id above the smallest one in use.
    private int GetNewObjectId()
    {
        var id = pullItemId.Count == 0 ? 1 : pullItemId.Min;
        while (!pullItemId.Add(id))
            id++;
        return id;
    }
}

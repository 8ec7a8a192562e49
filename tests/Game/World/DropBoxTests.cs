using Wildrest.Game.Persistence;
using Wildrest.Game.World;

namespace Wildrest.Tests.Game.World;

public sealed class DropBoxTests
{
    [Fact]
    public void A_drop_is_split_into_stacks_and_tops_up_the_fullest_of_a_box_within_reach()
    {
        using var host = new SteppedHost();
        var boxes = new DropBoxManager();

        boxes.PlayerDropItem(Berries(54, 49), Vector3.Zero);
        Assert.Equal([50, 4, 49], Counts(1));
        boxes.PlayerDropItem(Berries(7), new Vector3(5, 2, 0.9f));
        Assert.Equal([50, 10, 50], Counts(1));
        boxes.PlayerDropItem(Berries(1), new Vector3(5, 2, 1));
        Assert.Equal([1], Counts(2));

        IEnumerable<int> Counts(int id) => boxes.Get(id).items.Select(stack => stack.itemCount);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void A_new_box_takes_the_first_free_id_above_the_smallest(int emptied, int next)
    {
        using var host = new SteppedHost();
        var boxes = new DropBoxManager();
        for (var i = 0; i < 3; i++)
            boxes.PlayerDropItem(Berries(1), Vector3.UnitX * 10 * i);

        boxes.Get(emptied).items.Clear();
        foreach (var box in boxes.boxs.Values.ToList())
            boxes.CheckDestroy(box);

        Assert.Equal((2, next), (boxes.boxs.Count, boxes.GetNewObjectId()));
    }

    private static List<SavePlayerItems> Berries(params int[] counts)
    {
        var id = ParseObjects.instance.items.GetTemplate("Berries")!.itemId;
        return [.. counts.Select(count => new SavePlayerItems { itemTemplateId = id, itemCount = count })];
    }
}

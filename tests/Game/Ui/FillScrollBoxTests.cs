using System.Numerics;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Interface;

namespace Wildrest.Tests.Game.Ui;

public sealed class FillScrollBoxTests
{
    [Fact]
    public void Cells_are_made_once_and_the_grid_has_a_spare_row()
    {
        using var host = new SteppedHost();
        var grid = new Grid(5, new Vector2(90), gap: 10);
        var box = new FillScrollBox { panelContentRectTransform = grid, panelTemplateRectTransform = () => new Box() };

        foreach (var count in new[] { 15, 5, 15 })
        {
            box.itemCountAll = count;
            box.FillItems(0);
            Assert.Equal((15, count), (grid.Children.Count, grid.Children.Count(cell => cell.Active)));
        }
        Assert.Equal(400, grid.Height);
    }
}

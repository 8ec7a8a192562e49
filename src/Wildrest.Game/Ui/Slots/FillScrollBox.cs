namespace Wildrest.Interface;

/// <summary>The base of panels with a scrolling grid of cells, which are made as they are needed and then kept.</summary>
public class FillScrollBox : Component
{
    public Grid panelContentRectTransform = null!;

    /// <summary>Makes one more cell.</summary>
    public Func<Widget> panelTemplateRectTransform = null!;

    /// <summary>The number of cells wanted now.</summary>
    public int itemCountAll = 6;

    public List<Widget> childObject { get; } = [];

    public int itemCountLoad => childObject.Count;

    /// <param name="otherElement">How many widgets other than cells the grid holds.</param>
    public void FillItems(int otherElement)
    {
        var grid = panelContentRectTransform;
        var step = (grid.Cell ?? new Vector2(Theme.SlotSize)) + new Vector2(grid.Gap);
        var rows = (itemCountAll + otherElement) / grid.Columns + 1;
        grid.Size = new Vector2(step.X * grid.Columns + grid.Gap, step.Y * rows);
        ActivateChild();
        AddNewPanelTemplate();
    }

    public void ActivateChild()
    {
        for (var i = 0; i < itemCountLoad; i++)
            childObject[i].Active = i < itemCountAll;
    }

    public void AddNewPanelTemplate()
    {
        while (itemCountLoad < itemCountAll)
        {
            var (row, column) = Math.DivRem(itemCountLoad, panelContentRectTransform.Columns);
            var cell = panelTemplateRectTransform();
            cell.Name = $"Item_{row}_{column}";
            childObject.Add(panelContentRectTransform.Add(cell));
        }
    }
}

/*
 * Lays its shown, non-floating children out in equal cells, row by row. Measuring and arranging
 * both take the cell from CellFor and the row count from CountCells, so the two must count
 * children alike.
 */
namespace Wildrest.Engine.Widgets;

/// <summary>Equal cells, filled row by row.</summary>
/// <param name="cell">Left out, the columns share the width and the cells are square, or lower to fit.</param>
public class Grid(int columns, Vector2? cell = null, float gap = Theme.Gap) : Widget
{
    public int Columns
    {
        get;
        set => SetLayout(ref field, Math.Max(1, value));
    } = Math.Max(1, columns);
    public Vector2? Cell
    {
        get;
        set => SetLayout(ref field, value);
    } = cell;
    public float Gap
    {
        get;
        set => SetLayout(ref field, value);
    } = gap;

    protected override Vector2 MeasureContent(float width)
    {
        var cells = CountCells();
        // Each cell brings a gap and the last one is taken off; Max keeps an empty grid from
        // measuring minus one gap.
        return Vector2.Max(Vector2.Zero, cells * (CellFor(width) + new Vector2(Gap)) - new Vector2(Gap));
    }

    protected override void ArrangeContent(Rect room)
    {
        var size = CellFor(room.Size.X);
        // Cells 100 high in a room of 200, with 3 rows and a gap of 10, shrink to 210 / 3 - 10 =
        // 60.
        if (Cell is null)
            size.Y = Math.Clamp((room.Size.Y + Gap) / MathF.Max(1, CountCells().Y) - Gap, 0, size.Y);
        var index = 0;
        foreach (var child in Shown)
        {
            if (child.Floats)
                continue;
            var (row, column) = Math.DivRem(index++, Columns);
            child.Place(new Rect(room.Min + new Vector2(column, row) * (size + new Vector2(Gap)), size), child.Anchor);
        }
    }

    private Vector2 CountCells()
    {
        var count = 0;
        foreach (var child in Shown)
            count += child.Floats ? 0 : 1;
        // Rows round up: 7 children in 3 columns make 3.
        return new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
    }

    private Vector2 CellFor(float width) =>
        Cell ?? new Vector2(float.IsFinite(width) ? MathF.Max(0, (width + Gap) / Columns - Gap) : Theme.SlotSize);
}

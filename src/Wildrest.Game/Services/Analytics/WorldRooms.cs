using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Services.Analytics;

/// <summary>Divides a region into numbered cells, so that moves and deaths can be reported by place.</summary>
/// <param name="minWorldPosition">The region's corner with the least x and z.</param>
/// <param name="maxWorldPosition">The opposite corner.</param>
public sealed class WorldRooms(Vector3 minWorldPosition, Vector3 maxWorldPosition) : Component
{
    private const float AllCellsSeconds = 100;
    private const float OneCellSeconds = 10;

    private WorldCell? previousCell;

    public static WorldRooms instance => Singleton<WorldRooms>.Required;

    public float cellWidth { get; init; } = 100;

    /// <summary>The cell that <see cref="ShowOneCell"/> outlines.</summary>
    public int ShowId { get; set; }
    public List<WorldCell> worldCell { get; } = [];

    /// <summary><see cref="WorldCell.None"/> outside the grid, on a border, and where there is no region.</summary>
    public static int PositionCellId(Vector3 position) =>
        Singleton<WorldRooms>.Current?.CellAt(position)?.ID ?? WorldCell.None;

    public void GenerateCell()
    {
        worldCell.Clear();
        var limit = new Vector2(maxWorldPosition.X, maxWorldPosition.Z);
        for (var z = minWorldPosition.Z; z < limit.Y; z += cellWidth)
        for (var x = minWorldPosition.X; x < limit.X; x += cellWidth)
            worldCell.Add(new(worldCell.Count, new(x, z), Vector2.Min(new(x + cellWidth, z + cellWidth), limit)));
    }

    public void ShowAllCell()
    {
        GenerateCell();
        worldCell.ForEach(cell => Outline(cell, new Colour(0, 1, 0), AllCellsSeconds));
    }

    public void ShowOneCell()
    {
        GenerateCell();
        if (worldCell.ElementAtOrDefault(ShowId) is { } cell)
            Outline(cell, new Colour(1, 0, 0), OneCellSeconds);
    }

    protected override void OnCreate()
    {
        Singleton<WorldRooms>.Current = this;
        GenerateCell();
    }

    private WorldCell? CellAt(Vector3 position)
    {
        if (previousCell?.Contains(position) == true)
            return previousCell;
        foreach (var cell in worldCell)
            if (cell.Contains(position))
                return previousCell = cell;
        return null;
    }

    // A see-through fence, since a line on the ground would lie buried in the hills.
    private void Outline(WorldCell cell, Colour colour, float seconds)
    {
        const float Height = 100;
        var (min, max) = (cell.minPosition, cell.maxPosition);
        Vector3[] corners = [new(min.X, 0, min.Y), new(max.X, 0, min.Y), new(max.X, 0, max.Y), new(min.X, 0, max.Y)];
        var fence = new MeshBuilder();
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (from, to, up) = (corners[j], corners[i], Vector3.UnitY * Height);
            fence.Quad(from, from + up, to + up, to, Colour.White);
            fence.Quad(to, to + up, from + up, from, Colour.White);
        }
        var drawn = Stage.Spawn(
            new Entity(cell.ToString()) { new MeshRenderer(fence.Build()) { Tint = colour.WithAlpha(0.3f) } }
        );
        After(seconds, drawn.Destroy);
    }
}

/*
 * Lays out pictures of models in a grid, each picture a live render of a model standing in the
 * stage. Show chooses the number of columns and the cell size, then calls Film for each cell. Film
 * spawns the model and a camera of its own and returns the texture that camera draws into, which
 * goes in the grid above the cell's label.
 */
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Widgets;

namespace Wildrest.Tools.Sheets;

/// <summary>Fills the screen with labelled pictures of models.</summary>
internal static class ContactSheet
{
    private const float LabelHeight = 20;
    private const float FieldOfView = 12;

    // Each model is scaled to a metre across, and stands well out of sight of the other cells' cameras.
    private const float Spacing = 30;
    private const float EyeDistance = 6;

    // A pose reaches beyond the resting shape by which a cell is framed.
    private const float Room = 1.12f;
    private const float RoomForPose = 1.4f;

    private static readonly Colour Paper = Colour.Hex("#e2ebe7");

    /// <param name="columns">Left out, as many as make the pictures largest.</param>
    public static void Show(IEnumerable<SheetCell> cells, int? columns = null)
    {
        var all = cells.ToList();
        // Tries each number of columns and keeps the one whose cells have the longest shorter
        // side. It needs at least one cell, since MaxBy throws on an empty range of numbers.
        var across = columns ?? Enumerable.Range(1, all.Count).MaxBy(n => MathF.Min(CellSize(n).X, CellSize(n).Y));
        var size = CellSize(across);
        var grid = new Grid(across, size, gap: 0);
        foreach (var (index, cell) in all.Index())
        {
            // With 5 across, cell 7 falls in column 2 of row 1 and stands at (60, 0, 30).
            var place = new Vector3(index % across, 0, index / across) * Spacing;
            var picture = new Picture(new LiveSprite(Film(cell, place, size - new Vector2(0, LabelHeight))))
            {
                Grow = 1,
            };
            var label = new Label(cell.Label, Theme.Caption with { Colour = Theme.DarkInk })
            {
                TextAnchor = Anchor.Top,
                Height = LabelHeight,
                Wraps = false,
            };
            grid.Add(new Column(gap: 0) { picture, label });
        }
        Stage.Spawn(new Canvas("Sheet") { new Box(Paper, radius: 0) { grid } });

        // Rows are rounded up: 11 cells in 4 columns give (11 + 3) / 4 = 3 rows.
        Vector2 CellSize(int n) => Vector2.Truncate(Canvas.DesignSize / new Vector2(n, (all.Count + n - 1) / n));
    }

    private static RenderTexture Film(SheetCell cell, Vector3 place, Vector2 size)
    {
        var look = Rotations.Euler(cell.Pitch, cell.Yaw, 0);
        // Turning the corners by the inverse of the camera's rotation measures the model as the
        // camera sees it, not along its own axes.
        var seen = Bounds.Around(Array.ConvertAll(cell.Mesh.Positions, at => Quaternion.Conjugate(look).Rotate(at)));
        // Width counts too, converted by the picture's shape: a model 3 wide and 1 high in a 200
        // by 100 picture needs a height of 1.5.
        var height = MathF.Max(seen.Size.Y, seen.Size.X * size.Y / size.X) * (cell.Bones is null ? Room : RoomForPose);
        // At EyeDistance the camera sees 2 × 6 × tan 6° ≈ 1.26 units of height, so a framed height
        // of 2.52 gives a scale of 0.5.
        var scale = 2 * EyeDistance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) / height;

        var focus = cell.Focus ?? look.Rotate(seen.Centre);
        // Shifting by the scaled focus brings that point exactly to place, where the camera is
        // aimed.
        var model = new Entity { Position = place - focus * scale, LocalScale = new Vector3(scale) };
        foreach (var mesh in cell.Worn.Prepend(cell.Mesh))
            model.Add(new MeshRenderer(mesh) { Bones = cell.Bones });
        if (cell.Held is var (held, point))
        {
            var (position, rotation, _) = cell.Bones is null ? point : point.Posed(cell.Bones);
            model.Add(new Entity { LocalPosition = position, LocalRotation = rotation }.With(new MeshRenderer(held)));
        }
        Stage.Spawn(model);

        var film = new RenderTexture((int)size.X, (int)size.Y);
        var camera = new Camera
        {
            Target = film,
            FieldOfView = FieldOfView,
            Far = EyeDistance * 2,
            ClearColour = Paper,
        };
        Stage.Spawn(
            new Entity { Position = place - look.Rotate(Vector3.UnitZ) * EyeDistance, Rotation = look }.With(camera)
        );
        return film;
    }
}

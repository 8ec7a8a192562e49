using Wildrest.Engine.Models;
using Wildrest.Game.Persistence;

namespace Wildrest.Tools.Checks.Catalogues;

/// <summary>Building pieces fit together: they are snapped by their pivots, on a grid of one cell.</summary>
internal sealed class PieceCheck : IContentCheck
{
    // Trim and footings stand out by a little.
    private const float Slack = 0.3f;
    private const float FloorSlack = 0.05f;
    private const float Eaves = 1;

    private static readonly string[] CellWords = ["Foundation", "Floor", "Roof"];

    public IEnumerable<Finding> Run()
    {
        float? cell = null;
        foreach (var item in ParseObjects.instance.items.Items.Where(item => item.properties.is_for_build))
        {
            var name = item.itemName;
            if (ModelLibrary.Current.Find(name)?.Mesh.Bounds is not { } bounds)
                continue;
            var isFloor = name.Contains("Floor");
            // What hangs in or on a wall has that wall's pivot.
            var hangs = name.EndsWith("Window", StringComparison.Ordinal) || name.Contains("WallInterior");
            if (isFloor ? MathF.Abs(bounds.Centre.Y) > FloorSlack : !hangs && MathF.Abs(bounds.Min.Y) > Slack)
                yield return new(
                    "models/building",
                    name,
                    $"its pivot must be at {(isFloor ? "mid-height" : "its base")}"
                );
            if (!CellWords.Any(name.Contains))
                continue;
            cell ??= bounds.Size.X;
            var spare = new Vector2(bounds.Size.X, bounds.Size.Z) - new Vector2(cell.Value);
            if (
                MathF.Min(spare.X, spare.Y) < -Slack
                || MathF.Max(spare.X, spare.Y) > (name.Contains("Roof") ? Eaves : Slack)
            )
                yield return new("models/building", name, "foundations, floors and roofs must cover the same cell");
        }
    }
}

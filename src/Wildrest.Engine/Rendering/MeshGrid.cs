namespace Wildrest.Engine.Rendering;

/// <summary>Sorts the running mesh renderers into squares of ground, so that a picture looks only at those in view.</summary>
internal sealed class MeshGrid
{
    private const float CellSize = 48;

    private readonly Dictionary<(int X, int Z), Cell> _cells = [];
    private readonly HashSet<MeshRenderer> _touched = [];

    /// <summary>Notes that it is new, has moved or has another mesh. The work waits until a picture is drawn.</summary>
    public void Touch(MeshRenderer renderer) => _touched.Add(renderer);

    public void Remove(MeshRenderer renderer)
    {
        _touched.Remove(renderer);
        renderer.Cell?.Members.Remove(renderer);
        renderer.Cell = null;
    }

    public void AddTo(DrawList list, in Sight sight)
    {
        PlaceTouched();

        foreach (var cell in _cells.Values)
        {
            if (cell.Members.Count == 0 || sight.DistanceTo(cell.Bounds) > sight.Far)
                continue;
            if (!sight.Frustum.Touches(cell.Bounds))
                continue;
            foreach (var renderer in cell.Members)
                list.Consider(renderer, sight);
        }
    }

    /// <summary>Adds the renderers whose bounding balls reach into the box.</summary>
    public void Within(Bounds box, List<MeshRenderer> found)
    {
        PlaceTouched();
        foreach (var cell in _cells.Values)
        {
            if (cell.Members.Count == 0 || !Overlap(cell.Bounds, box))
                continue;
            foreach (var renderer in cell.Members)
                if (box.Touches(renderer.Centre, renderer.Radius))
                    found.Add(renderer);
        }
    }

    private static bool Overlap(Bounds a, Bounds b)
    {
        var (low, high) = (Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));
        return low.X <= high.X && low.Y <= high.Y && low.Z <= high.Z;
    }

    private void PlaceTouched()
    {
        foreach (var renderer in _touched)
            Place(renderer);
        _touched.Clear();
    }

    private void Place(MeshRenderer renderer)
    {
        renderer.Measure();
        var (centre, reach) = (renderer.Centre, new Vector3(renderer.Radius));
        var key = ((int)MathF.Floor(centre.X / CellSize), (int)MathF.Floor(centre.Z / CellSize));
        if (!_cells.TryGetValue(key, out var cell))
            _cells[key] = cell = new Cell();
        var (min, max) = cell.Members.Count == 0 ? new Bounds(centre, centre) : cell.Bounds;
        cell.Bounds = new Bounds(Vector3.MinNumber(min, centre - reach), Vector3.MaxNumber(max, centre + reach));
        if (cell == renderer.Cell)
            return;
        renderer.Cell?.Members.Remove(renderer);
        cell.Members.Add(renderer);
        renderer.Cell = cell;
    }

    internal sealed class Cell
    {
        public List<MeshRenderer> Members { get; } = [];

        /// <summary>Holds every member; it only grows, until the cell is empty.</summary>
        public Bounds Bounds { get; set; }
    }
}

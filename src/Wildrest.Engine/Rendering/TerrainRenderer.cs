namespace Wildrest.Engine.Rendering;

/// <summary>The colour of the ground at a corner of its grid; it blends towards the next. Any thread may ask.</summary>
public delegate Colour GroundPaint(Vector3 point, Vector3 normal);

/// <summary>
/// Draws a height field as square patches, each with the same number of faces: the further, the larger and coarser.
/// All are built for the first picture, on every core, so that none has to be built on the move.
/// </summary>
public sealed class TerrainRenderer(HeightField field, GroundPaint paint) : Component
{
    /// <summary>A patch gives way to its four quarters when the eye is within this many of its widths.</summary>
    private const float SplitWidths = 0.8f;

    private Patch? _root;

    public HeightField Field { get; } = field;

    internal void AddTo(DrawList list, in Sight sight)
    {
        var step = BitOperations.RoundUpToPowerOf2((uint)((Field.Cells - 1) / TerrainPatch.Cells + 1));
        if (sight.Camera.Layers.Contains(Entity.Layer))
            Visit(_root ??= NewPatch(0, 0, (int)step), list, sight);
    }

    protected override void OnEnable() => RenderWorld.Current.Terrains.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Terrains.Remove(this);

    private void Visit(Patch patch, DrawList list, in Sight sight)
    {
        var distance = sight.DistanceTo(patch.Bounds);
        if (distance > sight.Far || !sight.Frustum.Touches(patch.Bounds))
            return;
        if (patch.Step == 1 || distance > patch.Step * TerrainPatch.Cells * Field.CellSize * SplitWidths)
        {
            list.Ground.Add(patch.Mesh);
            return;
        }
        foreach (var quarter in patch.Quarters)
            Visit(quarter, list, sight);
    }

    private Patch NewPatch(int left, int near, int step)
    {
        var span = step * TerrainPatch.Cells;
        var (min, max) = (Field.Corner(left, near), Field.Corner(left + span, near + span));
        for (var z = near; z <= near + span; z++)
        for (var x = left; x <= left + span; x++)
            (min.Y, max.Y) = (MathF.Min(min.Y, Field[x, z]), MathF.Max(max.Y, Field[x, z]));
        var mesh = TerrainPatch.Build(Field, paint, left, near, step);
        return new Patch(step, new Bounds(min, max), mesh, step == 1 ? [] : Quarters(left, near, step / 2));
    }

    private Patch[] Quarters(int left, int near, int step)
    {
        var span = step * TerrainPatch.Cells;
        (int X, int Z)[] corners = [(left, near), (left, near + span), (left + span, near), (left + span, near + span)];
        corners = Array.FindAll(corners, corner => corner.X < Field.Cells && corner.Z < Field.Cells);
        var quarters = new Patch[corners.Length];
        Parallel.For(0, corners.Length, i => quarters[i] = NewPatch(corners[i].X, corners[i].Z, step));
        return quarters;
    }

    private sealed record Patch(int Step, Bounds Bounds, Mesh Mesh, Patch[] Quarters);
}

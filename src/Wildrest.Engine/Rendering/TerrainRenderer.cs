namespace Wildrest.Engine.Rendering;

/// <summary>The colour of the ground at a corner of its grid; it blends towards the next.</summary>
public delegate Colour GroundPaint(Vector3 point, Vector3 normal);

/// <summary>
/// Draws a height field as square patches, each with the same number of faces: the further, the larger and coarser.
/// A patch is built when it is first seen.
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
            list.Ground.Add(patch.Mesh ??= TerrainPatch.Build(Field, paint, patch.X, patch.Z, patch.Step));
            return;
        }
        foreach (var quarter in patch.Quarters ??= Split(patch))
            Visit(quarter, list, sight);
    }

    private Patch[] Split(Patch patch)
    {
        var half = patch.Step / 2 * TerrainPatch.Cells;
        return
        [
            .. from x in new[] { patch.X, patch.X + half }
            from z in new[] { patch.Z, patch.Z + half }
            where x < Field.Cells && z < Field.Cells
            select NewPatch(x, z, patch.Step / 2),
        ];
    }

    private Patch NewPatch(int left, int near, int step)
    {
        var span = step * TerrainPatch.Cells;
        var (min, max) = (Field.Corner(left, near), Field.Corner(left + span, near + span));
        for (var z = near; z <= near + span; z++)
        for (var x = left; x <= left + span; x++)
            (min.Y, max.Y) = (MathF.Min(min.Y, Field[x, z]), MathF.Max(max.Y, Field[x, z]));
        return new Patch(left, near, step, new Bounds(min, max));
    }

    private sealed record Patch(int X, int Z, int Step, Bounds Bounds)
    {
        public Mesh? Mesh { get; set; }
        public Patch[]? Quarters { get; set; }
    }
}

namespace Wildrest.Engine.Rendering;

/// <summary>The colour of the ground at a corner of its grid; it blends towards the next. Any thread may ask.</summary>
public delegate Colour GroundPaint(Vector3 point, Vector3 normal);

/// <summary>
/// Draws a height field as square patches, each with the same number of faces: the further, the larger and coarser.
/// The coarse ones are all built for the first picture, on every core. The finest, three in four of all and only
/// ever drawn near the eye, are built as they come near and let go once many others have been drawn since.
/// </summary>
public sealed class TerrainRenderer(HeightField field, GroundPaint paint) : Component
{
    /// <summary>A patch gives way to its four quarters when the eye is within this many of its widths.</summary>
    private const float SplitWidths = 0.8f;

    /// <summary>How many of the finest patches stay built; a view draws a few dozen.</summary>
    private const int KeptFinest = 128;

    /// <summary>A finest patch drawn in this many of the last pictures stays, whatever the count.</summary>
    private const int RecentPictures = 16;

    private readonly List<Patch> _finest = [];
    private Patch? _root;
    private long _picture;

    public HeightField Field { get; } = field;

    internal void AddTo(DrawList list, in Sight sight)
    {
        var step = BitOperations.RoundUpToPowerOf2((uint)((Field.Cells - 1) / TerrainPatch.Cells + 1));
        if (!sight.Camera.Layers.Contains(Entity.Layer))
            return;
        _picture++;
        Visit(_root ??= NewPatch(0, 0, (int)step), list, sight);
        if (_finest.Count > KeptFinest)
            LetGoOfOldest();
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
            patch.LastDrawn = _picture;
            list.Ground.Add(patch.Mesh ?? BuildFinest(patch));
            return;
        }
        if (patch.Step == 2 && Array.Exists(patch.Quarters, static quarter => quarter.Mesh is null))
            BuildFinest(patch.Quarters);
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
        var mesh = step == 1 ? null : TerrainPatch.Build(Field, paint, left, near, step);
        return new Patch(left, near, step, new Bounds(min, max), step == 1 ? [] : Quarters(left, near, step / 2))
        {
            Mesh = mesh,
        };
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

    /// <summary>The quarters of a patch that comes near are built side by side.</summary>
    private void BuildFinest(Patch[] quarters)
    {
        var meshes = new Mesh?[quarters.Length];
        Parallel.For(
            0,
            quarters.Length,
            i =>
                meshes[i] = quarters[i].Mesh is null
                    ? TerrainPatch.Build(Field, paint, quarters[i].Left, quarters[i].Near, 1)
                    : null
        );
        for (var i = 0; i < quarters.Length; i++)
            if (meshes[i] is { } mesh)
                Keep(quarters[i], mesh);
    }

    private Mesh BuildFinest(Patch patch) => Keep(patch, TerrainPatch.Build(Field, paint, patch.Left, patch.Near, 1));

    private Mesh Keep(Patch patch, Mesh mesh)
    {
        _finest.Add(patch);
        return patch.Mesh = mesh;
    }

    /// <summary>Lets go of the finest patches drawn longest ago, down to three in four of those kept.</summary>
    private void LetGoOfOldest()
    {
        _finest.Sort(static (a, b) => b.LastDrawn.CompareTo(a.LastDrawn));
        var keep = KeptFinest * 3 / 4;
        while (_finest.Count > keep && _finest[^1].LastDrawn < _picture - RecentPictures)
        {
            _finest[^1].Mesh = null;
            _finest.RemoveAt(_finest.Count - 1);
        }
    }

    private sealed record Patch(int Left, int Near, int Step, Bounds Bounds, Patch[] Quarters)
    {
        /// <summary>Null for one of the finest that is not built.</summary>
        public Mesh? Mesh { get; set; }

        public long LastDrawn { get; set; }
    }
}

namespace Wildrest.Engine.Rendering;

/// <summary>Draws a mesh where its entity stands. Renderers that share a mesh are drawn together, so share them.</summary>
public class MeshRenderer(Mesh? mesh = null) : Component
{
    // A pose reaches further than the rest pose from which the bounds are taken.
    private const float PoseRoom = 1.4f;

    private MeshGrid? _grid;

    /// <summary>The finest level of detail. Setting it drops the others.</summary>
    public Mesh? Mesh
    {
        get => Levels.Length > 0 ? Levels[0] : null;
        set
        {
            if (value != Mesh)
                Levels = value is null ? [] : [value];
        }
    }

    /// <summary>Ever simpler meshes of one thing, chosen by how large it looks.</summary>
    public Mesh[] Levels
    {
        get;
        set
        {
            field = value;
            _grid?.Touch(this);
        }
    } = mesh is null ? [] : [mesh];

    /// <summary>How far away it is drawn; left out, until it is a speck.</summary>
    public float? CullDistance { get; set; }

    /// <summary>Multiplies the mesh's colours; alpha below 1 makes it see-through.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public Colour? Outline { get; set; }

    /// <summary>How much of it has crumbled away, from 0 to 1.</summary>
    public float Dissolve { get; set; }

    /// <summary>How far the wind bends it, in metres for each metre of height; 0.02 suits a tree.</summary>
    public float Sway { get; set; }

    /// <summary>The radius of a soft shadow on the ground below it, before scaling; 0 for none.</summary>
    public float BlobShadow { get; set; }

    /// <summary>
    /// For a skinned mesh: each bone's move from the rest pose, in the entity's space, for row vectors. It is read
    /// only when the mesh is in view.
    /// </summary>
    public virtual Matrix4x4[]? Bones { get; set; }

    internal Vector3 Centre { get; private set; }
    internal float Radius { get; private set; }
    internal MeshGrid.Cell? Cell { get; set; }

    internal override void OnMoved() => _grid?.Touch(this);

    /// <summary>Works out the sphere around it, in the world.</summary>
    internal void Measure()
    {
        var bounds = Mesh?.Bounds ?? default;
        Centre = Entity.ToWorld(bounds.Centre);
        Radius = (bounds.Size * Entity.WorldScale).Length() / 2 * (Mesh?.Skin is null ? 1 : PoseRoom);
    }

    protected override void OnEnable()
    {
        _grid = RenderWorld.Current.Meshes;
        _grid.Touch(this);
    }

    protected override void OnDisable()
    {
        _grid?.Remove(this);
        _grid = null;
    }
}

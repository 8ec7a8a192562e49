using System.Runtime.CompilerServices;

namespace Wildrest.Engine.Rendering;

/// <summary>The meshes of one picture, with equal ones gathered. It keeps its storage from frame to frame.</summary>
public sealed class DrawList
{
    private readonly Dictionary<Mesh, List<MeshInstance>> _batches = [];

    // Each mesh keeps its own list: were they handed round, every one would grow as long as that of the grass.
    private readonly ConditionalWeakTable<Mesh, List<MeshInstance>> _storage = [];
    private readonly Comparison<LoneMesh> _farFirst;
    private Vector3 _eye;

    public DrawList() => _farFirst = (near, far) => Depth(far).CompareTo(Depth(near));

    public Dictionary<Mesh, List<MeshInstance>> Batches => _batches;
    public List<LoneMesh> Solid { get; } = [];
    public List<LoneMesh> SeeThrough { get; } = [];

    /// <summary>Pieces of terrain, in world space.</summary>
    public List<Mesh> Ground { get; } = [];

    internal List<MeshRenderer> BlobCasters { get; } = [];

    /// <summary>Starts afresh with the mesh renderers in sight.</summary>
    public void CollectMeshes(in Sight sight)
    {
        Clear();
        RenderWorld.Current.Meshes.AddTo(this, sight);
        // Far to near: glass in front, drawn first, would keep the glass behind it from being drawn at all.
        _eye = sight.Eye;
        SeeThrough.Sort(_farFirst);
    }

    private float Depth(in LoneMesh lone)
    {
        var (at, middle) = (lone.Instance, new Vector4(lone.Mesh.Bounds.Centre, 1));
        var centre = new Vector3(Vector4.Dot(at.X, middle), Vector4.Dot(at.Y, middle), Vector4.Dot(at.Z, middle));
        return Vector3.DistanceSquared(centre, _eye);
    }

    /// <summary>Starts afresh with all that is in sight, the terrain and its cover too.</summary>
    public void CollectAll(in Sight sight)
    {
        CollectMeshes(sight);
        foreach (var cover in RenderWorld.Current.Covers)
            cover.AddTo(this, sight);
        foreach (var terrain in RenderWorld.Current.Terrains)
            terrain.AddTo(this, sight);
    }

    public void Clear()
    {
        foreach (var batch in _batches.Values)
            batch.Clear();
        _batches.Clear();
        Solid.Clear();
        SeeThrough.Clear();
        Ground.Clear();
        BlobCasters.Clear();
    }

    public void Add(Mesh mesh, in MeshInstance instance)
    {
        if (!_batches.TryGetValue(mesh, out var batch))
            _batches[mesh] = batch = _storage.GetOrAdd(mesh, static _ => []);
        batch.Add(instance);
    }

    internal void Consider(MeshRenderer renderer, in Sight sight)
    {
        var (centre, radius) = (renderer.Centre, renderer.Radius);
        var distance = MathF.Max(Vector3.Distance(sight.Eye, centre) - radius, 0);
        var reach = MathF.Min(sight.Reach(renderer.Entity.Layer), renderer.CullDistance ?? Sight.SpeckDistance(radius));
        if (distance >= reach || renderer.Levels.Length == 0 || !sight.Frustum.Touches(centre, radius))
            return;
        if (renderer.Dissolve >= 1 || renderer.Tint.A <= 0)
            return;

        var mesh = sight.Pick(renderer.Levels, distance, radius);
        var instance = MeshInstance.At(renderer.Entity.Matrix, renderer.Tint, renderer.Dissolve, renderer.Sway);
        if (reach < sight.Far)
            instance = instance.Scaled(Sight.Presence(distance, reach));
        var bones = mesh.Skin is null ? null : renderer.Bones;
        if (renderer.Tint.A < 1)
            SeeThrough.Add(new LoneMesh(mesh, instance, bones, null));
        else if (bones is not null || renderer.Outline is not null || renderer.Dissolve > 0)
            Solid.Add(new LoneMesh(mesh, instance, bones, renderer.Outline));
        else
            Add(mesh, instance);
        if (renderer.BlobShadow > 0 && distance < BlobShadows.Reach)
            BlobCasters.Add(renderer);
    }
}

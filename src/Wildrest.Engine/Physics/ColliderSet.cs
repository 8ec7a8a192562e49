using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Wildrest.Engine.Physics;

/// <summary>Finds the running colliders, sensors apart, that may lie somewhere. Each answer replaces the last.</summary>
internal sealed class ColliderSet
{
    // The tree only answers queries, so it is told to keep no pairs.
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<Collider> _found = new(64);
    private int _created;

    public List<TerrainCollider> Terrains { get; } = [];
    public List<ColliderProxy> Stale { get; } = [];

    public int NextOrder() => _created++;

    /// <summary>Takes in every move and switch made since the last call.</summary>
    public void Refresh()
    {
        foreach (var proxy in Stale)
            proxy.Refresh(_tree);
        Stale.Clear();
    }

    public List<Collider> Within(Bounds box)
    {
        var sink = Begin();
        _tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        return Sorted();
    }

    public List<Collider> Along(in Ray ray)
    {
        var sink = Begin();
        _tree.Query(ref sink, ray.Origin, ray.Direction);
        return Sorted();
    }

    private Sink Begin()
    {
        Refresh();
        _found.Clear();
        foreach (var terrain in Terrains)
            _found.Add(terrain);
        return new Sink(_found);
    }

    private List<Collider> Sorted()
    {
        _found.Sort(static (a, b) => a.Order - b.Order);
        return _found;
    }

    private readonly struct Sink(List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add(((ColliderProxy)item).Collider);
    }
}

/*
 * Keeps a collider's shape and its box in the tree up to date. Invalidate queues the proxy once
 * with its owner, which calls Refresh before a query; that places the shape and adds, updates or
 * removes the entry.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Wildrest.Engine.Physics;

/// <summary>A collider's entry in the tree.</summary>
internal sealed class ColliderProxy(ConvexCollider collider, ColliderSet owner) : IDynamicTreeProxy
{
    // Whatever has moved once gets a loose box, so that most of its later moves leave the tree alone.
    private const float Slack = 1;

    private Bounds _box;
    private bool _inTree;
    private bool _stale;

    public ConvexCollider Collider => collider;
    public RoundedBox Shape { get; private set; }
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(_box.Min, _box.Max);

    public void Invalidate()
    {
        if (!_stale)
            owner.Stale.Add(this);
        _stale = true;
    }

    public void Refresh(DynamicTree tree)
    {
        _stale = false;
        var wasInTree = _inTree;
        _inTree = collider.IsRunning && collider.Kind != ColliderKind.Sensor;
        // A sensor gets its shape too, though it stays out of the tree.
        if (collider.IsRunning)
            Shape = collider.Place();
        if (!_inTree)
        {
            if (wasInTree)
                tree.RemoveProxy(this);
            return;
        }

        var box = Shape.Bounds.Grown(0.01f);
        if (!wasInTree)
        {
            // Set first, because the tree reads the box through WorldBoundingBox.
            _box = box;
            tree.AddProxy(this, active: false);
        }
        else if (!_box.Contains(box.Min) || !_box.Contains(box.Max))
        {
            // With 1 to spare on each side, later moves shorter than that leave the tree as it is.
            _box = box.Grown(Slack);
            tree.Update(this);
        }
    }
}

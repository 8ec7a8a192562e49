/*
 * Thins out crowded children in one pass, comparing each with those kept so far.
 */
namespace Wildrest.Game.World.Authoring;

/// <summary>Removes the children that stand on an earlier one.</summary>
public sealed class ChechPosition : Component
{
    private const float LeastDistance = 1;

    public void Check()
    {
        List<Vector3> kept = [];
        // A copy, because Discard takes the child out of its parent during the loop.
        var children = Entity.Children.ToList();
        foreach (var child in children)
        {
            var position = child.Position;
            // Discarded children do not count: at 0, 0.6 and 1.2 along one axis, the second goes
            // and the third stays.
            if (kept.Exists(earlier => Vector3.Distance(earlier, position) < LeastDistance))
                child.Discard();
            else
                kept.Add(position);
        }
        Log.Info($"Check end. Destroy: {children.Count - kept.Count}");
    }
}
